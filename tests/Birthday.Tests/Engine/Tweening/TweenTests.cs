/*
 * Runs tweens on a real game, advancing it by exact times and comparing where the toy stands and
 * which callbacks were heard. Each test gets a fresh game with one object, "toy", at the origin.
 * Note makes a callback that adds a word to _calls, so that list shows both whether and in what
 * order the callbacks fired.
 */
namespace Birthday.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly Game _game = Game.Start(scene => scene.Add("toy").Sprite(Sprite.White));
    private readonly List<string> _calls = [];

    private SceneObject Toy => _game.Find("toy");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Axes_move_apart_with_the_default_ease_and_the_later_tween_on_a_property_wins()
    {
        Toy.MoveXTo(-9, 1);
        Toy.MoveXTo(4, 1);
        Toy.MoveYTo(2, 1, Ease.Linear);
        // Writing the property by hand does not end its tween: X still arrives at 4.
        Toy.X = 0;
        _game.Run(0.5f);
        Assert.Equal(1, Toy.Y, 3f / 1000);
        _game.Run(0.5f);
        Assert.Equal(new Vec2(4, 2), Toy.Position);

        Toy.MoveXTo(0, 1);
        _game.Run(0.5f);
        // Halfway in time the default ease has covered three quarters of the way from 4 to 0; a
        // linear move would stand at 2.
        Assert.Equal(1, Toy.X, 3f / 1000);
    }

    [Fact]
    public void Each_leg_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        // Both moves are created while X is 0, but the second must take its start when its turn
        // comes. The timeline is the move and the scaling from 0, "middle" at 1, the wait until 2,
        // and the last move until 3.
        Toy.Sequence().Append(Toy.MoveXTo(2, 1)).Join(Toy.ScaleTo(3, 0.5f)).Call(Note("middle"))
            .Wait(1).Append(Toy.MoveXTo(4, 1, Ease.Linear)).Then(Note("end"));

        _game.Run(2.5f);
        // Half of the way from 2 to 4. A start read at creation would give 2 here.
        Assert.Equal(3, Toy.X, 0.01f);
        Assert.Equal(3, Toy.Scale.X);
        _game.Run(0.5f);
        Assert.Equal(["middle", "end"], _calls);
    }

    [Theory]
    [InlineData(Loop.Restart, false, 0.5f)]
    [InlineData(Loop.Yoyo, false, 1.5f)]
    [InlineData(Loop.Incremental, false, 6.5f)]
    [InlineData(Loop.Restart, true, 0.5f)]
    [InlineData(Loop.Yoyo, true, 1.5f)]
    [InlineData(Loop.Incremental, true, 6.5f)]
    public void A_quarter_into_its_fourth_lap_a_loop_stands_at(Loop loop, bool inSequence, float x)
    {
        // Three laps are done and 0.5 of 2 units covered in the fourth. Restart gives 0.5, Yoyo
        // runs backwards to 2 - 0.5 = 1.5, and Incremental adds the laps to 3 × 2 + 0.5 = 6.5.
        Tween move = Toy.MoveXTo(2, 1, Ease.Linear);
        (inSequence ? Toy.Sequence().Append(move) : move).Loops(Tween.Forever, loop).OnLap(Note("lap"));
        _game.Run(3.25f);
        Assert.Equal(x, Toy.X, 0.01f);
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void Killing_by_target_spares_the_renderer_and_delayed_calls_and_completes_only_when_asked()
    {
        Toy.MoveXTo(5, 1).Then(Note("killed"));
        Toy.SpriteRenderer.FadeTo(0, 1).Then(Note("faded"));
        Tween.Delay(1, Note("delayed"));
        // The renderer is a target of its own and the delay has none, so only the move ends here,
        // silently and before it has changed X.
        Toy.KillTweens();
        Toy.MoveYTo(5, 9).Then(Note("completed"));
        // Completing jumps to the end value and calls Then at once, which puts "completed" first
        // in the list.
        Toy.KillTweens(complete: true);
        _game.Run(1);

        Assert.Equal(["completed", "faded", "delayed"], _calls);
        Assert.Equal(new Vec2(0, 5), Toy.Position);
    }

    [Theory]
    [InlineData("call")]
    [InlineData("lap")]
    [InlineData("update")]
    public void A_tween_that_is_completed_from_its_own_callback_ends_once_and_at_its_end(string callback)
    {
        // This ends the tween while it is still in the middle of its own update, so the update
        // must not carry on and finish it a second time.
        void Complete() => Toy.KillTweens(complete: true);
        var tween = callback switch
        {
            "call" => Toy.Sequence().Wait(0.5f).Call(Complete).Append(Toy.MoveXTo(5, 9)),
            "lap" => Toy.MoveXTo(5, 0.5f).Loops(9).OnLap(Complete),
            _ => Toy.MoveXTo(5, 9).OnUpdate(Complete),
        };
        tween.Then(Note("end"));
        _game.Run(1);

        Assert.Equal(["end"], _calls);
        Assert.Equal(5, Toy.X);
    }

    [Fact]
    public void Killing_everything_inside_a_callback_silences_the_rest_of_that_frame_but_not_what_follows()
    {
        Tween.Sequence().Wait(1).Call(() =>
        {
            Tween.KillAll();
            // Created after the kill, this one survives, but a delay of 0 still waits for the next
            // frame.
            Tween.Delay(0, Note("afterwards"));
        }).Call(Note("same sequence"));
        Tween.Delay(1, Note("same frame"));

        _game.Run(1);
        Assert.Empty(_calls);
        _game.Step();
        Assert.Equal(["afterwards"], _calls);
    }

    [Fact]
    public void Delayed_calls_ignore_the_time_scale_and_a_destroyed_target_ends_its_tweens_silently()
    {
        Toy.MoveXTo(1, 0.5f).Then(Note("moved"));
        // The sequence itself has no target; it must still fall silent when the object that its
        // leg moves is destroyed.
        Tween.Sequence().Wait(0.1f).Append(Toy.MoveYTo(1, 0.1f)).Then(Note("sequence"));
        Tween.Delay(1, Note("delayed"));
        // At scale 0 the moves stand still for this second while the delayed call runs out.
        _game.App.Clock.Scale = 0;
        _game.Run(1);
        Toy.Destroy();
        _game.App.Clock.Scale = 1;
        _game.Run(1);

        Assert.Equal(["delayed"], _calls);
        Assert.Equal(0, _game.App.Tweens.ActiveCount);
    }

    [Fact]
    public void Speeds_punches_and_turns_end_where_and_when_they_should()
    {
        var spinner = _game.Scene.Add("spinner");
        // By speed, the 3 means units per second, so 6 units take 2 seconds.
        Toy.MoveXTo(6, 3, Ease.Linear).BySpeed().Then(Note("arrived"));
        Toy.PunchScale((0.2f, -0.2f), 1, vibrato: 1);
        Toy.TurnTo(350, 2);
        spinner.SpinTo(720, 2);

        _game.Run(1 / 3f);
        // A punch with a vibrato of 1 peaks a third of the way through its second.
        Assert.True(Toy.Scale.DistanceTo((1.2f, 0.8f)) < 0.01f);
        _game.Run(1.6f);
        Assert.Empty(_calls);
        _game.Run(0.1f);
        // TurnTo takes the shorter way, so 350 ends at -10, while SpinTo goes through both full
        // turns to 720.
        Assert.Equal((1, Vec2.One, -10f, 720f), (_calls.Count, Toy.Scale, Toy.Angle, spinner.Angle));
    }

    [Fact]
    public void Every_ease_joins_its_ends_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var steps = Enumerable.Range(0, 1000).Select(i => Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            // Over a thousandth of the time even the steepest ease may move by no more than a
            // twentieth of the way.
            Assert.True(steps.Max() < 0.05f, ease.ToString());
        }
    }

    private Action Note(string call) => () => _calls.Add(call);
}
