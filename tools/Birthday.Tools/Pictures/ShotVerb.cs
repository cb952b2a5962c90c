/*
 * Starts a game in the given scene without a window, runs it for the given seconds of game time, 3
 * by default, and saves what it then shows. The verb offers no --seed, so RunOptions.Read falls
 * back to seed 1.
 */
using System.CommandLine;
using Birthday.Testing;

namespace Birthday.Tools.Pictures;

/// <summary><c>shot</c>: one picture of a scene.</summary>
internal static class ShotVerb
{
    public static Command Create()
    {
        var run = new RunOptions();
        var scene = new Argument<string>("SCENE");
        var file = new Option<string>("--out") { HelpName = "FILE", Required = true };
        var time = new Option<float>("--at") { HelpName = "SECONDS", DefaultValueFactory = _ => 3 };
        var verb = new Command("shot", "Opens a scene and saves a picture of it.") { scene, file, time, run.Size, run.Language, run.Data };
        verb.SetAction(given =>
        {
            using var game = Game.Start(given.GetRequiredValue(scene), run.Read(given));
            game.Run(given.GetValue(time)).SaveShot(given.GetRequiredValue(file));
        });
        return verb;
    }
}
