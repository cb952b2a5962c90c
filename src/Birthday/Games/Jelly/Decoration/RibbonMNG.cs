using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>Lets the child tie a ribbon round the stick, and then moves the finished jelly to the middle of the table.</summary>
public sealed class RibbonMNG() : StickerChoiceStep<RibbonSticker, RibbonPlace>(new BarSounds("jelly_8", "candle"))
{
    private const float FinalScale = 0.8f, FinalStandY = -1.88f, FinalMatY = -1.77f;
    private const float MoveSeconds = 0.5f;

    /// <summary>The step ends just after the jelly has come to rest in the middle.</summary>
    private const float DoneAfter = 0.6f;

    public required SceneObject transformMat;
    public required SceneObject propTransform;
    public required SceneObject jellyTransform;
    public required SceneObject strawberryTransform;

    public override void StickerConfirm()
    {
        jellyTransform.SetParent(propTransform);
        strawberryTransform.SetParent(propTransform);
        place.Owner.SetParent(propTransform);
        base.StickerConfirm();
    }

    protected override void Store(SaveData record, int index) => record.jellyRibbonIndex = index;

    protected override void OnBarLeft()
    {
        propTransform.ScaleTo(FinalScale, MoveSeconds);
        propTransform.MoveYTo(FinalStandY, MoveSeconds);
        transformMat.MoveYTo(FinalMatY, MoveSeconds);
        Tween.Delay(DoneAfter, EndStep);
    }
}

/// <summary>A ribbon in the bar.</summary>
public sealed class RibbonSticker() : PullOutSticker(carriedScale: 1.1f);

/// <summary>Where the ribbon is tied, between the stand and the jellies.</summary>
public sealed class RibbonPlace : StickerPlace;
