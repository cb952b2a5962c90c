namespace Tovix.Engine;

/// <summary>A plain button; its image darkens while it is held.</summary>
public class UiButton : Component, IUiPressTarget, IUiClickTarget
{
    private static readonly Color HeldShade = new(0.85f, 0.85f, 0.85f);

    public Action? Clicked { get; set; }

    /// <summary>A button that is not usable still catches the pointer, and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public void OnPointerDown(UiPointerEvent pointer) => Shade(Interactable ? HeldShade : Color.White);

    public void OnPointerUp(UiPointerEvent pointer) => Shade(Color.White);

    public void OnPointerClick(UiPointerEvent pointer)
    {
        if (Interactable) Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisable() => Shade(Color.White);

    private void Shade(Color shade) => Owner.FindInChildren<UiImage>()?.Shade = shade;
}
