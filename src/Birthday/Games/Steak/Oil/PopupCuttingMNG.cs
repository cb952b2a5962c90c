using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>The first step: a card with the potato cutter opens over the dimmed kitchen, and closes once the potato is cut.</summary>
public sealed class PopupCuttingMNG : SceneStep
{
    public required SceneObject transformPopup;
    public required SpriteRenderer lightBox;
    public required PotatoCutter potatoCutter;

    public void CuttingDone()
    {
        Sounds.Play("steak_4_popup_close");
        Log.Info("CuttingDone");
        transformPopup.CloseOver(lightBox).Then(EndStep);
    }

    protected override void Begin()
    {
        Sounds.Play("narr_birthday_55");
        Sounds.Play("steak_4_popup_open");
        transformPopup.OpenOver(lightBox).Then(() => potatoCutter.Activate(CuttingDone));
    }

    protected override void OnStart()
    {
        transformPopup.Scale = Vec2.Zero;
        transformPopup.SetActive(false);
    }
}
