/*
 * Builds the command line from the verbs, runs the one asked for and returns its exit code.
 * Expected failures end as one message on standard error and exit code 1.
 */
using System.CommandLine;
using Birthday.Desktop.Launch;
using Birthday.Testing;
using Birthday.Tools;
using Birthday.Tools.Bench;
using Birthday.Tools.Pictures;
using Birthday.Tools.Sounds;
using Birthday.Tools.SoundSheets;

var sounds = new Command("sounds", "Bakes clips from their recipes.");
sounds.SetAction(_ => SoundBaker.Bake(Game.Content.Root));

var tool = new RootCommand("Tools for working on the game.")
{
    ShotVerb.Create(),
    SheetVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    SoundSheetVerb.Create(),
    sounds,
};

try
{
    // The library's own handler is off, since it would otherwise catch exceptions before the
    // filter below sees them. Kinds not named there still surface with their stack trace.
    return tool.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception problem) when (problem is GameFailure or LaunchException or ContentException or IOException or FormatException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
