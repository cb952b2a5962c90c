using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>Lets the child choose something for the doll's neck: the last choice of all.</summary>
public sealed class RibbonMNG() : StickerChoiceStep<RibbonSticker, RibbonPlace>(DollBar.Keys)
{
    protected override void Store(SaveData record, int index) => record.dollRibbon = index;
}

/// <summary>A bow, a tie or a necklace in the bar.</summary>
public sealed class RibbonSticker() : PullOutSticker(DollBar.CarriedScale(DollBar.DressScale));

/// <summary>At the doll's neck.</summary>
public sealed class RibbonPlace : StickerPlace
{
    public const string Name = "ribbonPlace";
}
