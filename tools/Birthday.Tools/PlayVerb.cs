using System.CommandLine;
using Birthday.Testing.Plays;

namespace Birthday.Tools;

/// <summary><c>play</c>: a whole game, the party or whole birthdays, without a window.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var run = new RunOptions();
        var work = new Argument<string>("WORK").AcceptOnlyFromAmong([.. Play.Names]);
        var frames = new Option<string>("--frames") { HelpName = "DIR", Description = "Gets a picture for every two seconds." };
        var count = new Option<int>("--count")
        {
            HelpName = "N",
            Description = $"How many birthdays \"{Play.Birthday}\" plays, one after another.",
            DefaultValueFactory = _ => 1,
        };
        count.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1) given.AddError("--count must be at least 1.");
        });
        var verb = new Command("play", "Plays a work, the party or whole birthdays with pointer events alone.")
        {
            work, run.Seed, run.Size, run.Data, frames, count,
        };
        verb.SetAction(given =>
        {
            var name = given.GetRequiredValue(work);
            var options = run.Read(given) with { FramesPath = given.GetValue(frames) };
            using var game = name == Play.Birthday ? Play.Birthdays(given.GetValue(count), options) : Play.Through(name, options);
            Console.WriteLine($"{name}: back in the room after {game.Time:0} s of game time");
        });
        return verb;
    }
}
