namespace Tovix.Module.CommonScene;

/// <summary>The scenes that every app of the maker starts with.</summary>
public static class ShellScenes
{
    public const string Logo = "1.LOGO";
    public const string Splash = "2.SPLASH";
    public const string Home = "3.HOME";

    /// <summary>May stand between the splash and the home screen, in place of the consent popup.</summary>
    public const string PrivacyPolicy = "PrivacyPolicy";

    /// <summary>The home screen of an app that brings none of its own.</summary>
    public const string PlainHome = "PlainHome";

    /// <summary>Registers all but <see cref="Home"/>, which is the game's own.</summary>
    public static void Register(SceneLoader scenes, string playScene)
    {
        scenes.Register(Logo, StartupLayout.Logo);
        scenes.Register(Splash, StartupLayout.Splash);
        scenes.Register(PrivacyPolicy, PrivacyPolicyLayout.Build);
        scenes.Register(PlainHome, scene => HomeLayout.Plain(scene, playScene));
    }
}
