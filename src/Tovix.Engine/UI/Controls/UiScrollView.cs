namespace Tovix.Engine;

/// <summary>A window onto a larger rectangle, which is dragged, flung or wheeled past it.</summary>
public sealed class UiScrollView : Component, IUiDragTarget, IUiWheelTarget
{
    private const float PixelsPerNotch = 80;
    private const float Friction = 3;
    private const float FlingSmoothing = 0.4f;
    private const float RestingSpeed = 5;

    private Vec2 _grip, _velocity, _lastPosition;
    private bool _isDragging;

    /// <summary>A child whose anchored position is zero at the top and the left.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>The content goes wherever it is dragged and stays there; its owner brings it home.</summary>
    public bool IsFree { get; init; }

    /// <summary>Hears the content's anchored position in every frame in which it has changed.</summary>
    public Action<Vec2>? Scrolled { get; set; }

    public void ScrollToStart() => (Content.AnchoredPosition, _velocity) = (Vec2.Zero, Vec2.Zero);

    public void OnBeginDrag(UiPointerEvent pointer) =>
        (_grip, _isDragging) = (Owner.ToLocal(pointer.WorldPosition) - Content.AnchoredPosition, true);

    public void OnDrag(UiPointerEvent pointer) => MoveTo(Owner.ToLocal(pointer.WorldPosition) - _grip);

    public void OnEndDrag(UiPointerEvent pointer) => _isDragging = false;

    public bool OnWheel(float notches)
    {
        if (Vertical) MoveTo(Content.AnchoredPosition - (0, notches * PixelsPerNotch));
        return Vertical;
    }

    protected override void OnUpdate()
    {
        var seconds = App.Clock.UnscaledDelta;
        if (_isDragging && seconds > 0)
        {
            _velocity = Vec2.Lerp(_velocity, (Content.AnchoredPosition - _lastPosition) / seconds, FlingSmoothing);
        }
        else if (!IsFree)
        {
            if (_velocity.Length < RestingSpeed || App.Input.Pressed) _velocity = Vec2.Zero;
            _velocity *= MathF.Exp(-Friction * seconds);
            MoveTo(Content.AnchoredPosition + _velocity * seconds);
        }

        if (Content.AnchoredPosition == _lastPosition) return;
        _lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(_lastPosition);
    }

    protected override void OnDisable() => (_isDragging, _velocity) = (false, Vec2.Zero);

    private void MoveTo(Vec2 position)
    {
        var beyond = Content.Size - Get<UiRect>().Size;
        if (!IsFree) position = position.Clamped((-Math.Max(0, beyond.X), 0), (0, Math.Max(0, beyond.Y)));
        Content.AnchoredPosition = (Horizontal ? position.X : Content.AnchoredX, Vertical ? position.Y : Content.AnchoredY);
    }
}
