using Tovix.Module.Core;

namespace Tovix.Module.Popup;

/// <summary>
/// Shows every dialog and toast, on a canvas that outlives scenes. Popups lie on one stack; those on the same track
/// replace one another in place.
/// </summary>
public sealed class PopupManager : PersistentSingleton<PopupManager>
{
    public const int NoTrack = -1;

    private const float OpeningSeconds = 0.25f;

    private readonly Stack<PopupBase> _popupStack = [];

    /// <summary>The popups on the stack, hidden ones included.</summary>
    public int ActiveCount => _popupStack.Count;

    public PopupExtension Extension => field ??= new PopupExtension(this);

    private SceneObject PopupCanvas => field ??= PopupLayout.Canvas.SpawnUnder(Owner);

    private SceneObject DarkBg => PopupCanvas.Children[0];

    private SceneObject PopupRoot => PopupCanvas.Children[1];

    private SceneObject ToastRoot => PopupCanvas.Children[2];

    /// <summary>Opens a popup; <paramref name="endCallback"/> may fill it before it starts to grow.</summary>
    public PopupBase? CreatePopup(EType type, Action<PopupBase>? endCallback, int track, bool canRewind)
    {
        if (PopupLayout.TemplateOf(type) is not { } template)
        {
            Log.Warn("유효하지 않는 팝업 타입입니다. 팝업이 생성되지 않습니다.");
            return null;
        }

        var popup = template.SpawnUnder(PopupRoot).Get<PopupBase>();
        DarkBg.SetActive(true);
        (popup.trackNumber, popup.canRewind) = (track, canRewind);
        TopOn(track)?.Owner.SetActive(false);
        _popupStack.Push(popup);
        endCallback?.Invoke(popup);

        popup.Owner.Scale = Vec2.Zero;
        popup.Owner.ScaleTo(1, OpeningSeconds, Ease.OutBack);
        return popup;
    }

    /// <summary>Closes the top popup, and those below it on its track down to one that can be shown again.</summary>
    public void DestroyPopup()
    {
        if (!_popupStack.TryPop(out var popup))
        {
            Log.Warn("삭제할 팝업이 없습니다.");
            return;
        }

        while (TopOn(popup.trackNumber) is { canRewind: false }) _popupStack.Pop().Owner.Destroy();
        TopOn(popup.trackNumber)?.Owner.SetActive(true);

        App.Guard(popup.onDestroyed);
        popup.Owner.Destroy();
        if (_popupStack.Count == 0) DarkBg.SetActive(false);
    }

    public Toast CreateToast()
    {
        var toast = PopupLayout.Toast.SpawnUnder(ToastRoot);
        toast.Get<UiRect>().AnchoredPosition = (0, Define.TOAST_BOTTOM_PADDING);
        return toast.Get<Toast>();
    }

    /// <summary>Lays a canvas over the main camera's view at once; by itself it does so at the end of every frame.</summary>
    public void SetCanvasCamera(UiCanvas? canvas) => canvas?.CoverView();

    private PopupBase? TopOn(int track) =>
        track != NoTrack && _popupStack.TryPeek(out var top) && top.trackNumber == track ? top : null;
}
