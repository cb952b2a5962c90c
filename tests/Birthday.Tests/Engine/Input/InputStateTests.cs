/*
 * Posts a whole touch before any frame runs and checks that the input state spreads it over
 * frames, so that none of its stages is lost.
 */
namespace Birthday.Tests.Engine.Input;

public sealed class InputStateTests
{
    [Fact]
    public void A_flick_between_two_frames_is_seen_as_press_move_and_release_and_a_second_finger_is_ignored()
    {
        using var game = Game.Create();
        var input = game.App.Input;
        input.PostPointer(PointerAction.Down, (10, 10), finger: 1);
        input.PostPointer(PointerAction.Down, (500, 500), finger: 2);
        input.PostPointer(PointerAction.Move, (50, 10), finger: 1);
        input.PostPointer(PointerAction.Up, (500, 500), finger: 2);
        input.PostPointer(PointerAction.Up, (50, 10), finger: 1);

        // The query is lazy: each step is read before the next is taken. Finger 1 is pressed at
        // 10, moves to 50, is released there and is gone in the fourth frame; 500 never appears.
        var frames = Enumerable.Range(0, 4).Select(_ => game.Step())
            .Select(_ => (input.Position.X, input.Pressed, input.Held, input.Released, input.HasPointer));

        Assert.Equal(
            [(10, true, true, false, true), (50, false, true, false, true),
                (50, false, false, true, true), (50, false, false, false, false)],
            frames.ToList());
    }
}
