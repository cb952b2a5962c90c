using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>Lets the child choose a stand, and then drops the stick into it.</summary>
public sealed class PropMNG() : StickerChoiceStep<PropSticker, PropPlace>(
    new BarSounds("jelly_5", "plate") { Narration = "narr_birth_43_jelly", Miss = "cake_9_cream_put" })
{
    /// <summary>Where the foot of the stand is while it is chosen. The stick has its origin there too.</summary>
    public const float StandY = -1.05f;

    /// <summary>From the bar's leaving to the step's end, while the stick drops into the stand.</summary>
    private const float StickSeconds = 2;

    public required SceneObject transformStick;

    protected override void Store(SaveData record, int index) => record.jellyPropIndex = index;

    protected override void OnBarLeft()
    {
        AppearStick();
        Tween.Delay(StickSeconds, EndStep);
    }

    private void AppearStick()
    {
        Sounds.Play("jelly_6_stick_appear");
        transformStick.SetParent(place.Owner);
        transformStick.MoveYTo(StandY, 0.8f, Ease.InQuad).Then(() => transformStick.PunchScale((0.1f, -0.2f), 0.5f, vibrato: 1));
    }
}

/// <summary>A stand in the bar.</summary>
public sealed class PropSticker() : PullOutSticker(carriedScale: 2.5f);
