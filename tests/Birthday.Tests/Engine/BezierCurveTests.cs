/*
 * Checks that a curve read from an SVG path finds points by their share of its length, forwards
 * and reversed.
 */
namespace Birthday.Tests.Engine;

public sealed class BezierCurveTests
{
    [Theory]
    [InlineData("M0 0H100V-300", 0.5f, 1, 1)]
    [InlineData("M0 0H100V-300", 1.2f, 1, 3)]
    [InlineData("M0 0H100V-100H0z", 0.875f, 0, 0.5f)]
    [InlineData("M0 0C0 0 10 0 400 0", 0.25f, 1, 0)]
    [InlineData("M-100 0A100 100 0 0 1 100 0", 0.25f, -0.707f, 0.707f)]
    public void A_fraction_is_a_share_of_the_length_from_either_end(string path, float fraction, float x, float y)
    {
        using var game = Game.Start(_ => { });
        var paper = game.Scene.Add("Paper", at: (5, 1));
        var forth = paper.Add(BezierCurve.FromPath(path));
        var back = paper.Add(forth.Reversed());
        // Half of the 400-long first path is 100 across and 100 up, which at 100 to the unit is
        // (1, 1) from the paper.
        Assert.Equal(0, forth.PointAt(fraction).DistanceTo((5 + x, 1 + y)), 0.005f);
        Assert.Equal(0, back.PointAt(1 - fraction).DistanceTo((5 + x, 1 + y)), 0.005f);
    }
}
