/*
 * Runs one Monkey episode after another, counting the seed up by one each time, until enough game
 * time has passed or too many episodes have failed. Each failure is reported with the command that
 * replays it, and any failure makes the exit code 1.
 */
using System.CommandLine;
using Birthday.Testing;
using Birthday.Testing.Monkeys;

namespace Birthday.Tools;

/// <summary><c>monkey</c>: episodes of rough handling, one for each seed from the first on.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new RunOptions().Seed;
        var minutes = new Option<double>("--minutes") { Description = "Game time; 0 is one episode.", DefaultValueFactory = _ => 10 };
        var verb = new Command("monkey", "Handles every scene roughly, and checks that the game goes on.") { seed, minutes };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return verb;
    }

    private static int Run(int first, double minutes)
    {
        const int MostFailures = 10;
        var (seed, seconds, failures) = (first, 0.0, 0);
        // The condition comes last so that --minutes 0 still plays one episode, which the replay
        // command relies on. A failed episode throws before its time is added, so only the limit
        // on failures ends a run in which all of them fail.
        do
        {
            try
            {
                seconds += Monkey.Run(seed);
            }
            catch (GameFailure failure)
            {
                Console.Error.WriteLine($"{failure.Message}\n  replay: scripts/tool monkey --seed {seed} --minutes 0");
                failures++;
            }

            seed++;
        }
        while (seconds < minutes * 60 && failures < MostFailures);

        // The seed has moved one past the last episode, so from seed 5 to a final 8 there were 3
        // episodes.
        Console.WriteLine($"{seed - first} episodes, {seconds / 60:0} minutes of game time, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
