using Tovix.Module.Input;

namespace Birthday.Scripts.Common;

/// <summary>One item of a bar. It keeps to its slot, scrolls the bar and reports taps; subclasses pull it out.</summary>
public class StickerBase : Component
{
    private const float PressedScale = 1.2f;
    private const float PressSeconds = 0.1f;
    private const float ScrollThreshold = 0.1f;

    /// <summary>Which item this sticker shows.</summary>
    public int _index;
    public Template? pressParticle;

    /// <summary>The sticker's slot in its set.</summary>
    protected Vec2 _originalLocalPosition;

    /// <summary>The pointer at the press. Scrolling moves it along the bar, never across.</summary>
    protected Vec2 _positionBefore;
    protected StickerBarBase.Direction _direction;

    /// <summary>This press scrolls the bar, so it is no tap.</summary>
    protected bool _isDragged;
    protected Action<float>? _actionOnDrag;

    private Action<int, StickerBase>? _callbackClick;
    private Action<StickerBase>? _actionOnPress;
    private Action? _actionOnRelease;

    /// <summary>How far the pointer has gone across the bar since the press, to either side.</summary>
    protected float DistanceAcrossBar => Math.Abs(_direction.Across(Pointer - _positionBefore));

    private static Vec2 Pointer => InputManager.Instance.GetInputWorldPosition();

    /// <summary>Adds a tap listener.</summary>
    public void SetCallbackClick(Action<int, StickerBase> listener) => _callbackClick += listener;

    public void SetActionOnPress(Action<StickerBase> action) => _actionOnPress = action;

    public void SetOnDragListener(Action<float> listener) => _actionOnDrag = listener;

    public void SetActionOnRelease(Action action) => _actionOnRelease = action;

    public void SetDirection(StickerBarBase.Direction direction) => _direction = direction;

    public void SetIndex(int index) => _index = index;

    public void SetLocalPosition(Vec2 slot) => Owner.LocalPosition = _originalLocalPosition = slot;

    protected override void OnStart()
    {
        var input = Get<UserInput>();
        input.onPress += OnPress;
        input.onDrag += OnDrag;
        input.onRelease += OnRelease;
    }

    protected virtual void OnPress(UserInput input)
    {
        Owner.ScaleTo(PressedScale, PressSeconds);
        _positionBefore = Pointer;
        _actionOnPress?.Invoke(this);
        _isDragged = false;
        pressParticle?.Spawn(Owner.Position);
    }

    protected virtual void OnDrag(UserInput input)
    {
        // The input manager has just moved the object with the finger.
        Owner.LocalPosition = _originalLocalPosition;
        if (_isDragged) _actionOnDrag?.Invoke(_direction.Follow(ref _positionBefore, Pointer));
        else _isDragged = Math.Abs(_direction.Along(Pointer - _positionBefore)) > ScrollThreshold;
    }

    /// <summary>Must run once for every press, at the latest when the item is home again, or the bar never drifts on.</summary>
    protected virtual void OnRelease(UserInput input)
    {
        Owner.ScaleTo(1, PressSeconds);
        _actionOnRelease?.Invoke();
        if (!_isDragged) _callbackClick?.Invoke(_index, this);
    }
}
