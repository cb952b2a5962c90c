namespace Birthday.Scripts.Common;

/// <summary>An endless row of stickers that drifts and can be pushed: two equal sets that keep changing places.</summary>
public class StickerBarBase : Component
{
    /// <summary>Where along the bar the first item stands when a step begins.</summary>
    public const float InitialOffset = 1.6f;

    private const float DriftSpeed = 1 / 3f;

    public required List<StickerSetBase> sets;
    public required StickerBarBackground stickerBarBackground;

    /// <summary>The length of one set.</summary>
    public float gap = 10.4f;
    public Direction direction = Direction.Vertical;

    private float _offset;
    private bool _isMoving;

    public enum Direction { Horizontal, Vertical }

    /// <summary>Starts the row from its first item again.</summary>
    public void SetInitialPosition()
    {
        _offset = InitialOffset;
        InitSets();
        foreach (var set in sets) set.ResetDelta();
        PlaceSets();
    }

    public void SetMoving(bool moving) => _isMoving = moving;

    public void StickerDragged(float delta) => _offset += delta;

    public void OnResetDelta()
    {
        _offset = 0;
        foreach (var set in sets) set.ResetDelta();
    }

    public void SwapSets()
    {
        sets[0].Swap(sets[1]);
        foreach (var set in sets)
        {
            set.SetOffset(_offset);
            set.ResetDelta();
        }

        _offset = 0;
    }

    protected override void OnStart()
    {
        foreach (var set in sets)
        {
            set.SetDirection(direction);
            set.OnStickerSelected(SetMoving);
            set.SetOnDragListener(StickerDragged);
            set.SetResetDelta(OnResetDelta);
            set.SetActionSwap(SwapSets);
        }

        InitSets();
        SetBackgroundActions();
        _isMoving = true;
    }

    protected override void OnUpdate()
    {
        if (_isMoving) _offset += DeltaTime * (direction == Direction.Vertical ? DriftSpeed : -DriftSpeed);
        PlaceSets();
    }

    private void InitSets()
    {
        for (var i = 0; i < sets.Count; i++) sets[i].Init(direction.RowStep * (gap * i));
    }

    // A wrap in the first set changes the offset that the second one gets.
    private void PlaceSets()
    {
        foreach (var set in sets) set.SetOffset(_offset);
    }

    private void SetBackgroundActions()
    {
        stickerBarBackground.SetDirection(direction);
        stickerBarBackground.SetActionOnPress(() =>
        {
            _isMoving = false;
            OnResetDelta();
        });
        stickerBarBackground.SetActionOnDrag(StickerDragged);
        stickerBarBackground.SetActionOnRelease(() => _isMoving = true);
    }
}
