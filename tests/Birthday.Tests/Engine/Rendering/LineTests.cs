/*
 * Checks lines and trails by the colours they leave at world points. Black over white paper makes
 * coverage readable as a number, and trail lengths follow from speed times time.
 */
namespace Birthday.Tests.Engine.Rendering;

public sealed class LineTests
{
    [Fact]
    public void A_line_runs_through_world_points_and_is_evenly_translucent_at_its_joints()
    {
        using var game = Game.Start(scene => scene.Add("Needle", at: (3, 1)).Turned(40)
            .Add(new LineRenderer { Width = 0.2f, Tint = Color.Black.WithAlpha(0.5f) }).SetPoints((-2, 0), (0, 0), (0, 2)));
        // Half-transparent black over white gives 0.5. At the corner two stretches meet, and
        // blending both would give 0.25.
        Assert.Equal(0.5f, game.ColorAt((-1, 0)).R, 0.02f);
        Assert.Equal(0.5f, game.ColorAt((0, 0)).R, 0.02f);
        Assert.Equal(Color.White, game.ColorAt((-1, 0.15f)));
    }

    [Fact]
    public void A_trail_keeps_only_the_latest_stretch_and_none_when_switched_off()
    {
        using var game = Game.Start(scene => scene.Add("Hand", at: (-4, 0))
            .Add(new TrailRenderer { Time = 0.5f, Tint = Color.Black }));
        // Moves at 4 units a second. After one second the hand is at 0 and half a second of trail
        // reaches back to -2.
        game.Find("Hand").MoveXTo(4, 2, Ease.Linear);
        game.Run(1);
        Assert.Equal((Color.White, Color.Black), (game.ColorAt((-2.5f, 0)), game.ColorAt((-1, 0))));

        game.Find<TrailRenderer>().Time = -1;
        Assert.Equal(Color.White, game.Step().ColorAt((-0.2f, 0)));
    }
}
