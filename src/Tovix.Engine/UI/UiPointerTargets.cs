namespace Tovix.Engine;

/// <summary>Where the pointer is when a UI object hears of it.</summary>
public readonly record struct UiPointerEvent(Vec2 ScreenPosition, Vec2 WorldPosition);

/// <summary>Hears the pointer arrive over and leave its object or anything below it. A finger arrives as it goes down.</summary>
public interface IUiHoverTarget
{
    void OnPointerEnter(UiPointerEvent pointer);

    void OnPointerExit(UiPointerEvent pointer);
}

/// <summary>Hears a press on its object or below it, and the release of that press wherever it happens.</summary>
public interface IUiPressTarget
{
    void OnPointerDown(UiPointerEvent pointer);

    void OnPointerUp(UiPointerEvent pointer);
}

/// <summary>Hears a press that is released over its object without having turned into a drag.</summary>
public interface IUiClickTarget
{
    void OnPointerClick(UiPointerEvent pointer);
}

/// <summary>Hears a press that moves. It takes the press away from a button inside it.</summary>
public interface IUiDragTarget
{
    void OnBeginDrag(UiPointerEvent pointer);

    void OnDrag(UiPointerEvent pointer);

    void OnEndDrag(UiPointerEvent pointer);
}

/// <summary>Hears the mouse wheel; the event goes on outwards until one answers true.</summary>
public interface IUiWheelTarget
{
    bool OnWheel(float notches);
}
