namespace Birthday.Scripts.Common.StickerBar;

/// <summary>An invisible area past the end of a bar. No item is pulled out while the pointer is over one.</summary>
public sealed class DragStopper : Component, IPointerListener
{
    public bool isOver;

    void IPointerListener.OnPointerEnter() => isOver = true;

    void IPointerListener.OnPointerExit() => isOver = false;

    protected override void OnDisable() => isOver = false;
}
