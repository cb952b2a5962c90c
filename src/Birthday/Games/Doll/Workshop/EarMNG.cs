using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>Lets the child choose the doll's ears, before it is coloured; the whole doll squashes as they land.</summary>
public sealed class EarMNG() : StickerChoiceStep<EarSticker, EarPlace>(DollBar.Keys with { Narration = "narr_birthday_69" })
{
    private const float Squash = 0.1f;

    public required SceneObject skeletonAnimationDoll;
    public required SceneObject gameObjectDoll;
    public required SceneObject gameObjectBodyParts, gameObjectBodyPlaces;

    protected override void Begin()
    {
        gameObjectBodyParts.SetActive(false);
        gameObjectBodyPlaces.SetActive(false);
        skeletonAnimationDoll.SetActive(false);
        gameObjectDoll.SetActive(true);
        base.Begin();
    }

    protected override void StickerDone(EarSticker sticker)
    {
        base.StickerDone(sticker);
        gameObjectDoll.KillTweens();
        gameObjectDoll.Scale = Vec2.One;
        gameObjectDoll.Bump(Squash);
    }

    protected override void Store(SaveData record, int index) => record.earType = index;
}

/// <summary>A head with one kind of ears, in the bar.</summary>
public sealed class EarSticker() : PullOutSticker(DollBar.CarriedScale(DollBar.HeadScale));

/// <summary>The doll's head. Its ears decide where the head's picture sits, and it moves there with them.</summary>
public sealed class EarPlace() : StickerPlace(punch: 0)
{
    public const string Name = "earPlace";

    public override void SetSticker(int index)
    {
        MoveTo(index);
        base.SetSticker(index);
    }

    public override void ShowGuide(int index)
    {
        MoveTo(index);
        base.ShowGuide(index);
    }

    // The drop area stays on the head.
    private void MoveTo(int earType)
    {
        Owner.LocalPosition = DollArt.EarPosition(earType);
        Get<Collider>().Offset = DollArt.HeadCentre - Owner.LocalPosition;
    }
}
