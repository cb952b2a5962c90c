using Birthday.Desktop.Platform;
using Birthday.DevTools;
using Birthday.Scripts;
using Birthday.Scripts.Common;
using Tovix.Module.CommonScene;
using Tovix.Module.Localize;

namespace Birthday.Desktop;

/// <summary>Puts the game together. The window and the headless run both start here, so they play the same game.</summary>
public static class GameSetup
{
    public const string FirstScene = ShellScenes.Logo;

    /// <summary>A run with every scene and stand-in, and no scene loaded yet.</summary>
    public static App CreateApp(AppOptions options)
    {
        var app = new App(options with { LongPreferences = new Dictionary<string, Func<Stream, string?>> { [DataMNG.Key] = SaveJson.Condense } });
        StandIns.ProvideTo(app);
        BirthdayScenes.Register(app.Scenes);
        DevScenes.Register(app.Scenes);
        return app;
    }

    /// <summary>Opens a scene directly, with whatever the start-up scenes would have made ready for it.</summary>
    public static void Open(App app, string scene)
    {
        LocalizeResourceManager.Instance.LoadAtOnce();
        app.Scenes.Load(scene);
    }
}
