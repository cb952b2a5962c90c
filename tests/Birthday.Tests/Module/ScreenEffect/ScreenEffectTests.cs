/*
 * Runs the full-screen effects over a red scene and checks both what is seen, by sampling colours,
 * and what can be touched. The scene holds one tappable object and one canvas button that share
 * the _touches counter, and TapBoth tells whether the input blocker is up: 0 when it is, 2 when it
 * is not. Loading or opening "Fixture" builds the same scene again, so the probe works on either
 * side of a scene change.
 */
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.ScreenEffect;

namespace Birthday.Tests.Module.ScreenEffect;

public sealed class ScreenEffectTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Game _game;
    private int _touches;

    public ScreenEffectTests() => _game = Game.Start(scene =>
    {
        scene.AddFittedCamera().Background = Red;
        scene.Add("Toy").Box((1, 1)).Tappable().Get<UserInput>().onPress += _ => _touches++;
        scene.AddCanvas().AddUi("Button", (300, 0), (100, 100)).Plate(Color.Black).Button(() => _touches++);
    });

    private static ScreenExtension Effects => ScreenEffectManager.Instance.Extension;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_can_be_touched_from_the_start_of_a_white_scene_change_until_the_next_scene_has_cleared()
    {
        var loads = 0;
        Effects.FadeInWithWhite(() => _game.App.Scenes.Load("Fixture"), onSceneLoaded: () => loads++);
        Assert.Equal(0, TapBoth());
        _game.Run(2);
        Assert.Equal((Color.White, 0), (_game.ColorAt((-6, 3)), TapBoth()));

        Effects.FadeOutWithWhite();
        Assert.Equal(0, TapBoth());
        _game.Run(1);
        Assert.Equal((Red, 2), (_game.ColorAt((-6, 3)), TapBoth()));

        _game.Open("Fixture");
        // The callback belongs to the one scene change: opening the scene again does not raise the
        // count.
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_later_fade_cancels_the_scene_callback_and_one_that_loads_nothing_lowers_the_blocker()
    {
        Effects.FadeOut(onSceneLoaded: () => Assert.Fail("cancelled"));
        Effects.FadeInWithBlack();
        _game.Run(3).Open("Fixture");
        // Black with two touches: a fade that loads no scene covers the view but lets input
        // through once it has ended.
        Assert.Equal((Color.Black, 2), (_game.ColorAt((0, 0)), TapBoth()));
    }

    [Fact]
    public void The_focus_closes_on_its_point_opens_by_its_own_curve_and_leaves_the_blocker_up()
    {
        var point = _game.Child.ToScreen((-4, 1));
        Effects.FocusIn(point, 1, Ease.Linear);
        _game.Run(0.9f);
        Assert.Equal((Red, Color.Black), (_game.ColorAt((-4, 1)), _game.ColorAt((0, -2))));

        _game.Run(0.2f);
        Effects.FocusOut(point, 1, new Curve((0, 0), (0.5f, 0.1f), (1, 1)));
        _game.Run(0.5f);
        // Halfway through, the curve stands at 0.1 where a linear one would be at 0.5, so this
        // small size shows that the opening follows its own curve.
        Assert.Equal(0.25f, ScreenEffectManager.Instance.Focus.Size, 0.01f);
        _game.Run(0.5f);
        // The scene is fully visible again and yet takes no touch, so a caller of FocusOut cannot
        // count on input coming back with the picture.
        Assert.Equal((Red, 0), (_game.ColorAt((6, -3)), TapBoth()));
    }

    [Fact]
    public void A_loading_bar_runs_round_is_not_restarted_by_a_second_show_and_blocks_until_it_is_hidden()
    {
        var bar = Effects.ShowLoadingProgress(autoSliding: true, frameRate: 10, sliderMoveAmount: 0.25f)!;
        _game.Run(0.25f);
        Assert.Null(Effects.ShowLoadingProgress(true, 10, 0.25f));
        // At ten steps a second, 0.25 s holds two steps of 0.25, giving 0.5. By 0.45 s there have
        // been four, and the full bar has wrapped to 0.
        Assert.Equal((0.5f, "wheel1"), (bar.Value, ScreenEffectManager.Instance.LoadingProgress.animationImage.Sprite!.Name));
        _game.Run(0.2f);
        Assert.Equal(0, bar.Value);

        Effects.HideLoadingProgress(delay: 1);
        // The blocker stays up through the delay, not just until the call to hide.
        Assert.Equal(0, TapBoth());
        _game.Run(1);
        Assert.Equal((false, 2), (_game.IsShown("LoadingProgress"), TapBoth()));
    }

    [Fact]
    public void The_other_loading_overlays_cover_the_scene_and_give_it_back()
    {
        Effects.ShowLoadingSprite(frameRate: 10, activeBackground: true);
        Assert.Equal(Color.White, _game.Step().ColorAt((6, 3)));
        Effects.HideLoadingSprite(delay: 0);

        var (opened, closed) = (false, false);
        Effects.ShowLoadingSkeleton(() => opened = true);
        Assert.NotEqual(Red, _game.RunUntil(() => opened).ColorAt((0.5f, 2)));
        Effects.HideLoadingSkeleton(delay: 0.5f, () => closed = true);
        Assert.Equal(Red, _game.RunUntil(() => closed).ColorAt((6.3f, 2)));
    }

    private int TapBoth()
    {
        // Reset first, so the result counts this pair of taps and nothing from earlier ones.
        _touches = 0;
        _game.Child.Tap("Toy").Tap("Button");
        return _touches;
    }
}
