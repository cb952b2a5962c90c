/*
 * Plays the steak preparation scene with a simulated child and checks its steps: brushing oil,
 * using the shakers, lighting the burner and turning the steak. Each test starts its own game and
 * reaches its step by chaining the earlier ones, BrushOil and then Season, so no test builds on
 * another. Holds, moves and runs let game time pass, so their order and length are part of what is
 * checked.
 */
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Birthday.Scripts.Steak;
using Birthday.Scripts.Steak.Prepare;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Steak;

public sealed class SteakPrepareTests
{
    /// <summary>
    /// A drop point that misses the steak, so a shaker let go here has to fly home.
    /// </summary>
    private static readonly Vec2 Nowhere = (4, 2.6f);

    [Fact]
    public void A_brush_held_still_paints_nothing_and_its_sound_outlasts_the_last_stroke_by_a_moment()
    {
        using var game = SteakKitchen.Start(SteakGame.PrepareScene);
        var brush = game.Ready<SauceBrush>();
        var surface = game.Find("prepare_steak_oil").Get<SketchBookObject>();
        // Left alone for nine seconds, the brush has its hint at 4 and 8, which is the rhythm the
        // later checks rely on.
        Assert.Equal([4, 8], game.TimesOf("steak_1_brush_guide", 9));

        game.Child.Press(SteakPlay.HandleOf(brush)).MoveTo(SteakPlay.OverOil(game)).Hold(0.5f);
        // Read only after half a second of stillness, because the move onto the oil paints too.
        // The next second must add nothing to this value.
        var painted = surface.GetRate();
        Assert.False(Sounds.IsPlaying("steak_1_brush"));
        game.Child.Hold(1);
        Assert.Equal(painted, surface.GetRate());

        game.Child.MoveBy((1, 0), seconds: 0.3f);
        Assert.True(surface.GetRate() > painted);
        Assert.True(Sounds.IsPlaying("steak_1_brush"));
        // The sound must survive 0.2 seconds of stillness and be gone after 0.4.
        game.Child.Hold(0.2f);
        Assert.True(Sounds.IsPlaying("steak_1_brush"));
        game.Child.Hold(0.2f);
        Assert.False(Sounds.IsPlaying("steak_1_brush"));
        // While the brush is held no hint comes, although one would be due after four seconds.
        Assert.Empty(game.TimesOf("steak_1_brush_guide", 5));

        // Let go half way, it stays where it is, and its hint comes again.
        var there = brush.Owner.Position;
        game.Child.Release();
        // Letting go starts the wait from zero, so the hint comes four seconds after the release.
        Assert.Equal([4], game.TimesOf("steak_1_brush_guide", 5));
        brush.AssertAt(there);
    }

    [Fact]
    public void The_oil_step_ends_with_the_brush_out_of_the_hand_and_no_hint_for_it_again()
    {
        using var game = SteakKitchen.Start(SteakGame.PrepareScene);
        var brush = game.Ready<SauceBrush>();
        var surface = game.Find("prepare_steak_oil").Get<SketchBookObject>();
        // The stroke stops as soon as the brush is done, with the child still pressing, so the
        // checks below see the game itself take the brush away.
        game.Child.Press(SteakPlay.HandleOf(brush)).MoveTo(SteakPlay.OverOil(game))
            .Trace(SteakPlay.OilStroke, seconds: 30, until: () => brush.IsDone);

        Assert.True(surface.GetRate() > OilMNG.ClearShare);
        Assert.False(brush.IsPressing());
        Assert.False(brush.Get<Collider>().Enabled);
        game.Child.MoveBy((-1, 0)).Hold(2);
        Assert.True(brush.Owner.X > 6.4f);
        // At the end of the step the share only had to exceed ClearShare. Two seconds later it is
        // full, although the brush's collider is off.
        Assert.Equal(1, surface.GetRate(), 0.001);
        Assert.Empty(game.TimesOf("steak_1_brush_guide", 6));
        game.Child.Release();
    }

    [Fact]
    public void A_shaker_flies_home_from_a_miss_and_is_used_the_moment_it_touches_the_steak()
    {
        using var game = SteakKitchen.Start(SteakGame.PrepareScene).BrushOil();
        var salt = game.Ready<Salt>();
        var home = salt.Owner.Position;

        // The second press comes 0.1 seconds after the drop, while the shaker is still flying, and
        // must not catch it.
        game.Child.Drag(salt, Nowhere).Hold(0.1f).Press(salt);
        Assert.False(salt.IsPressing());
        game.Child.Release().Hold(0.6f);
        salt.AssertAt(home);

        game.Child.Press(salt).MoveTo(Seasoning.TargetName);
        // Checked before the release: touching the steak is enough to use the shaker and take it
        // out of the hand.
        Assert.True(salt.IsDone);
        Assert.False(salt.IsPressing());
        Assert.True(Sounds.IsPlaying("steak_2_ingredient_put"));
        game.Child.Release().Hold(0.6f);
        salt.AssertAt((-2.94f, 1.57f));
        Assert.True(Sounds.IsPlaying("steak_2_salt"));

        // The salt leaves alone; from now on only the pepper is pointed at.
        game.Run(3);
        Assert.True(salt.Owner.X > 6.4f);
        var (pepper, saltPulsed) = (game.Find<Pepper>(), false);
        // Looks at every step, since a pulse could rise and fall between two single checks.
        game.Stepped += () => saltPulsed |= salt.Owner.Scale.X > 1.05f;
        Assert.Equal([3, 7], game.TimesOf(() => pepper.Owner.Scale.X > 1.05f, 9).Distinct());
        Assert.False(saltPulsed);
    }

    [Fact]
    public void Five_taps_turn_the_steak_the_gauge_counts_them_and_taps_during_a_turn_do_nothing()
    {
        using var game = SteakKitchen.Start(SteakGame.PrepareScene).BrushOil().Season();
        var knob = game.Find<PowerButton>();
        game.Child.Tap(knob);
        Assert.False(Sounds.IsPlaying("steak_3_burn_on"));
        game.LightBurner();
        Assert.True(Sounds.IsPlaying("steak_3_burn_on"));

        var steak = game.Find<PanSteak>();
        var gauge = game.Find<FlourGauge>();
        // The steak can be tapped once its collider runs, and the hint's four seconds are counted
        // from there.
        game.RunUntil(() => steak.Get<Collider>().IsRunning);
        Assert.Equal([4, 8], game.TimesOf(() => game.IsShown("PanSteak/Hand"), 9));
        var bubbles = new List<string>();
        for (var turn = 1; turn <= PanSteak.Flips; turn++)
        {
            game.Child.Tap(steak);
            // This tap falls into the turn begun by the one before, so the count may rise by one
            // only.
            game.Child.Tap(steak).Hold(0.5f);
            Assert.Equal(turn, steak.Turned);
            // The gauge sinks by a fifth of its start height per turn: 0.8 of yStart after one
            // turn, 0 after five.
            Assert.Equal(gauge.yStart * (1 - turn / 5f), gauge.front.LocalY, 0.01);
            Assert.False(game.IsShown("PanSteak/Hand"));
            game.RunUntil(() => steak.Get<Skeleton>().Current!.Name.StartsWith("grill", StringComparison.Ordinal), within: 2);
            bubbles.Add(steak.bubble.Current!.Name);
            Assert.Equal($"grill_0{turn}", steak.Get<Skeleton>().Current!.Name);
        }

        Assert.Equal(["bubble_01", "bubble_02", "bubble_01", "bubble_02", "bubble_01"], bubbles);
        game.Run(1.5f);
        // After the last turn the grilling slows down, stands still, and only then gives way to
        // the next scene.
        Assert.True(steak.Get<Skeleton>().Speed is > 0 and < 1);
        game.Run(2);
        Assert.Equal(0, steak.Get<Skeleton>().Speed);
        game.RunUntilScene(SteakGame.OilScene, within: 3);
    }
}
