/*
 * Parses the arguments, builds the run, loads its first scene and keeps the game loop going until
 * it ends. Main passes Play to LaunchOptions.Parse, so refusals from parsing and from playing
 * arrive at the same handler, which prints one line and returns 1. Other exceptions are not caught
 * here.
 */
using Birthday.Desktop.Launch;
using Birthday.Desktop.Window;

namespace Birthday.Desktop;

/// <summary>Starts the game, or says in one line why it cannot.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            return LaunchOptions.Parse(arguments, Play);
        }
        catch (Exception problem) when (IsRefusal(problem))
        {
            Console.Error.WriteLine($"birthday: {OneLine(problem)}");
            return 1;
        }
    }

    private static int Play(LaunchOptions options)
    {
        // The settings file is read while these options are built, so a bad one is refused before
        // there is a run, and reaches the terminal but not the log call below.
        using var app = GameSetup.CreateApp(new AppOptions
        {
            Content = ContentLibrary.Locate(),
            Settings = options.SettingsPath is { } path ? SettingsFile.Read(path) : [],
            DataPath = options.DataPath ?? HostSystem.DataPath,
            Language = options.Language ?? HostSystem.Language,
            IsDevelopment = options.IsDevelopment,
            Seed = Random.Shared.Next(),
            WallClock = TimeProvider.System,
        });
        Log.Info($"starting in {app.Options.Language} with seed {app.Options.Seed}");

        try
        {
            // The name is checked first, so that a mistyped scene is answered with the list of
            // known ones.
            if (options.Scene is not { } scene) app.Scenes.Load(GameSetup.FirstScene);
            else if (app.Scenes.Names.Contains(scene)) GameSetup.Open(app, scene);
            else throw new LaunchException($"there is no scene '{scene}'; there are {string.Join(", ", app.Scenes.Names)}");

            GameLoop.Run(app, options.Size, options.Fullscreen);
            return 0;
        }
        catch (Exception problem) when (IsRefusal(problem))
        {
            // Whoever reads the log later may not have seen the terminal.
            Log.Error($"{LogFile.FailedLaunch}{OneLine(problem)}");
            // Rethrown so that Main still prints the line and sets the exit code.
            throw;
        }
    }

    private static bool IsRefusal(Exception problem) => problem is LaunchException or ContentException or IOException;

    private static string OneLine(Exception problem) => problem.Message.ReplaceLineEndings(" ");
}
