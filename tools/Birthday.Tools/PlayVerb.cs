/*
 * Hands a named work to Play.Through, which returns the game once the play is over, and reports
 * how much game time it took. Names outside Play.Names are refused while parsing, before a game
 * starts.
 */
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
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 1, Description = "How many birthdays to play." };
        var verb = new Command("play", "Plays a work, the party or whole birthdays with pointer events alone.")
        {
            work, run.Seed, run.Size, run.Data, frames, count,
        };
        verb.SetAction(given =>
        {
            var name = given.GetRequiredValue(work);
            // Frames are this verb's own option, so their folder is added to the shared ones;
            // without --frames it is null. The verb does not take --language, so Read chooses
            // English.
            var options = run.Read(given) with { FramesPath = given.GetValue(frames) };
            using var game = Play.Through(name, options, given.GetValue(count));
            Console.WriteLine($"{name}: back in the room after {game.Time:0} s of game time");
        });
        return verb;
    }
}
