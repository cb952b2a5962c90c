using static Birthday.Scripts.Common.StickerBarBase;

namespace Birthday.Scripts.Common;

/// <summary>One of a bar's two rows, each of which shows every item once.</summary>
public sealed class StickerSetBase : Component
{
    /// <summary>The lowest that the watching set of an upright bar may go.</summary>
    public const float YMin = 2;

    /// <summary>The watching set has this much more room than its length, so that a wrap is never undone at once.</summary>
    public const float WrapSlack = 0.5f;

    /// <summary>The set with index 0 watches for the wrap.</summary>
    public required int index;
    public required List<StickerBase> stickers;
    public float gap = 1.3f;

    /// <summary>The furthest left that the watching set of a lying bar may go.</summary>
    public float xMin = -17;

    private Vec2 _localPositionOrg;
    private Direction _direction = Direction.Vertical;
    private Action<bool>? _actionAutoMove;
    private Action<float>? _actionOnDrag;
    private Action? _actionResetDelta;
    private Action? _actionSwap;

    public List<StickerBase> GetStickers() => stickers;

    public void OnStickerSelected(Action<bool> autoMove) => _actionAutoMove = autoMove;

    public void SetResetDelta(Action resetDelta) => _actionResetDelta = resetDelta;

    public void SetActionSwap(Action swap) => _actionSwap = swap;

    public void Init(Vec2 localPosition)
    {
        Owner.LocalPosition = _localPositionOrg = localPosition;
        SetStickersPosition();
        for (var k = 0; k < stickers.Count; k++)
        {
            stickers[k].SetIndex(k);
            stickers[k].SetActionOnPress(PressInvoke);
            stickers[k].SetActionOnRelease(ReleaseInvoke);
        }
    }

    public void SetDirection(Direction direction)
    {
        _direction = direction;
        foreach (var sticker in stickers) sticker.SetDirection(direction);
    }

    public void SetOnDragListener(Action<float> listener)
    {
        _actionOnDrag = listener;
        foreach (var sticker in stickers) sticker.SetOnDragListener(listener);
    }

    public void SetOffset(float offset)
    {
        Owner.LocalPosition = _localPositionOrg + _direction.Axis * offset;
        if (index != 0) return;

        var length = gap * stickers.Count;
        var travelled = _direction.Along(Owner.LocalPosition) - (_direction == Direction.Vertical ? YMin : xMin);
        if (travelled > length + WrapSlack) Wrap(-length);
        else if (travelled < 0) Wrap(length);
    }

    /// <summary>Takes the place where the set is now as its place at offset 0.</summary>
    public void ResetDelta()
    {
        _localPositionOrg = Owner.LocalPosition;
        SetStickersPosition();
    }

    public void Swap(StickerSetBase other)
    {
        for (var k = 0; k < stickers.Count; k++) (stickers[k], other.stickers[k]) = (other.stickers[k], stickers[k]);
    }

    private void SetStickersPosition()
    {
        for (var k = 0; k < stickers.Count; k++)
        {
            stickers[k].Owner.SetParent(Owner, keepWorldPose: false);
            stickers[k].SetLocalPosition(_direction.RowStep * (gap * k));
        }
    }

    private void Wrap(float jump)
    {
        _actionOnDrag?.Invoke(jump);
        _actionSwap?.Invoke();
    }

    private void PressInvoke(StickerBase sticker)
    {
        _actionAutoMove?.Invoke(false);
        _actionResetDelta?.Invoke();
    }

    private void ReleaseInvoke() => _actionAutoMove?.Invoke(true);
}
