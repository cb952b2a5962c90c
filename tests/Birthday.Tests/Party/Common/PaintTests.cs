/*
 * Checks painting on a sketch surface, from stamps along a stroke, through clipping and counting,
 * to the colours seen in the rendered scene. Each test starts a game with one paper made of plain
 * red pictures from Filled and calls the surface directly, without a dragged brush.
 */
using Birthday.Scripts.Common;

namespace Birthday.Tests.Party.Common;

public sealed class PaintTests
{
    private static readonly Color Red = Color.Hex(0xF2545B);

    [Theory]
    [InlineData(10, new[] { 0, 3, 6, 10 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(0, new int[0])]
    public void A_stroke_is_stamped_from_the_previous_point_to_this_one(int pixels, int[] stamped)
    {
        // Offset 0 is column 20 of the 40. Ten pixels give stamps at 0, 3, 6 and 10, two pixels
        // give just the end, and no movement gives none, so Draw returns false.
        using var game = Game.Start(scene => scene.Add("Paper").PaintSurface(Filled(40, 1), Filled(1, 1)));
        var surface = game.Find<SketchBookObject>();
        Assert.Equal(stamped.Length > 0, surface.Draw(Vec2.Zero, (pixels, 0)));
        Assert.Equal(stamped, Enumerable.Range(-20, 40).Where(x => surface.GetSketchColor()[20 + x].A > 0));
    }

    [Fact]
    public void Stamps_are_clipped_add_up_and_count_only_once_they_reach_the_goal()
    {
        using var game = Game.Start(scene => scene.Add("Paper").PaintSurface(Filled(10, 8), Filled(3, 3)));
        var surface = game.Find<SketchBookObject>();
        // Around (-5, 4) the 3x3 brush misses the paper. At the corner (0, 0) it is clipped to
        // 2x2: 0.6 twice fills 4 of 80 pixels, a rate of 0.05, which IsClear(0.05f) does not yet
        // accept.
        Assert.False(surface.DrawPoints((-5, 4)));
        Assert.True(surface.DrawPoints((0, 0), once: 0.6f));
        Assert.Equal(0, surface.GetRate());
        Assert.True(surface.DrawPoints((0, 0), once: 0.6f));
        Assert.False(surface.DrawPoints((0, 0)));
        Assert.Equal((0.05f, false, true), (surface.GetRate(), surface.IsClear(0.05f), surface.IsClear(0.049f)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paint_lands_under_the_brush_on_a_posed_surface_and_the_rest_fades_in_a_second(bool erase)
    {
        // With its centre at a corner, the picture shows whether OffsetFor allows for the pivot as
        // well as for position and scale.
        var offCentre = Filled(200, 200).Texture.ToSprite(center: (0, 1));
        using var game = Game.Start(scene =>
            scene.Add("Paper", at: (2, -1)).Scaled(1.5f).PaintSurface(offCentre, Filled(21, 21), erase: erase));
        var surface = game.Find<SketchBookObject>();
        var (before, after) = erase ? (Red, Color.White) : (Color.White, Red);
        Vec2 spot = (3, 1.5f), elsewhere = (2.5f, 1);

        surface.DrawDot(spot, surface.OffsetFor(spot));
        Assert.Equal((after, before), (game.ColorAt(spot), game.ColorAt(elsewhere)));

        var calls = 0;
        surface.StartRoutine(surface.CChangeRest(() => calls++));
        // The two runs bracket one second: no callback at 0.9, exactly one by 1.4.
        game.Run(0.9f);
        Assert.Equal(0, calls);
        game.Run(0.5f);
        Assert.Equal((1, after), (calls, game.ColorAt(elsewhere)));
    }

    private static TextureSprite Filled(int width, int height)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, Red);
        texture.Apply();
        return texture.ToSprite();
    }
}
