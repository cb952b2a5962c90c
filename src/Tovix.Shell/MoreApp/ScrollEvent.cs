namespace MoreApp;

/// <summary>Takes the drags on the banners, passes them to their scroll view, and tells the carousel of them.</summary>
public sealed class ScrollEvent : Component, IUiDragTarget
{
    public required UiScrollView scrollBannerHorizontal;
    public Action? onBeginDrag, onDrag, onEndDrag;

    public void OnBeginDrag(UiPointerEvent pointer)
    {
        scrollBannerHorizontal.OnBeginDrag(pointer);
        onBeginDrag?.Invoke();
    }

    public void OnDrag(UiPointerEvent pointer)
    {
        scrollBannerHorizontal.OnDrag(pointer);
        onDrag?.Invoke();
    }

    public void OnEndDrag(UiPointerEvent pointer)
    {
        scrollBannerHorizontal.OnEndDrag(pointer);
        onEndDrag?.Invoke();
    }
}
