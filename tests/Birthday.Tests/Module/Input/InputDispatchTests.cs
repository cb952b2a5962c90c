/*
 * Sends presses and drags to two overlapping squares and checks which one hears them and how far a
 * drag carries. Start places a draggable square in front of a tappable one, and Listen writes the
 * presses and releases of both to one list, so the order across the two can be compared.
 */
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Tests.Module.Input;

public sealed class InputDispatchTests
{
    private readonly List<string> _events = [];

    [Theory]
    [InlineData(InputState.Mouse)]
    [InlineData(7)]
    public void A_press_goes_to_the_foremost_interactable_object_and_its_release_knows_where_it_ended(long finger)
    {
        using var game = Start();
        game.Child.Finger = finger;

        game.Child.Tap((0, 0));
        // With the front square switched off, the same point reaches the one behind. That one does
        // not follow the pointer, so a release at x = 3 is no longer over it.
        game.Find("front").Get<UserInput>().Interactable = false;
        game.Child.Drag((0, 0), (3, 0));

        Assert.Equal(["front pressed", "front released over it", "back pressed", "back released elsewhere"], _events);
    }

    /// <summary>
    /// The last two numbers are the distances from the centre to the right and top edges. A 2400
    /// pixel wide window would reach 12 units, but the play area ends at 7.8.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 6.4f, 3.6f)]
    [InlineData(2400, 720, 7.8f, 3.6f)]
    [InlineData(600, 900, 6.4f, 4.8f)]
    public void A_drag_keeps_its_grip_and_stops_at_the_edge_of_the_play_area(int width, int height, float right, float top)
    {
        using var game = Start((width, height));
        var front = game.Find("front");

        // The square is gripped 0.2 off its centre and keeps that offset, so the pointer at (2.2,
        // 1.2) puts the centre at (2, 1).
        game.Child.Press((0.2f, 0.2f)).MoveTo((2.2f, 1.2f));
        Assert.True(front.Position.DistanceTo((2, 1)) < 0.01f);
        game.Child.MoveTo((20, 20));
        // Half the square's size is taken off, since its edge and not its centre stops at the
        // border.
        Assert.True(front.Position.DistanceTo((right - 0.5f, top - 0.5f)) < 0.01f, front.Position.ToString());
    }

    [Fact]
    public void Locked_directions_and_a_boundary_box_hold_a_drag_back()
    {
        using var game = Start();
        var input = game.Find("front").Get<UserInput>();
        (input.allowYAxis, input.allowLeft) = (false, false);
        // The pen spans x from -1 to 3, so the centre of a square one unit wide gets no further
        // than 2.5. With left and vertical moves locked, the pull back to (-3, -2) leaves it
        // there.
        InputManager.Instance.MovableBoundary = game.Scene.Add("pen", (1, 0)).Box((4, 4)).Get<BoxCollider>();

        game.Child.Press((0, 0)).MoveTo((5, 2)).MoveTo((-3, -2)).Release();

        Assert.Equal(new Vec2(2.5f, 0), input.Owner.Position);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("manager paused")]
    [InlineData("app paused")]
    public void An_interrupted_drag_is_released_once_and_follows_no_further(string interruption)
    {
        using var game = Start();
        game.Child.Press((0, 0)).MoveTo((1, 0));

        if (interruption == "escape") game.Child.Escape();
        InputManager.Instance.Pause = interruption == "manager paused";
        game.App.SetPaused(interruption == "app paused");
        game.App.SetPaused(false);
        // After the interruption this move must leave the square at 1, and the release must not be
        // heard a second time.
        game.Child.MoveTo((4, 0)).Release();

        Assert.Equal(["front pressed", "front released over it"], _events);
        Assert.Equal(1, game.Find("front").X, 0.01f);
    }

    private Game Start(Vec2? size = null) => Game.Start(scene =>
    {
        scene.AddFittedCamera();
        // The higher drawing order, 5 against 3, makes this square the foremost.
        Listen(scene.Add("front").Sprite(Sprite.White, order: 5).Box((1, 1)).Draggable());
        Listen(scene.Add("back").Sprite(Sprite.White, order: 3).Box((1, 1)).Tappable());
    }, new GameOptions { Size = size ?? GameOptions.Wide });

    private void Listen(SceneObject target)
    {
        target.Get<UserInput>().onPress += _ => _events.Add($"{target.Name} pressed");
        target.Get<UserInput>().onRelease += input => _events.Add($"{target.Name} released {(input.IsEnter ? "over it" : "elsewhere")}");
    }
}
