/*
 * Feeds a CurveFollower with finger positions on a ring and checks how the tool moves and what cut
 * it leaves. Outline supplies the same ring in both directions from one starting point, and the
 * follower settles on one of them by the way the finger goes.
 */
using Birthday.Scripts.Common;

namespace Birthday.Tests.Party.Common;

public sealed class CuttingTests
{
    /// <summary>A ring of radius 2 round (1, 0), from its top, clockwise on the screen.</summary>
    private const string Ring = "M0 -200A200 200 0 1 1 0 200A200 200 0 1 1 0 -200";

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_cut_keeps_the_way_the_finger_chose_never_goes_back_and_is_complete_past_97_percent(int way)
    {
        var (follower, clockwise, counter) = Outline();
        var path = way == 1 ? clockwise : counter;
        var (cut, frames, direction) = (new List<Vec2>(), 0, 0);
        // The limit of 500 ends the loop if the follower gets stuck; the range check on frames
        // then fails.
        while (!follower.IsComplete && frames++ < 500)
        {
            var before = (follower.Progress, follower.Position, cut.Count);
            // A finger a tenth of the outline behind must change neither progress, position nor
            // cut, while one slightly ahead must always gain ground.
            follower.Follow(path.PointAt(follower.Progress - 0.1f), cut);
            Assert.Equal(before, (follower.Progress, follower.Position, cut.Count));

            follower.Follow(path.PointAt(follower.Progress + 0.02f), cut);
            Assert.True(follower.Progress > before.Progress);
            if (follower.Progress > CurveFollower.LockAfter) direction = follower.Direction;
        }

        Assert.Equal(way, direction);
        // Fewer frames than the lower bound would mean more than nine sample steps per call on
        // average, so the tool must not jump along the outline.
        Assert.InRange(frames, 0.97f / (9 * CurveFollower.SampleStep), 120);
        // Completion past 97 percent also closes the remaining gap: progress is exactly 1, and
        // both the tool and the last cut point lie on the end.
        Assert.Equal((1, 0f, 0f), (follower.Progress, follower.Position.DistanceTo(path.PointAt(1)), cut[^1].DistanceTo(path.PointAt(1))));
        Assert.Equal(0, follower.Heading!.Value, tolerance: 15);
    }

    [Fact]
    public void A_finger_beyond_reach_leaves_the_tool_at_the_start_and_a_small_move_chooses_no_way()
    {
        var (follower, clockwise, _) = Outline();
        var cut = new List<Vec2>();
        // From the ring's centre at (1, 0) this point is about 7.6 units away, so over 5 from the
        // nearest part of the outline.
        follower.Follow((8, 3), cut);
        Assert.Equal((clockwise.Start, 0, 0), (follower.Position, follower.Direction, cut.Count));

        follower.Follow(clockwise.PointAt(0.02f), cut);
        follower.Follow(clockwise.PointAt(0.025f), cut);
        Assert.Equal(0, follower.Direction);
        // The tool has moved and cut, but while no way is chosen there is no heading either.
        Assert.True(follower.Heading is null && follower.Progress > 0.01f && cut.Count > 0);
    }

    private static (CurveFollower, BezierCurve, BezierCurve) Outline()
    {
        var game = Game.Start(_ => { });
        var paper = game.Scene.Add("Paper", at: (1, 0));
        var clockwise = paper.Add(BezierCurve.FromPath(Ring));
        var counter = paper.Add(clockwise.Reversed());
        return (new CurveFollower(clockwise, counter, samples: 10), clockwise, counter);
    }
}
