namespace Tovix.Module.Core;

/// <summary>A UI object that hears the pointer come, go, press and release.</summary>
public class UIButtonState : Component, IUiHoverTarget, IUiPressTarget
{
    public virtual void OnPointerEnter(UiPointerEvent pointer) { }

    public virtual void OnPointerExit(UiPointerEvent pointer) { }

    public virtual void OnPointerDown(UiPointerEvent pointer) { }

    public virtual void OnPointerUp(UiPointerEvent pointer) { }
}
