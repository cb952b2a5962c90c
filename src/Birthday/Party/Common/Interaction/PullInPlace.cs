using Tovix.Module.Input;

namespace Birthday.Scripts.Common;

/// <summary>
/// A swipe or a pull made in place, on a lid, a tin, a handle or an arm: its object stays where it is, and tells how far
/// the finger has come, in world units. Its object has a collider and a <see cref="UserInput"/> that drags.
/// </summary>
public sealed class PullInPlace : Component
{
    private Vec2 _pressedAt, _last;

    public event Action? Pressed, Released;

    /// <summary>In every frame in which the finger has moved while it presses: by how much since the frame before.</summary>
    public event Action<Vec2>? Moved;

    private static Vec2 Pointer => InputManager.Instance.GetInputWorldPosition();

    /// <summary>How far the finger has come since the press.</summary>
    public Vec2 Pulled => _last - _pressedAt;

    protected override void OnStart()
    {
        var input = Get<UserInput>();
        (input.allowXAxis, input.allowYAxis) = (false, false);
        input.onPress += _ =>
        {
            _pressedAt = _last = Pointer;
            Pressed?.Invoke();
        };
        input.onDrag += _ =>
        {
            var before = _last;
            _last = Pointer;
            Moved?.Invoke(_last - before);
        };
        input.onRelease += _ => Released?.Invoke();
    }
}
