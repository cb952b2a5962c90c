/*
 * Checks the drawing step of the letter: pens and eraser, the limits of the pen's movement, and
 * the check button that lies over the sheet. Most tests play up to this step with ChoosePaper,
 * CutOut and Decorate, then read the sheet's texels through GetSketchColor or IsEmpty. The last
 * one builds a bare scene with just a sheet and a drawing area, so that it can decide which points
 * are queued in a frame.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Letter;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Letter;

public sealed class LetterDrawingTests
{
    [Fact]
    public void A_tap_paints_nothing_a_stroke_brings_the_check_button_and_the_eraser_takes_the_stroke_back()
    {
        using var game = Game.Start(LetterGame.Scene).ChoosePaper(0).CutOut().Decorate(-1, 4);
        var (sheet, check) = (game.Find<DrawingSketchbook>(), game.Find<CheckBtn>());
        game.ChoosePen(3);
        game.Child.Tap(game.OnLetter((0, 0)));
        Assert.True(sheet.IsEmpty(), "the tap drew");
        Assert.False(check.IsAppear());

        // The pen and the eraser are given this same path, so the eraser passes over everything
        // the pen drew.
        Func<float, Vec2> path = t => (t - 1, 0.4f * t);
        game.Draw(4, path);
        Assert.False(sheet.IsEmpty());
        Assert.True(check.IsAppear());
        Assert.Contains(LetterNewDrawMNG.Colors[4], sheet.GetSketchColor());

        game.ChoosePen(0);
        // Pressing is enough for the eraser to take its own scale and start its sound, before it
        // has moved.
        game.Child.Press(game.OnLetter(path(0)));
        Assert.Equal((LetterPenSticker.EraserScale, true), (game.Find<LetterPenSticker>().Owner.Scale.X, Sounds.IsPlaying("letter_4_eraser")));
        game.Child.Release();
        game.Draw(0, path);
        Assert.True(sheet.IsEmpty());
    }

    [Fact]
    public void The_check_button_takes_a_tap_where_it_lies_over_the_letter()
    {
        using var game = Game.Start(LetterGame.Scene).ChoosePaper(0).CutOut().Decorate(0, 0).Scribble(1);
        var (check, drawing) = (game.Find<CheckBtn>(), game.Find<DrawingArea>());
        // The button's collider has to be running before a tap can reach it.
        game.RunUntil(() => check.Get<Collider>().IsRunning, what: "the check button");
        var overBoth = check.Owner.Position + (-0.5f, -0.4f);
        // Guards the test itself: at a point outside the drawing area the tap could not paint
        // anyway, and the count below would prove nothing.
        Assert.True(drawing.Get<Collider>().Bounds.Contains(overBoth), $"{overBoth} {drawing.Get<Collider>().Bounds}");
        // The number of painted texels must be the same after the tap, which shows that the button
        // took it and the pen did not.
        var before = game.Find<DrawingSketchbook>().GetSketchColor().Count(texel => texel.A > 0);

        game.Child.Tap(overBoth);

        Assert.False(check.IsAppear());
        Assert.Equal(before, game.Find<DrawingSketchbook>().GetSketchColor().Count(texel => texel.A > 0));
    }

    [Fact]
    public void A_pen_follows_the_finger_within_its_bounds()
    {
        using var game = Game.Start(LetterGame.Scene).ChoosePaper(0).CutOut().Decorate(0, 0).ChoosePen(6);
        var pen = game.Find<LetterPenSticker>();
        game.Child.Press(game.OnLetter((0, 0))).MoveTo((5, 5));
        // The finger goes on to (5, 5) while the pen stops at its upper right limit. The lower
        // left limit below is not its mirror image: the pen may go 3 up but only 1.3 down.
        pen.AssertAt((3.4f, 3));
        game.Child.MoveTo((-5, -5)).Release();
        pen.AssertAt((-3.3f, -1.3f));
    }

    // Two physics steps in one frame queue the same place twice, so the frame's last point changes nothing; the points
    // before it did, and must be shown and reported.
    [Fact]
    public void A_frame_whose_last_point_is_repeated_still_shows_and_reports_what_it_drew()
    {
        var (reports, tip) = (0, (SceneObject?)null);
        // The area and its sheet share one object, and a single brush serves for drawing and
        // erasing. The tip is a plain object whose position stands for the pen's.
        using var game = Game.Start(scene =>
        {
            var brush = Art.Sheet("common/brushes")["round_15"].ToTexture();
            var sheet = scene.Add("Sheet").Box((6.4f, 3.5f)).Add(new DrawingSketchbook
            {
                sketchTexture = LetterArt.DrawingSurface.ToTexture(),
                brushTexture = brush,
                erasorTexture = brush,
            });
            var area = sheet.Owner.Add(new DrawingArea { sketchBookObject = sheet });
            area.SetDoneAction(() => reports++);
            tip = scene.Add("Tip");
        });
        var (area, drawing) = (game.Find<DrawingArea>(), game.Find<DrawingSketchbook>());
        drawing.SetGoalColor(Color.Black);
        // The first point only gives the stroke its start. It must not be reported, as the count
        // of one at the end shows.
        area.TrySketch(tip!);
        game.Step();

        tip!.Position = (0.5f, 0);
        // Both calls fall before the next step, so the sheet gets the new point and its repeat in
        // the same frame.
        area.TrySketch(tip);
        area.TrySketch(tip);
        game.Step();

        Assert.Equal(1, reports);
        Assert.False(drawing.IsEmpty());
    }
}
