/*
 * Builds small canvases and works them with the simulated child, whose taps, drags and typing pass
 * through the game's input. Results are read from the controls and from the colours on screen. A
 * hundred canvas units make one world unit in these scenes, so sizes such as 300 can be compared
 * with points such as (0, -2). Bare background shows as white.
 */
namespace Birthday.Tests.Engine.UI;

public class UiTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    public void A_corner_button_stays_in_its_corner_while_the_camera_moves(int width, int height)
    {
        var clicks = 0;
        using var game = Game.Start(
            scene => scene.AddCanvas().AddUi("Corner", size: (100, 100), anchor: Anchor.TopRight, pivot: Anchor.TopRight)
                .Plate(Red).Button(() => clicks++),
            new GameOptions { Size = (width, height) });
        Camera.Main!.Owner.MoveTo((30, 5), 1);
        Camera.Main.ZoomTo(1, 1);
        // Half a second is the middle of both camera tweens, so the corner is checked while the
        // view is still moving and zooming.
        game.Run(0.5f);

        Assert.InRange(game.Find("Corner").UiRect.WorldArea.Max.DistanceTo(Camera.Main.View.Max), 0, 0.001f);
        // The second index counts up from the bottom, so this pixel lies just inside the top right
        // corner.
        Assert.Equal(Red, game.Shot()[width - 5, height - 5]);
        game.Run(1).Child.Tap("Corner");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_clear_plate_on_a_higher_canvas_takes_the_pointer_and_no_capture_sees_UI()
    {
        var clicks = 0;
        using var game = Game.Start(scene =>
        {
            scene.AddCanvas("Top", order: 2000).AddStretched("Blocker").Plate(Color.Clear);
            scene.AddCanvas().AddUi("Button", size: (200, 200)).Plate(Red).Button(() => clicks++);
        });
        game.Child.Tap("Button").Tap((4, 0));
        Assert.True(UiPointer.IsOverUi);
        // The pointer has not moved since the tap at (4, 0), so the change must count at once,
        // without a new pointer event.
        game.Find("Blocker").UiImage.CatchesPointer = false;
        Assert.False(UiPointer.IsOverUi);
        // The tap clicks once; a press that is let go away from the button does not click.
        game.Child.Tap("Button").Drag("Button", (4, 0));
        Assert.Equal(1, clicks);

        // The red button covers the middle of the screen, so white here shows that the capture
        // left it out.
        Assert.Equal(Color.White, game.Scene.Add("Photo").Add(new Camera { Enabled = false }).Capture(8, 8)[4, 4]);
    }

    [Fact]
    public void A_scroll_view_clips_stops_at_its_ends_and_takes_drags_from_its_buttons()
    {
        var clicked = new List<int>();
        using var game = Game.Start(scene =>
        {
            // Eight rows of 100 make 800 in a view of 300, which leaves 500 to scroll.
            var list = scene.AddCanvas().AddUi("List", size: (300, 300)).ScrollView(vertical: true).Content.Owner.Column(0);
            foreach (var i in Enumerable.Range(0, 8))
            {
                list.AddUi($"Row{i}", size: (300, 100)).Plate(Red).Button(() => clicked.Add(i));
            }
        });
        var content = game.Find<UiScrollView>().Content;
        // The fourth row lies here, below the view's lower edge at -1.5, and must be clipped.
        Assert.Equal(Color.White, game.ColorAt((0, -2)));
        // The clipped row ignores its tap and Row2 takes one. The drag and the swipe start on
        // buttons but scroll instead of clicking, and the hold gives the fling time to settle at
        // the end.
        game.Child.Tap("Row3").Tap("Row2").Drag("Row0", (0, -1)).Swipe("Row2", (0, 2.4f), seconds: 0.1f).Hold(3);

        Assert.Equal([2], clicked);
        Assert.Equal(500, content.AnchoredY, 0.01f);
        game.App.Input.PostWheel(1);
        Assert.InRange(game.Step().Find<UiScrollView>().Content.AnchoredY, 300, 499);
    }

    [Fact]
    public void Toggles_sliders_and_dropdowns_follow_the_pointer()
    {
        using var game = Game.Start(scene =>
        {
            var column = scene.AddCanvas().AddUi("Controls").Column(20);
            column.AddUi("Toggle", size: (100, 100)).Plate(Red).Toggle(Sprite.White);
            column.AddUi("Slider", size: (400, 40)).Slider(Color.Black, Red).Interactable = true;
            column.AddUi("Dropdown", size: (300, 60)).Dropdown(["cake", "jelly", "pizza"]);
        });
        // The slider spans -2 to 2, so x = 1 is three quarters of it.
        game.Child.Tap("Toggle").Drag("Slider", (1, 0)).Tap("Dropdown").Tap("pizza");

        Assert.True(game.Find<UiToggle>().IsOn);
        Assert.Equal(0.75f, game.Find<UiSlider>().Value, 0.01f);
        // The column is 240 high, which puts the slider's middle at y = -0.2. The points lie on
        // either side of the value, one on the fill and one on the track.
        Assert.Equal((Red, Color.Black), (game.ColorAt((0.8f, -0.2f)), game.ColorAt((1.2f, -0.2f))));
        Assert.Equal((2, "pizza"), (game.Find<UiDropdown>().Value, game.Find<UiDropdown>().Caption.Text));
        Assert.False(game.IsShown("pizza"));
    }

    [Fact]
    public void An_input_field_takes_text_only_while_it_has_the_focus()
    {
        using var game = Game.Start(scene => scene.AddCanvas().AddUi("Field", size: (400, 60)).InputField(limit: 5));
        game.Child.Type("no").Tap("Field").Type("ab😀😀");
        // The limit counts UTF-16 units: "ab" and one emoji make 4, and the second would make 6.
        // It is refused whole, since half of it would not be a character.
        Assert.Equal("ab😀", game.Find<UiInputField>().Text);
        Assert.True(game.App.Input.WantsText);

        // One backspace removes both units of the emoji, and the tap on empty space takes the
        // focus away.
        game.Child.Hit(Key.Backspace).Tap((5, 3)).Type("no");
        Assert.Equal("ab", game.Find<UiInputField>().Text);
        Assert.False(game.App.Input.WantsText);
    }

    [Fact]
    public void A_label_without_a_rectangle_stands_in_the_world()
    {
        using var game = Game.Start(scene => scene.Add("Price", at: (2, 1)).Label("I", size: 100, Red));
        // The letter is centred on its position: 0.3 above the middle is still ink, and 0.45 is
        // above its top.
        Assert.Equal((Red, Color.White), (game.ColorAt((2, 1.3f)), game.ColorAt((2, 1.45f))));
    }
}
