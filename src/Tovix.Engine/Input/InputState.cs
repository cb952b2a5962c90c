namespace Tovix.Engine;

public enum PointerDevice { Mouse, Touch }

public enum PointerAction { Move, Down, Up }

public enum Key { Escape, Enter, Backspace, Delete, Left, Right }

/// <summary>
/// The pointer and the keys as this frame sees them. The host posts events at any rate; they are let through so that a
/// press and its release never share a frame, and each is seen at the place where it happened.
/// </summary>
public sealed class InputState
{
    /// <summary>The finger id of the mouse.</summary>
    public const long Mouse = -1;

    private readonly Queue<(PointerAction Action, Vec2 Position, long Finger, bool Cancels)> _pointerEvents = [];
    private readonly Queue<(Key Key, bool Down)> _keyEvents = [];
    private (Key Key, bool Down)? _key;
    private long? _pressingFinger;
    private Vec2 _postedPosition;
    private string _postedText = "";
    private float _postedWheel;
    private bool _secondaryDown, _secondaryPressedSince;

    /// <summary>In pixels from the lower left corner of the picture.</summary>
    public Vec2 Position { get; private set; } = (-1e5f, -1e5f);

    /// <summary>The device that was used last.</summary>
    public PointerDevice Device { get; private set; }

    /// <summary>The button or finger went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>It is down; true in the frame of the press too.</summary>
    public bool Held { get; private set; }

    public bool Released { get; private set; }

    /// <summary>The release of this frame is not the user's but the window's, which lost the focus. It is no click.</summary>
    public bool Cancelled { get; private set; }

    public bool Moved { get; private set; }

    /// <summary>There is a pointer at <see cref="Position"/>: a mouse always, a finger up to the frame of its release.</summary>
    public bool HasPointer => !Cancelled && (Device == PointerDevice.Mouse || Held || Released);

    /// <summary>Notches that the wheel was turned away from the user in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The mouse's other button is down, or went down and up since the last frame.</summary>
    public bool SecondaryHeld { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Set while an input field has the focus, so that the host offers its keyboard.</summary>
    public bool WantsText { get; set; }

    public bool WasPressed(Key key) => _key is { Down: true } edge && edge.Key == key;

    public bool WasReleased(Key key) => _key is { Down: false } edge && edge.Key == key;

    /// <summary>Only the first finger counts: while it is down, every other finger and the mouse are ignored.</summary>
    public void PostPointer(PointerAction action, Vec2 position, long finger = Mouse)
    {
        var counts = _pressingFinger is null
            ? action == PointerAction.Down || (action == PointerAction.Move && finger == Mouse)
            : finger == _pressingFinger && action != PointerAction.Down;
        if (!counts) return;

        if (action != PointerAction.Move) _pressingFinger = action == PointerAction.Down ? finger : null;
        _postedPosition = position;
        _pointerEvents.Enqueue((action, position, finger, false));
    }

    public void PostKey(Key key, bool down) => _keyEvents.Enqueue((key, down));

    public void PostText(string text) => _postedText += text;

    public void PostWheel(float notches) => _postedWheel += notches;

    public void PostSecondaryButton(bool down)
    {
        _secondaryDown = down;
        _secondaryPressedSince |= down;
    }

    /// <summary>Lets go of a press whose real release may never be seen.</summary>
    internal void CancelPress()
    {
        if (_pressingFinger is { } finger) _pointerEvents.Enqueue((PointerAction.Up, _postedPosition, finger, true));
        _pressingFinger = null;
    }

    internal void BeginFrame()
    {
        (TypedText, _postedText, Wheel, _postedWheel) = (_postedText, "", _postedWheel, 0);
        (SecondaryHeld, _secondaryPressedSince) = (_secondaryDown || _secondaryPressedSince, false);
        _key = _keyEvents.TryDequeue(out var key) ? key : null;

        Pressed = Released = Cancelled = Moved = false;
        while (!Pressed && !Released && _pointerEvents.TryPeek(out var next))
        {
            // The last movement of a drag gets a frame of its own, or the dragged thing would stop short.
            if (next.Action == PointerAction.Up && Moved) break;
            _pointerEvents.Dequeue();
            Device = next.Finger == Mouse ? PointerDevice.Mouse : PointerDevice.Touch;
            Moved |= next.Position != Position;
            Position = next.Position;
            Pressed = next.Action == PointerAction.Down;
            Released = next.Action == PointerAction.Up;
            Cancelled = next.Cancels;
            Held = (Held || Pressed) && !Released;
        }
    }
}
