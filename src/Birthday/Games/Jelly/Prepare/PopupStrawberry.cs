using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The close-up in which the strawberry is sprinkled until the check button confirms it.</summary>
public sealed class PopupStrawberry : Component
{
    private const float ZoomSeconds = 0.7f;
    private const float Dimming = 0.5f;

    public required SpriteRenderer lightBox;
    public required StrawberryStickerMNG strawberryStickerMNG;
    public required IReadOnlyList<StrawberrySprinkle> strawberrySprinkles;
    public required CheckBtn checkBtn;

    private Action? _actionDone;
    private Action? _setStrawberryTopping;

    /// <summary>Sets what runs once the sprinkles have been saved.</summary>
    public void SetSetStrawberryTopping(Action callback) => _setStrawberryTopping = callback;

    /// <summary><paramref name="done"/> is called as the popup begins to close.</summary>
    public void Open(Action done)
    {
        Sounds.Play("jelly_4_popup_open");
        _actionDone = done;
        lightBox.FadeTo(Dimming, ZoomSeconds);
        Owner.SetActive(true);
        Owner.Scale = Vec2.Zero;
        Owner.ScaleTo(1, ZoomSeconds, Ease.OutBack).Then(strawberryStickerMNG.ShowStickerBar);
    }

    protected override void OnStart()
    {
        foreach (var spot in strawberrySprinkles) spot.SetActionDone(SprinkleDone);
        checkBtn.AddPressSoundAction(() => Sounds.Play("jelly_4_check_select"));
    }

    private void SprinkleDone()
    {
        if (checkBtn.IsAppear()) return;
        Sounds.Play("jelly_4_check_appear");
        checkBtn.Appear(ConfirmSprinkle);
    }

    private void ConfirmSprinkle()
    {
        strawberryStickerMNG.StickerConfirm();
        _setStrawberryTopping?.Invoke();
        checkBtn.SetActivate(false);
        checkBtn.Disappear();
        Tween.Delay(1, Close);
    }

    private void Close()
    {
        _actionDone?.Invoke();
        Sounds.Play("jelly_4_popup_close");
        lightBox.FadeTo(0, ZoomSeconds);
        Owner.ScaleTo(0, ZoomSeconds, Ease.InBack);
    }
}
