using System.Runtime.CompilerServices;

namespace Birthday.Testing;

/// <summary>Plays as a child does: with pointer events alone, while the game's time runs.</summary>
public sealed class Player(Game game)
{
    private const float HandSpeed = 12;
    private const int FramesOfATap = 4;

    /// <summary>The mouse, or any other number for a finger on a touch screen.</summary>
    public long Finger { get; set; } = InputState.Mouse;

    /// <summary>Whether every move fails beyond the edge of the screen, as a finger on the glass would.</summary>
    /// <remarks>A mouse may leave the window, so by default it may.</remarks>
    public bool KeepsToTheScreen { get; set; }

    /// <summary>Where the pointer is, in the world.</summary>
    public Vec2 Position { get; private set; }

    public Vec2 ToScreen(Vec2 point) => (Camera.Main ?? throw game.Stuck("there is no camera")).WorldToScreen(point);

    public Player Press(Aim aim)
    {
        // A mouse hovers before it clicks; a finger does not.
        if (Finger == InputState.Mouse) Post(PointerAction.Move, aim.In(game));
        return Post(PointerAction.Down, aim.In(game));
    }

    public Player Release() => Post(PointerAction.Up, Position);

    public Player Tap(Aim aim) => Press(aim).Hold(FramesOfATap / 60f).Release();

    /// <summary>Moves in a straight line, by default at the pace of a hand.</summary>
    public Player MoveTo(Aim aim, float? seconds = null)
    {
        var from = Position;
        var frames = Math.Max(2, (int)((seconds ?? from.DistanceTo(aim.In(game)) / HandSpeed) * game.App.Clock.TargetFrameRate));
        var end = aim.In(game);
        for (var frame = 1; frame <= frames; frame++) Post(PointerAction.Move, Vec2.Lerp(from, end, (float)frame / frames));
        return this;
    }

    public Player MoveBy(Vec2 offset, float? seconds = null) => MoveTo(Position + offset, seconds);

    /// <summary>Keeps the pointer as it is while time passes.</summary>
    public Player Hold(float seconds)
    {
        game.Run(seconds);
        return this;
    }

    /// <summary>Carries something to a place, rests there a moment, and lets go.</summary>
    public Player Drag(Aim from, Aim to, float? seconds = null) => Press(from).MoveTo(to, seconds).Hold(0.1f).Release();

    /// <summary>A quick stroke that lets go while still moving.</summary>
    public Player Swipe(Aim from, Vec2 by, float seconds = 0.25f) => Press(from).MoveBy(by, seconds).Release();

    /// <summary>Takes hold of something and shakes it from side to side, for that long or until a condition holds.</summary>
    public Player Shake(Aim aim, float seconds, Func<bool>? until = null, float reach = 0.5f) =>
        Press(aim).Trace(t => (reach * MathF.Sin(t * 3 * MathF.Tau), 0), seconds, until).Release();

    /// <summary>Takes hold of something and stirs with it, one clockwise round a second.</summary>
    public Player Circle(Aim aim, float seconds, Func<bool>? until = null, float radius = 0.5f) =>
        Press(aim).Trace(t => (Vec2.FromAngle(-360 * t) - (1, 0)) * radius, seconds, until).Release();

    /// <summary>Moves along a path, given as the offset from here at each second. A condition that never holds is a failure.</summary>
    public Player Trace(Func<float, Vec2> offsetAt, float seconds, Func<bool>? until = null)
    {
        var (origin, start) = (Position, game.Time);
        while (until?.Invoke() != true && game.Time - start < seconds)
        {
            Post(PointerAction.Move, origin + offsetAt((float)(game.Time - start)));
        }

        return until?.Invoke() == false ? throw game.Stuck($"{seconds} s of moving the pointer were not enough") : this;
    }

    public Player WaitUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.RunUntil(condition, within, what);
        return this;
    }

    /// <summary>Holds the mouse's other button down, where the pointer is, for that long.</summary>
    public Player HoldSecondary(float seconds)
    {
        game.App.Input.PostSecondaryButton(down: true);
        game.Run(seconds);
        game.App.Input.PostSecondaryButton(down: false);
        game.Step();
        return this;
    }

    /// <summary>Presses and releases the back key.</summary>
    public Player Escape() => Hit(Key.Escape);

    public Player Hit(Key key)
    {
        game.App.Input.PostKey(key, down: true);
        game.App.Input.PostKey(key, down: false);
        game.Step(2);
        return this;
    }

    public Player Type(string text)
    {
        game.App.Input.PostText(text);
        game.Step();
        return this;
    }

    private Player Post(PointerAction action, Vec2 point)
    {
        game.App.MakeCurrent();
        if (KeepsToTheScreen && Camera.Main is { View: var view } && !view.Contains(point))
        {
            throw game.Stuck($"{point} is beyond the edge of the screen");
        }

        game.App.Input.PostPointer(action, ToScreen(Position = point), Finger);
        game.Step();
        return this;
    }
}
