using System.CommandLine;
using Birthday.Testing.Plays;

namespace Birthday.Tools;

/// <summary><c>play</c>: a whole game or the party, without a window.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var run = new RunOptions();
        var work = new Argument<string>("WORK").AcceptOnlyFromAmong([.. Play.Names]);
        var frames = new Option<string>("--frames") { HelpName = "DIR", Description = "Gets a picture for every two seconds." };
        var verb = new Command("play", "Plays a work or the party with pointer events alone.")
        {
            work, run.Seed, run.Size, run.Data, frames,
        };
        verb.SetAction(given =>
        {
            var name = given.GetRequiredValue(work);
            using var game = Play.Through(name, run.Read(given) with { FramesPath = given.GetValue(frames) });
            Console.WriteLine($"{name}: back in the room after {game.Time:0} s of game time");
        });
        return verb;
    }
}
