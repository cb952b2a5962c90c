/*
 * Plays the developer benches in process through a scripted child that presses, drags and taps,
 * then reads the outcome from the scene's objects, the files and the log. The painting tests
 * compare copies of the surface's colours taken between gestures. Each test starts its own game,
 * so nothing painted or saved carries over.
 */
using Birthday.DevTools.Samples.Benches;

namespace Birthday.Tests.DevTools;

public sealed class BenchTests
{
    [Fact]
    public void The_spray_paints_a_copy_of_the_picture_once_for_each_place_that_it_rests_on()
    {
        using var game = Game.Start(BenchLayout.PaintScene);
        var surface = game.Find<TestSketchbook>().surface;
        // Taken before any painting, to show at the end that the sheet's own picture was not
        // painted on.
        var shared = Art.Sheet("common/hearts")["heart"].ToTexture().Pixels;
        var before = surface.GetRate();

        game.Child.Press("Spray").MoveTo((-1, -0.6f)).Hold(0.2f);
        // Cloned so that the comparison holds even if the surface hands out the array it paints
        // in.
        var rested = (Color[])surface.GetSketchColor().Clone();
        // Another half second on the same spot must add nothing.
        game.Child.Hold(0.5f);
        Assert.Equal(rested, surface.GetSketchColor());

        game.Child.MoveBy((1, 0.5f)).Release();
        Assert.True(surface.GetRate() > before);
        Assert.Equal(shared, Art.Sheet("common/hearts")["heart"].ToTexture().Pixels);
    }

    [Fact]
    public void A_saved_painting_comes_back_and_nothing_else_is_painted_over_the_surface()
    {
        using var game = Game.Start(BenchLayout.PaintScene);
        var surface = game.Find<TestSketchbook>().surface;
        var fresh = surface.GetRate();
        game.Child.Tap("Load");
        // Nothing has been saved yet, so Load must leave the surface as it was.
        Assert.Equal(fresh, surface.GetRate());

        game.Child.Drag("Spray", (-0.5f, -0.5f)).Tap("Save");
        var saved = (Color[])surface.GetSketchColor().Clone();
        game.Child.Drag("Spray", (0.8f, 0.2f)).Tap("Load");
        Assert.Equal(saved, surface.GetSketchColor());

        // A list with a single colour, a list holding null and broken JSON: each must leave the
        // painting as it was.
        foreach (var stored in new[] { """{"colorList":[{"r":1,"g":0,"b":0,"a":1}]}""", """{"colorList":[null]}""", "{ torn" })
        {
            game.App.Preferences.Set(ImageSaveTest.PreferenceKey, stored);
            game.Child.Tap("Load");
            Assert.Equal(saved, surface.GetSketchColor());
        }

        game.Child.Tap("Capture");
        // Sizes are in units, so the screen's pixels are divided by PixelsPerUnit.
        Assert.Equal(game.App.ScreenSize / Sprite.PixelsPerUnit, game.Find<ImageSaveTest>().sprite!.Size);
    }

    [Fact]
    public void The_speed_toggle_hides_until_shown_and_switches_between_two_speeds()
    {
        using var game = Game.Start(BenchLayout.ComponentsScene);
        Assert.Equal((false, false, 1.5f), (game.IsShown("Speed"), game.IsShown("Guide"), game.Find("Scaled").Scale.X));

        game.Child.Tap("Show speed").Tap("Speed");
        // The first tap gives speed 5 and a half transparent picture, the second brings both back
        // to 1.
        Assert.Equal((5, 0.5f), (game.App.Clock.Scale, game.Find("Speed/Picture").UiImage.Tint.A));
        game.Child.Tap("Speed");
        Assert.Equal((1, 1), (game.App.Clock.Scale, game.Find("Speed/Picture").UiImage.Tint.A));
    }

    [Fact]
    public void Two_screenshots_in_one_second_are_two_files_and_the_probe_tells_each_new_width_once()
    {
        using var game = Game.Start(BenchLayout.ComponentsScene);
        game.Child.Tap("Screenshot").Tap("Screenshot");
        Assert.Equal(2, Directory.GetFiles(game.App.Files.Root, "screenshot *.png").Length);

        // The probe's log entries are told from others by being plain numbers. While the width
        // stays the same, their count must too.
        var widths = game.Log.Count(entry => float.TryParse(entry.Message, out _));
        game.Run(1);
        Assert.Equal(widths, game.Log.Count(entry => float.TryParse(entry.Message, out _)));
    }
}
