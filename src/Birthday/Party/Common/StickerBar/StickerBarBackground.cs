/*
 * Turns a drag on the strip into movement of the row, while the strip itself is put back in its
 * starting place. StickerBarBase supplies the direction and the three callbacks from its OnStart:
 * a press halts the drift, a drag adds to the row's offset, and a release lets the drift go on.
 */
using Tovix.Module.Input;

namespace Birthday.Scripts.Common;

/// <summary>The strip behind a bar's stickers. It stays where it is, and a drag on it pushes the row.</summary>
public class StickerBarBackground : Component
{
    private Vec2 _originalLocalPosition;
    private Vec2 _positionBefore;
    private StickerBarBase.Direction _direction;
    private Action? _actionOnPress;
    private Action<float>? _actionOnDrag;
    private Action? _actionOnRelease;
    private bool _done;

    public void SetDirection(StickerBarBase.Direction direction) => _direction = direction;

    public void SetActionOnPress(Action action) => _actionOnPress = action;

    public void SetActionOnDrag(Action<float> action) => _actionOnDrag = action;

    public void SetActionOnRelease(Action action) => _actionOnRelease = action;

    /// <summary>
    /// After SetDone, a call with true no longer switches the collider on.
    /// </summary>
    public void SetActivate(bool active) => Get<Collider>().Enabled = active && !_done;

    /// <summary>Switches the strip off for good.</summary>
    public void SetDone()
    {
        _done = true;
        SetActivate(false);
    }

    protected override void OnStart()
    {
        _originalLocalPosition = Owner.LocalPosition;
        var input = Get<UserInput>();
        input.onPress += OnPress;
        input.onDrag += OnDrag;
        input.onRelease += _ => _actionOnRelease?.Invoke();
    }

    protected virtual void OnPress(UserInput input)
    {
        _positionBefore = InputManager.Instance.GetInputWorldPosition();
        _actionOnPress?.Invoke();
    }

    private void OnDrag(UserInput input)
    {
        Owner.LocalPosition = _originalLocalPosition;
        // Follow also moves _positionBefore, so only new travel is reported: a pointer going from
        // 1 to 1.5 to 1.7 gives 0.5, then 0.2.
        _actionOnDrag?.Invoke(_direction.Follow(ref _positionBefore, InputManager.Instance.GetInputWorldPosition()));
    }
}
