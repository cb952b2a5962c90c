/*
 * Builds the first two scenes of the app, chained by name: the logo scene leads to the splash
 * scene, and that to home.
 */
using Tovix.Module.Resolution;

namespace Tovix.Module.CommonScene;

/// <summary>The logo and splash scenes.</summary>
public static class StartupLayout
{
    public static void Logo(Scene scene)
    {
        scene.AddFittedCamera();
        scene.Add("Logo").With(new DataInitializer()).With(new LogoScene { nextScene = ShellScenes.Splash });
    }

    public static void Splash(Scene scene)
    {
        scene.AddFittedCamera();
        // Both images start white; SplashScene.OnCreate tints them from the loading bar data, the
        // slider's own image as back and its fill as front.
        var bar = scene.AddCanvas().AddUi("LoadingBar", (0, -292), (560, 34)).Slider(Color.White, Color.White, margin: 6);
        scene.Add("Splash").With(new CheckInternetConnect()).With(new SplashScene
        {
            bg = scene.Add("Background").Sprite(null).SpriteRenderer,
            loadingBar = bar,
            loadingbarBack = bar.Get<UiImage>(),
            loadingbarFront = bar.Fill.Get<UiImage>(),
            nextScene = ShellScenes.Home,
        });
    }
}
