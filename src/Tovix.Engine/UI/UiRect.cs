namespace Tovix.Engine;

/// <summary>
/// Gives a UI object a size in pixels and ties it to a place in its parent's rectangle. The object's local position stays
/// the truth, so it may also be moved like any other object.
/// </summary>
public sealed class UiRect : Component
{
    private Vec2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center, _extra;

    // Where the anchor lay in the parent's space when the object last followed it.
    private Vec2 _anchorPoint;

    /// <summary>The point of the rectangle, in fractions, that lies on the object's origin.</summary>
    public Vec2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vec2 AnchoredPosition
    {
        get => Owner.LocalPosition - _anchorPoint;
        set => Owner.LocalPosition = _anchorPoint + value;
    }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = (value, AnchoredY); }

    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = (AnchoredX, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vec2 Extra { get => _extra; set => Change(ref _extra, value); }

    public Vec2 Size { get => Span + _extra; set => Extra = value - Span; }

    public float Width { get => Size.X; set => Size = (value, Height); }

    public float Height { get => Size.Y; set => Size = (Width, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => Size is var size ? new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y) : default;

    public Rect WorldArea => Owner.ToWorld(Area);

    private UiRect? Outer => Owner.Parent?.Find<UiRect>();

    private Vec2 Span => _anchorMin == _anchorMax || Outer is not { } outer ? Vec2.Zero : outer.Size * (_anchorMax - _anchorMin);

    /// <summary>Ties the rectangle to fractions of its parent; where the two differ, it stretches with the parent.</summary>
    public void SetAnchors(Vec2 min, Vec2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        Follow();
    }

    public bool Contains(Vec2 world) => Owner.TryToLocal(world, out var local) && Area.Contains(local);

    public ValueTween<Vec2> ResizeTo(Vec2 to, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => Size, value => Size = value, to, seconds, ease, Owner);

    public ValueTween<float> SlideXTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => AnchoredX, value => AnchoredX = value, to, seconds, ease, Owner);

    /// <summary>Moves the object with its anchor, and its children with theirs.</summary>
    internal void Follow()
    {
        var outer = Outer?.Area ?? default;
        var point = outer.Min + outer.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (point != _anchorPoint) (Owner.LocalPosition, _anchorPoint) = (point + AnchoredPosition, point);

        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Find<UiRect>()?.Follow();
    }

    protected override void OnEnable() => Follow();

    private void Change(ref Vec2 setting, Vec2 value)
    {
        if (setting == value) return;
        setting = value;
        Follow();
    }
}
