/*
 * Throws a random run of taps, drags, long holds and disturbances at the game through its input
 * queue. Burst picks one pointer for each act, and Post sends that act's events with it and then
 * steps the game. The choices come from the shared dice, so adding or reordering a draw changes
 * what a seed does from there on.
 */
namespace Birthday.Testing.Monkeys;

/// <summary>What small hands do to a screen, and what a desktop does to a window.</summary>
internal sealed class Mischief(Game game, Dice dice)
{
    /// <summary>
    /// The second finger has its own number, so Disturb can press and lift it during a drag without
    /// ending the drag's own press.
    /// </summary>
    private const long FirstFinger = 1, SecondFinger = 2;
    private const int FramesToSettle = 20;

    private static readonly Vec2[] Sizes = [GameOptions.Wide, GameOptions.Tablet, GameOptions.Phone, (700, 900), (2400, 700)];

    private long _finger;

    public void Burst()
    {
        // Quitting is tested between acts only; a drag during which the game quits still posts its
        // remaining events.
        for (var acts = dice.Range(5, 40); acts > 0 && !game.App.HasQuit; acts--)
        {
            _finger = dice.Range(0, 2) == 0 ? InputState.Mouse : FirstFinger;
            switch (dice.Range(0, 10))
            {
                case < 3: Tap(Somewhere(), times: 1); break;
                case < 5: Tap(Somewhere(), times: dice.Range(2, 5)); break;
                case < 8: Drag(); break;
                case 8: Hold(); break;
                default: Disturb(); break;
            }

            game.Step(dice.Range(0, 30));
        }

        // Touches posted in one frame arrive one a frame; the last of them belong to the burst.
        game.Step(FramesToSettle);
    }

    private void Tap(Vec2 pixel, int times)
    {
        for (; times > 0; times--)
        {
            // A draw of 0 frames posts the next event without a step in between, so presses can
            // pile up within one frame.
            Post(PointerAction.Down, pixel, dice.Range(0, 3));
            Post(PointerAction.Up, pixel, dice.Range(0, 3));
        }
    }

    private void Drag()
    {
        var from = Somewhere();
        // Tripling and subtracting the screen size reaches one screen beyond each edge: on a width
        // of 1000, 0 becomes -1000 and 1000 becomes 2000.
        var to = dice.Range(0, 4) == 0 ? Anywhere() * 3 - game.App.ScreenSize : Somewhere();
        var frames = dice.Range(1, 40);
        Post(PointerAction.Down, from, 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Both ends are pixels fixed at the start, so they stay as they are if a disturbance
            // resizes the screen midway.
            Post(PointerAction.Move, Vec2.Lerp(from, to, (float)frame / frames), 1);
            if (dice.Range(0, 80) == 0) Disturb();
        }

        Post(PointerAction.Up, to, 1);
    }

    /// <summary>A finger that rests on something for seconds, trembling a little, as a small child's does.</summary>
    private void Hold()
    {
        const float Tremble = 6;
        var at = Somewhere();
        Post(PointerAction.Down, at, 1);
        for (var frames = dice.Range(30, 300); frames > 0; frames--)
        {
            Post(PointerAction.Move, at + (dice.Range(-Tremble, Tremble), dice.Range(-Tremble, Tremble)), 1);
        }

        Post(PointerAction.Up, at, 1);
    }

    private void Disturb()
    {
        switch (dice.Range(0, 5))
        {
            case 0:
                game.Child.Escape();
                break;
            case 1:
                game.App.SetPaused(true);
                game.Step(dice.Range(0, 20)).App.SetPaused(false);
                break;
            case 2:
                game.App.ScreenSize = dice.Pick(Sizes);
                break;
            // Without a back button in sight, this draw falls through to the second finger.
            case 3 when game.IsShown("BackCanvas/Back"):
                game.Child.Tap(game.Find("BackCanvas/Back"));
                break;
            default:
                game.App.Input.PostPointer(PointerAction.Down, Somewhere(), SecondFinger);
                game.Step(dice.Range(0, 5)).App.Input.PostPointer(PointerAction.Up, Anywhere(), SecondFinger);
                break;
        }
    }

    private Vec2 Anywhere() => game.App.ScreenSize * new Vec2(dice.Range(0f, 1), dice.Range(0f, 1));

    /// <summary>
    /// Aims at a usable thing if the dice say so and one is in sight, otherwise at any pixel.
    /// </summary>
    private Vec2 Somewhere() => dice.Range(0, 3) > 0 && Monkey.Usable(game) is [_, ..] things
        ? game.Child.ToScreen(dice.Pick(things))
        : Anywhere();

    private void Post(PointerAction action, Vec2 pixel, int frames)
    {
        game.App.Input.PostPointer(action, pixel, _finger);
        game.Step(frames);
    }
}
