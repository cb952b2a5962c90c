/*
 * Samples the animated hint hand at chosen moments and checks its picture, opacity, place and
 * marks for six kinds of gesture. Start builds a game with one hidden hint, so showing that hint
 * begins the animation at a known time, and Seen reads the state of the hand. The tests cover the
 * timing, a fresh start after an interruption, the end of a single pass, and starting and stopping
 * by hand.
 */
using Tovix.Module.HandsGuide.Scripts;

namespace Birthday.Tests.Module.Hands;

public sealed class HandsGuideTests
{
    public static TheoryData<string> Kinds => ["tap", "hold", "drag", "rub", "stir", "swing"];

    /// <summary>
    /// The numbers after the picture are opacity, x, y and visible marks. In the tap rows the hand
    /// is unseen at 0.9 seconds, presses at 1.4, has lifted at 1.6 and is gone by 4.9, and at 5.47
    /// it presses in the next round.
    /// </summary>
    [Theory]
    [InlineData("tap", 0.9f, "hand", 0, 0, 0, 0)]
    [InlineData("tap", 1.4f, "hand_press", 1, 0, 0, 1)]
    [InlineData("tap", 1.6f, "hand", 1, 0, 0, 1)]
    [InlineData("tap", 4.9f, "hand", 0, 0, 0, 0)]
    [InlineData("tap", 5.47f, "hand_press", 1, 0, 0, 1)]
    [InlineData("hold", 1.27f, "hand_press", 1, 0, 0, 2)]
    [InlineData("hold", 5.3f, "hand", 1, 0, 0, 0)]
    [InlineData("drag", 2.5f, "hand_press", 1, -2, 0, 0)]
    [InlineData("drag", 4.5f, "hand_press", 0, 2, 1, 0)]
    [InlineData("drag", 8.05f, "hand", 1, -2, 0, 0)]
    [InlineData("rub", 3, "hand_press", 1, 2, 1, 0)]
    [InlineData("rub", 7, "hand_press", 1, -2, 0, 0)]
    [InlineData("stir", 1.25f, "hand_press", 1, 2, 0, 0)]
    [InlineData("swing", 0.9f, "hand_press", 1, 2, 0, 0)]
    [InlineData("swing", 7.5f, "hand_press", 1, 0, 2, 0)]
    [InlineData("swing", 8.98f, "hand_press", 1, 2, 0, 0)]
    public void Each_kind_keeps_its_time(string kind, float time, string picture, float alpha, float x, float y, int marks)
    {
        using var game = Start(kind);
        game.Find("Hint").SetActive(true);
        var seen = Seen(game.Run(time));
        Assert.Equal((picture, alpha, marks), (seen.Picture, seen.Alpha, seen.Marks));
        // The place may be off by 0.12, as the hand can be on the move at the sampled time.
        // Picture, opacity and marks must match exactly.
        Assert.Equal(0, seen.Place.DistanceTo((x, y)), 0.12f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Showing_it_again_starts_over_with_nothing_left_of_the_last_showing(string kind)
    {
        foreach (var loop in new[] { true, false })
        {
            // The reference is also hidden and shown again, but with no time between, so the two
            // films differ only in how far the first showing had got.
            Assert.Equal(Film(loop, earlier: 0), Film(loop, earlier: 0.7f));
            Assert.Equal(Film(loop, earlier: 0), Film(loop, earlier: 2.8f));
        }

        List<string> Film(bool loop, float earlier)
        {
            using var game = Start(kind, loop);
            game.Find("Hint").SetActive(true);
            game.Run(earlier).Find("Hint").SetActive(false);
            game.Find("Hint").SetActive(true);
            game.Run(1.93f);
            // Eight looks half a second apart, from 2.43 to 5.93 seconds after the second showing.
            return [.. Enumerable.Range(0, 8).Select(_ => Seen(game.Run(0.5f))).Select(seen => $"{seen.Picture} {seen.Place}")];
        }
    }

    /// <summary>
    /// The drag ends faded out at its goal (2, 1), the rub ends visible back at its start (-2, 0),
    /// and the swing ends at 90 degrees on a circle of radius 2, which is (0, 2).
    /// </summary>
    [Theory]
    [InlineData("tap", 0, 0, 0)]
    [InlineData("hold", 1, 0, 0)]
    [InlineData("drag", 0, 2, 1)]
    [InlineData("rub", 1, -2, 0)]
    [InlineData("stir", 1, 0, 2)]
    [InlineData("swing", 1, 0, 2)]
    public void One_pass_stays_in_its_end_state(string kind, float alpha, float x, float y)
    {
        using var game = Start(kind, loop: false);
        game.Find("Hint").SetActive(true);
        var end = Seen(game.Run(4.2f));
        Assert.Equal(alpha, end.Alpha);
        Assert.Equal(0, end.Place.DistanceTo((x, y)), 0.01f);
        // Six more seconds must change nothing, so a late second round would be noticed.
        for (var i = 0; i < 20; i++) Assert.Equal(end, Seen(game.Run(0.3f)));
    }

    [Fact]
    public void A_hand_that_does_not_play_on_waking_waits_to_be_started_and_can_be_stopped()
    {
        using var game = Start("rub");
        var guide = game.Find<HandsGuideDragTwoSide>();
        // Has to be set while the hint is still hidden, because showing it would start the
        // animation.
        guide.playOnWake = false;
        guide.Owner.SetActive(true);
        Assert.Equal("hand", Seen(game.Run(3)).Picture);

        guide.StartHandGuide();
        game.RunUntil(() => guide.Get<SoundPlayer>().IsPlaying).Run(0.3f);
        guide.StopHandGuide();
        // The stopped hand keeps the state in which it was caught, even six seconds later.
        Assert.Equal(Seen(game), Seen(game.Run(6)));
    }

    private static Game Start(string kind, bool loop = true) => Game.Start(scene =>
    {
        // Hidden until the test shows it, so loop is set before the animation can begin.
        var hint = scene.Add("Hint").Hidden();
        (kind switch
        {
            "tap" => hint.TapHand(),
            "hold" => hint.HoldHand(),
            "drag" => hint.DragHand((-2, 0), (2, 1)),
            "rub" => hint.RubHand((-2, 0), (2, 1)),
            "stir" => hint.StirHand(radius: 2),
            _ => hint.SwingHand(radius: 2, from: 0, to: 90),
        }).Get<HandsGuide>().loop = loop;
    });

    private static (string Picture, float Alpha, Vec2 Place, int Marks) Seen(Game game)
    {
        var hand = game.Find("Hand").SpriteRenderer;
        // A mark that is switched off or fully faded does not count.
        var marks = game.All<SpriteRenderer>().Count(mark => mark is { Owner.Name: "Mark", IsRunning: true, Alpha: > 0 });
        return (hand.Sprite!.Name, hand.Alpha, hand.Owner.Position, marks);
    }
}
