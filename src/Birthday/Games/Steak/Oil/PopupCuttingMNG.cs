using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>The first step: a card with the potato cutter opens over the dimmed kitchen, and closes once the potato is cut.</summary>
public sealed class PopupCuttingMNG : SceneStep
{
    private const float ZoomSeconds = 0.7f;
    private const float Dimming = 0.5f;

    public required SceneObject transformPopup;
    public required SpriteRenderer lightBox;
    public required PotatoCutter potatoCutter;

    public void CuttingDone()
    {
        Sounds.Play("steak_4_popup_close");
        Log.Info("CuttingDone");
        lightBox.FadeTo(0, ZoomSeconds);
        transformPopup.ScaleTo(0, ZoomSeconds, Ease.InBack).Then(EndStep);
    }

    protected override void Begin()
    {
        Sounds.Play("narr_birthday_55");
        Sounds.Play("steak_4_popup_open");
        lightBox.FadeTo(Dimming, ZoomSeconds);
        transformPopup.SetActive(true);
        transformPopup.ScaleTo(1, ZoomSeconds, Ease.OutBack).Then(() => potatoCutter.Activate(CuttingDone));
    }

    protected override void OnStart()
    {
        transformPopup.Scale = Vec2.Zero;
        transformPopup.SetActive(false);
    }
}
