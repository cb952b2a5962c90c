/*
 * Chooses between three kinds of measurement and prints each result as a line of JSON on standard
 * output. The command line is first turned into a list of scenarios, then one window is opened and
 * shared by all of them, while each scenario gets a BenchRun of its own. A Rehearsal has to end
 * before measuring starts, except for the game's first scene. Playing whole birthdays takes no
 * scenarios and uses a single BenchRun.
 */
using System.CommandLine;
using System.Text.Json;
using Birthday.Desktop;
using Birthday.Desktop.Window;
using Birthday.DevTools.Fixtures;
using Birthday.Testing;
using SkiaSharp;

namespace Birthday.Tools.Bench;

/// <summary><c>bench</c>: what scenes cost in a real window, as one JSON object each.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var names = new Argument<string[]>("SCENE") { Description = "Scenes or scenarios; by default all of them." };
        var birthdays = new Option<int>("--birthdays")
        {
            Description = "Plays this many whole birthdays in one window instead, and tells the memory after each.",
        };
        var paced = new Option<bool>("--cpu")
        {
            Description = "Shows frames at the game's own rate instead, and tells the processor's seconds per second of play; "
                + "by default for the home screen, the room and the party.",
        };
        var whole = new Option<bool>("--whole") { Description = "Draws every frame whole, to measure what drawing only changes saves." };
        var verb = new Command("bench", "Measures scenes in a real window.") { names, birthdays, paced, whole };
        // A positive --birthdays wins over everything else, and the names, --cpu and --whole are
        // then ignored; without the option its value is 0, which falls through. With --cpu and no
        // names the short default list is used, whereas a plain run passes the empty list on,
        // which Choose reads as all scenes.
        verb.SetAction(given => given.GetValue(birthdays) is > 0 and var count ? Celebrate(count)
            : given.GetValue(paced)
                ? Pace(Choose(given.GetValue(names) is { Length: > 0 } chosen ? chosen : PacedByDefault), given.GetValue(whole))
            : Run(Choose(given.GetValue(names) ?? []), given.GetValue(whole)));
        return verb;
    }

    /// <summary>
    /// Resolves names before any window opens, so a misspelt one fails at once with the known names
    /// in the message. The game is created only to ask for its scene names; the result is a
    /// finished list that outlives it.
    /// </summary>
    private static List<BenchScenario> Choose(string[] names)
    {
        using var game = Game.Create();
        // Each scene gets a plain scenario under its own name, which only waits. That is why
        // "3.HOME" can be asked for although BenchScenarios does not list it.
        var all = game.App.Scenes.Names.Select(scene => new BenchScenario(scene, scene)).Concat(BenchScenarios.All).ToList();

        // The saving fixture writes to the disk as fast as it can; it has no picture to measure.
        return names is [] ? all.FindAll(known => known.Scene != FixtureLayout.SavingScene) : [.. names.Select(Named)];

        BenchScenario Named(string name) => all.Find(known => known.Name == name)
            ?? throw new FormatException($"\"{name}\" is none of {string.Join(", ", all.Select(known => known.Name))}");
    }

    /// <summary>Where a child spends most time.</summary>
    private static readonly string[] PacedByDefault = ["3.HOME", "ContentsSelect/waiting", "ContentsSelect/party"];

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private static GameWindow OpenWindow() => new(new SKSizeI(1280, 720), waitForDisplay: false);

    private static int Celebrate(int count)
    {
        using var window = OpenWindow();
        // The rehearsal is waited for and disposed before the run exists, so its work does not
        // count towards the first birthday's figures.
        using (var rehearsal = new Rehearsal(Game.Content, new GameOptions().Language)) rehearsal.WaitForEnd();
        using var run = new BenchRun(window);
        foreach (var birthday in run.Celebrate(count)) Console.WriteLine(JsonSerializer.Serialize(birthday, Json));
        return 0;
    }

    /// <summary>
    /// Unlike Run, this does not catch a GameFailure: one would end the command, and the scenarios
    /// after it would not be paced.
    /// </summary>
    private static int Pace(List<BenchScenario> scenarios, bool drawsWhole)
    {
        using var window = OpenWindow();
        using (var rehearsal = new Rehearsal(Game.Content, new GameOptions().Language)) rehearsal.WaitForEnd();
        foreach (var scenario in scenarios)
        {
            using var run = new BenchRun(window, drawsWhole);
            Console.WriteLine(JsonSerializer.Serialize(run.Pace(scenario), Json));
        }

        return 0;
    }

    private static int Run(List<BenchScenario> scenarios, bool drawsWhole)
    {
        using var window = OpenWindow();
        // Kept for the whole loop rather than ended here, because the first scene is measured
        // while the rehearsal may still be going on.
        using var rehearsal = new Rehearsal(Game.Content, new GameOptions().Language);
        var failed = false;
        foreach (var scenario in scenarios)
        {
            // As in the game, where the logo is shown during the rehearsal and outlasts it.
            if (scenario.Scene != GameSetup.FirstScene) rehearsal.WaitForEnd();
            // A GameFailure costs only its own scenario: it goes to standard error, which keeps
            // standard output pure JSON, the rest are still measured, and the exit code becomes 1.
            try
            {
                using var run = new BenchRun(window, drawsWhole);
                Console.WriteLine(JsonSerializer.Serialize(run.Measure(scenario), Json));
            }
            catch (GameFailure failure)
            {
                Console.Error.WriteLine($"{scenario.Name}: {failure.Message}");
                failed = true;
            }
        }

        return failed ? 1 : 0;
    }
}
