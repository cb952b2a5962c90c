using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>Lets the child choose a hat for the coloured doll.</summary>
public sealed class HatMNG() : StickerChoiceStep<HatSticker, HatPlace>(DollBar.Keys)
{
    protected override void Store(SaveData record, int index) => record.dollHat = index;
}

/// <summary>A hat in the bar.</summary>
public sealed class HatSticker() : PullOutSticker(DollBar.CarriedScale(DollBar.DressScale));

/// <summary>On top of the doll's head.</summary>
public sealed class HatPlace : StickerPlace
{
    public const string Name = "hatPlace";
}
