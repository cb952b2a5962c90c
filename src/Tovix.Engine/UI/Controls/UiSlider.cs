namespace Tovix.Engine;

/// <summary>A bar that fills from the left; it is a progress bar unless it is made interactable.</summary>
public sealed class UiSlider : Component, IUiPressTarget, IUiDragTarget, IUiArranger
{
    /// <summary>Its right anchor follows the value.</summary>
    public required UiRect Fill { get; init; }

    public bool Interactable { get; set; }

    public float Max { get; set; } = 1;

    public Action<float>? Changed { get; set; }

    /// <summary>From 0 to <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Max);
            if (value == field) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public void Arrange() => Fill.SetAnchors(Vec2.Zero, (Max > 0 ? Value / Max : 0, 1));

    public void OnPointerDown(UiPointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(UiPointerEvent pointer) { }

    public void OnBeginDrag(UiPointerEvent pointer) { }

    public void OnDrag(UiPointerEvent pointer)
    {
        var area = Get<UiRect>().Area;
        if (Interactable && !area.IsEmpty) Value = (Owner.ToLocal(pointer.WorldPosition).X - area.X) / area.Width * Max;
    }

    public void OnEndDrag(UiPointerEvent pointer) { }
}
