using Birthday.Scripts.Common;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>Lets the child choose what crowns the tip of the hat.</summary>
public sealed class HatDecoMNG() : StickerChoiceStep<HatDecoSticker, HatDecoPlace>(Keys with { Narration = "narr_birthday_80" })
{
    /// <summary>What the three decoration steps share; each sticks with its own sound.</summary>
    internal static readonly BarSounds Keys = new("cloth_2", "paper") { Hit = "cloth_2_paper_stick_01" };

    protected override void Store(SaveData record, int index) => record.hatTopDeco = index;
}

/// <summary>A top decoration in the bar.</summary>
public sealed class HatDecoSticker() : PullOutSticker(carriedScale: null);

/// <summary>The tip of the hat.</summary>
public sealed class HatDecoPlace() : StickerPlace(punch: 0.1f);
