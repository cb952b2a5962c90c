using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Popcorn.Deco;

/// <summary>Lets the child choose the box, and then lets the popcorn fall into it.</summary>
public sealed class BoxMNG() : StickerChoiceStep<BoxSticker, BoxPlace>(
    new BarSounds("popcorn_4", "plate") { Narration = "narr_birth_43_pizza" })
{
    /// <summary>From the confirmation: the popcorn falls, and the step ends.</summary>
    public const float FallAfter = 1, DoneAfter = 3.5f;

    private const float FallSpeed = 1.1f, SoundAfter = 0.1f;

    /// <summary>The popcorn over the box, with "down".</summary>
    public required Skeleton skeletonPopcorn;

    public override void StickerConfirm()
    {
        base.StickerConfirm();
        Tween.Delay(FallAfter, Fall);
        Tween.Delay(DoneAfter, EndStep);
    }

    protected override void Store(SaveData record, int index) => record.popcornBoxIndex = index;

    protected override void OnBarLeft() { }

    private void Fall()
    {
        skeletonPopcorn.Speed = FallSpeed;
        skeletonPopcorn.Play("down");
        Tween.Delay(SoundAfter, () => Sounds.Play("popcorn_5_"));
    }
}

/// <summary>A box in the bar. Out of it, it has the size that it has on the counter.</summary>
public sealed class BoxSticker() : PullOutSticker(carriedScale: null);

/// <summary>Where the box stands on the counter.</summary>
public sealed class BoxPlace : StickerPlace;
