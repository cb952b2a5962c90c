using Tovix.Module.Input;

namespace MyWork.Script.Test;

/// <summary>One priced item of the prototype's bar. A tap buys or chooses it; a sideways drag scrolls the bar.</summary>
public sealed class StickerBase : Component
{
    private const float DragThreshold = 0.1f;
    private const float PressedScale = 1.2f, PressSeconds = 0.1f;
    private const float ShakeDegrees = 30, ShakeSeconds = 0.1f;

    public required UserInput _userInput;
    public required SpriteRenderer _spriteBack, _spriteItem;
    public required SceneObject _priceTag;
    public required UiLabel _textPrice;
    public Template? prefabParticlePress;

    /// <summary>The item's slot in its set, and the item of the category that the slot shows.</summary>
    public int _index, _showingIndex;

    private Action<int, StickerBase>? _callbackClick;
    private Action? _onPress, _onRelease;
    private Action<float>? _onDrag;
    private Vec2 _positionBefore, _originalLocalPosition;
    private bool _isDragged;

    private static Vec2 Pointer => InputManager.Instance.GetInputWorldPosition();

    /// <summary>Replaces the tap listener.</summary>
    public void SetCallbackClick(Action<int, StickerBase> listener) => _callbackClick = listener;

    public void SetLocalPosition(Vec2 slot) => Owner.LocalPosition = _originalLocalPosition = slot;

    public void Listen(Action press, Action<float> drag, Action release) => (_onPress, _onDrag, _onRelease) = (press, drag, release);

    public void Show(Sprite picture, float scale, int price, bool selected)
    {
        _spriteItem.Sprite = picture;
        _spriteItem.Owner.Scale = Vec2.All(scale);
        _priceTag.SetActive(price > 0);
        _textPrice.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowSelected(selected);
    }

    public void ShowSelected(bool selected) =>
        _spriteBack.Sprite = Art.Sheet("room/shop")[selected ? "contents_box_on" : "contents_box_off"];

    /// <summary>Shakes the picture: this item cannot be had.</summary>
    public void ShowInable(Action done)
    {
        var picture = _spriteItem.Owner;
        picture.KillTweens();
        picture.Sequence()
            .Append(picture.TurnTo(ShakeDegrees, ShakeSeconds / 2)).Append(picture.TurnTo(-ShakeDegrees, ShakeSeconds))
            .Append(picture.TurnTo(ShakeDegrees, ShakeSeconds)).Append(picture.TurnTo(-ShakeDegrees, ShakeSeconds))
            .Append(picture.TurnTo(0, ShakeSeconds / 2))
            .Then(done);
    }

    protected override void OnStart()
    {
        _userInput.onPress += OnPress;
        _userInput.onDrag += OnDrag;
        _userInput.onRelease += OnRelease;
    }

    private void OnPress(UserInput _)
    {
        Owner.ScaleTo(PressedScale, PressSeconds);
        (_positionBefore, _isDragged) = (Pointer, false);
        _onPress?.Invoke();
        prefabParticlePress?.Spawn(Owner.Position);
    }

    private void OnDrag(UserInput _)
    {
        // The input manager has just moved the item with the pointer; it keeps to its slot and moves the bar instead.
        Owner.LocalPosition = _originalLocalPosition;
        var moved = Pointer.X - _positionBefore.X;
        if (_isDragged)
        {
            _onDrag?.Invoke(moved);
            _positionBefore = Pointer;
        }
        else
        {
            _isDragged = Math.Abs(moved) > DragThreshold;
        }
    }

    private void OnRelease(UserInput _)
    {
        Owner.ScaleTo(1, PressSeconds);
        _onRelease?.Invoke();
        if (_isDragged) return;

        Log.Info("click");
        _callbackClick?.Invoke(_index, this);
    }
}
