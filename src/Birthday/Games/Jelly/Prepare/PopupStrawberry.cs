using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The close-up in which the strawberry is sprinkled until the check button confirms it.</summary>
public sealed class PopupStrawberry : Component
{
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
        Owner.OpenOver(lightBox).Then(strawberryStickerMNG.ShowStickerBar);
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
        Owner.CloseOver(lightBox);
    }
}
