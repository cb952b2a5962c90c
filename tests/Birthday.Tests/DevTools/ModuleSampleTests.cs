/*
 * Drives the module sample scenes by taps, drags, keys and wheel turns, and checks what a player
 * would see or what the log says. Each test starts its own game at one scene and disposes it at
 * the end; the child acts by object name, and the holds and runs between actions let animations
 * and scene changes finish. Popup and screen effect state is read from the managers' shared
 * instances, so those assertions belong inside the life of the running game. Tests that leave a
 * scene wait for the next one by name before they touch anything in it.
 */
using Birthday.DevTools;
using Birthday.DevTools.Samples.Module;
using Tovix.Module.Popup;
using Tovix.Module.ScreenEffect;

namespace Birthday.Tests.DevTools;

public sealed class ModuleSampleTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so an assertion reads the size as it stands
    /// at that moment.
    /// </summary>
    private static Focus Spotlight => ScreenEffectManager.Instance.Focus;

    [Fact]
    public void The_bridge_sample_reaches_the_desktop_s_stand_ins_with_addresses_from_the_settings()
    {
        // Only the video address is given here, which is how the test can tell that the button
        // reads it from the settings.
        var settings = new Dictionary<string, string> { [SampleScene.VideoKey] = "https://video.example/party" };
        using var game = Game.Start(ModuleSampleLayout.NativeScene, new GameOptions { Settings = settings });
        var opened = new List<string>();
        game.App.Browser.Opening += url => opened.Add(url.ToString());

        game.Child.Tap("Web view").Hold(0.5f);
        Assert.Equal(1, PopupManager.Instance.ActiveCount);
        PopupManager.Instance.DestroyPopup();

        game.Child.Tap("Set push").Tap("App page").Tap("Video").Tap("Web app view");
        Assert.Contains("\"abc1234\"", game.App.Files.ReadText("notifications.json"));
        // The handler was in place before the first tap, so two is the count for the whole test.
        // The video comes second, and the refused address leaves a log line instead of a third
        // entry.
        Assert.Equal(2, opened.Count);
        Assert.Equal("https://video.example/party", opened[1]);
        Assert.True(game.HasLogged("not opened, as it is no web address"));
    }

    [Fact]
    public void The_input_sample_colours_and_logs_what_is_pressed_and_keeps_it_in_the_tray()
    {
        using var game = Game.Start(ModuleSampleLayout.InputScene);
        game.Child.Drag("Block", (9, 3));
        // The drag aims at (9, 3), beyond both upper limits, so the block must have been held back
        // at the tray's edge.
        Assert.InRange(game.Find("Block").X, -4.1f, 4.1f);
        Assert.InRange(game.Find("Block").Y, -2.4f, 1.6f);
        Assert.Equal(Color.Hex(0x6EC1F0), game.Find("Block").Get<SpriteRenderer>().Tint);
        Assert.True(game.HasLogged("Press. IsEnter : True") && game.HasLogged("Drag. : Block") && game.HasLogged("Release."));

        game.Child.Press("Star");
        Assert.Equal(Color.Hex(0x7ED69A), game.Find("Star").Get<SpriteRenderer>().Tint);
        game.Child.Release();

        // A mouse that rests is not told again and again.
        var logged = Positions();
        // One second without input adds no line, while the single move below must add at least
        // one.
        game.Run(1);
        Assert.Equal(logged, Positions());
        game.Child.MoveBy((1, 0));
        Assert.True(Positions() > logged);

        int Positions() => game.Log.Count(entry => entry.Message.StartsWith("[input position]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_closes_the_latest_test_popup_and_then_leaves()
    {
        using var game = Game.Start(ModuleSampleLayout.BackKeyScene);
        Assert.False(game.IsShown("Popup 1"));
        // Popup 3 was opened last, so one press of the key takes it away and leaves popup 1
        // standing.
        game.Child.Tap("Open popup 1").Tap("Open popup 3").Escape();
        Assert.Equal((true, false), (game.IsShown("Popup 1"), game.IsShown("Popup 3")));

        // Popup 1 goes by its own button here. With no test popup left, the next back key leaves
        // for the panel.
        game.Child.Tap("Popup 1/Close").Hold(0.5f);
        Assert.False(game.IsShown("Popup 1"));
        game.Child.Escape();
        game.RunUntilScene(DevPanel.SceneName);
    }

    [Fact]
    public void The_scene_changes_keep_their_effect_and_offer_only_the_scenes_there_are()
    {
        using var game = Game.Start("SampleScene1");
        Assert.Equal((false, true), (game.IsShown("Previous"), game.IsShown("Next")));
        game.Child.Tap("Next");
        // The 1.2 seconds let the first change finish before the list is tapped. The effect is
        // then chosen in the second scene, so that the third can show whether the choice was
        // carried over.
        game.RunUntilScene("SampleScene2").Run(1.2f).Child.Tap("Effect").Tap("Effect List/LoadingProgress").Tap("Next");
        game.RunUntilScene("SampleScene3");
        Assert.True(game.IsShown("LoadingProgress"));
        Assert.Equal(("LoadingProgress", true, false), (Chosen(), game.IsShown("Previous"), game.IsShown("Next")));
        // The effect is still shown when the third scene begins, and has to be gone 3.5 seconds
        // later.
        game.Run(3.5f);
        Assert.False(game.IsShown("LoadingProgress"));

        game.Child.Tap("Previous");
        game.RunUntilScene("SampleScene2");

        string Chosen() => game.Find<SampleTest>().dropdown.Caption.Text;
    }

    [Theory]
    [InlineData("Fade")]
    [InlineData("LoadingSkeleton")]
    [InlineData("LoadingProgress")]
    [InlineData("LoadingAnimation")]
    public void Every_effect_covers_the_change_and_leaves_the_next_scene_usable(string effect)
    {
        using var game = Game.Start("SampleScene1");
        game.Child.Tap("Effect").Tap($"Effect List/{effect}").Tap("Next");
        // The wait outlasts each of the four effects. The tap that follows shows that input
        // reaches the scene again, which the flag alone would not prove.
        game.RunUntilScene("SampleScene2").Run(4.5f);
        Assert.False(ScreenEffectManager.Instance.IsBlocking);
        game.Child.Tap("Next");
        game.RunUntilScene("SampleScene3");
    }

    [Theory]
    [InlineData(new[] { "Fixture" }, false, false)]
    [InlineData(new[] { "SampleScene2", "Fixture" }, true, false)]
    [InlineData(new[] { "SampleScene1" }, false, true)]
    [InlineData(new string[0], false, false)]
    public void A_scene_offers_only_the_scenes_before_and_after_it_in_its_list(string[] names, bool previous, bool next)
    {
        // A scene built by a delegate goes by the name "Fixture", as the rows show: after
        // SampleScene2 in the list it offers only the way back. The names are replaced inside the
        // delegate, before the scene runs and its buttons are looked at.
        using var game = Game.Start(scene =>
        {
            ModuleSampleLayout.SceneChange(scene, "common/kitchen", 0);
            scene.FindInChildren<SampleTest>()!.sampleSceneNames = names;
        });
        Assert.Equal((previous, next), (game.IsShown("Previous"), game.IsShown("Next")));
        if (!next) return;

        // A scene outside the list goes to its first.
        game.Child.Tap("Next");
        game.RunUntilScene("SampleScene1");
    }

    [Fact]
    public void The_left_button_closes_the_spotlight_the_right_one_opens_it_and_leaving_lifts_it()
    {
        using var game = Game.Start(ModuleSampleLayout.FocusScene1);
        // A short press is enough to start the closing; the 1.1 seconds after the release give it
        // time to reach exactly 0.
        game.Child.Press((2, -1)).Hold(0.1f).Release().Hold(1.1f);
        Assert.Equal(0, Spotlight.Size);
        game.Child.HoldSecondary(0.1f).Hold(1.1f);
        Assert.Equal(Focus.Open, Spotlight.Size);

        // Escape comes 0.5 seconds after the press, sooner than the 1.1 given to the closing
        // above, so the scene is left without waiting for the spotlight to settle. Leaving must
        // still open it fully and unblock the screen.
        game.Child.Press((2, -1)).Hold(0.5f).Release().Escape();
        game.RunUntilScene(DevPanel.SceneName).Step();
        Assert.Equal((Focus.Open, false), (Spotlight.Size, ScreenEffectManager.Instance.IsBlocking));
    }

    [Fact]
    public void The_wheel_sizes_the_spotlight_within_its_limits()
    {
        using var game = Game.Start(ModuleSampleLayout.FocusScene2);
        // The last argument counts decimals. One notch adds 1, so 0.3 becomes 1.3; five more would
        // make 6.3 but stop at 3, and forty back stop at 0.
        Assert.Equal(0.3f, Spotlight.Size, 3);
        game.App.Input.PostWheel(1);
        game.Step(2);
        Assert.Equal(1.3f, Spotlight.Size, 3);
        game.App.Input.PostWheel(5);
        game.Step(2);
        Assert.Equal(3, Spotlight.Size);
        game.App.Input.PostWheel(-40);
        game.Step(2);
        Assert.Equal(0, Spotlight.Size);
    }

    [Fact]
    public void The_zoom_holds_against_the_fitter_and_ignores_a_press_during_its_turn()
    {
        using var game = Game.Start(ModuleSampleLayout.ZoomScene);
        var camera = Camera.Main!;
        var fitted = camera.Size;
        // The second tap falls 0.3 seconds into the turn. Had it counted, the camera would be back
        // at its fitted size, not at half of it.
        game.Child.Tap("Zoom").Hold(0.3f).Tap("Zoom").Hold(2);
        Assert.Equal((fitted / 2, "Zoom Out"), (camera.Size, game.Find("Zoom").FindInChildren<UiLabel>()!.Text));

        game.Child.Tap("Zoom").Hold(1.5f);
        Assert.Equal((fitted, "Zoom In"), (camera.Size, game.Find("Zoom").FindInChildren<UiLabel>()!.Text));
    }
}
