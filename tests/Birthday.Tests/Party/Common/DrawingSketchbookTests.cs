/*
 * Checks single texels of a small DrawingSketchbook, where the results can be counted by hand.
 * Sheet builds it with square brushes, and Draw turns a texel into the world position that the
 * sheet expects. The returned flags matter as much as the colours: they tell whether a call
 * changed anything.
 */
using Birthday.Scripts.Common;

namespace Birthday.Tests.Party.Common;

public sealed class DrawingSketchbookTests
{
    private static readonly Color Ink = new(0.2f, 0.4f, 1);

    [Fact]
    public void A_stroke_draws_from_its_second_point_and_a_point_held_still_draws_nothing()
    {
        using var game = Sheet(out var sheet);
        sheet.SetGoalColor(Ink);

        // The calls run from left to right on one stroke: the first point only starts it, the
        // second is the same point, the third moves by a texel and draws, the fourth stands still
        // again.
        Assert.Equal((false, false, true, false), (Draw(sheet, (20, 20)), Draw(sheet, (20, 20)), Draw(sheet, (21, 20)),
            Draw(sheet, (21, 20))));
        // Texels are stored row by row, 64 to a row. The marker reaches 3 texels from its middle,
        // so row 23 is the last it can ink and row 30 stays clear.
        Assert.Equal(Ink, sheet.GetSketchColor()[21 + 20 * 64]);
        Assert.Equal(0, sheet.GetSketchColor()[21 + 30 * 64].A);
    }

    [Fact]
    public void A_footprint_over_the_corner_draws_only_inside_and_the_eraser_leaves_clear_white_that_counts_as_blank()
    {
        using var game = Sheet(out var sheet);
        sheet.SetGoalColor(Ink);
        Assert.True(sheet.DrawPoints((0, 0), isErasor: false));
        var inked = sheet.GetSketchColor().Count(texel => texel == Ink);
        // Of the 7 by 7 footprint round (0, 0), only columns and rows 0 to 3 lie on the sheet.
        Assert.Equal(4 * 4, inked);

        sheet.SetGoalColor(new Color(1, 1, 1, 0));
        Assert.True(sheet.DrawPoints((0, 0), isErasor: true));
        Assert.True(sheet.IsEmpty());
        // Erasing where there is no ink changes nothing and reports false.
        Assert.False(sheet.DrawPoints((30, 30), isErasor: true));
    }

    /// <summary>
    /// A hundred texels make a unit and the sheet is centred, so texel (32, 32) lies at the origin.
    /// </summary>
    private static bool Draw(DrawingSketchbook sheet, Vec2 texel) =>
        sheet.Draw(texel / 100 - (0.32f, 0.32f), default, isApplying: true, isErasor: false);

    private static Texture Square(int size) => Texture.Paint(size, size, canvas => canvas.Clear(SkiaSharp.SKColors.Black));

    /// <summary>A blank white sheet of 64 by 64 texels round the origin, a square marker of 7 and a square eraser of 9.</summary>
    private static Game Sheet(out DrawingSketchbook sheet)
    {
        var (marker, eraser) = (Square(7), Square(9));
        var game = Game.Start(scene => scene.Add("Sheet").Add(new DrawingSketchbook
        {
            sketchTexture = Texture.Paint(64, 64, canvas => canvas.Clear(SkiaSharp.SKColors.White)),
            brushTexture = marker,
            erasorTexture = eraser,
        }));
        sheet = game.Find<DrawingSketchbook>();
        return game;
    }
}
