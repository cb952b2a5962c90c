using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The bar of shakers. Nothing is ever dropped; the popup says when the sprinkling is over.</summary>
public sealed class StrawberryStickerMNG() : StickerBarStep<StrawberryToppingSticker>(new BarSounds("jelly_4", "sprinkle"))
{
    public required IReadOnlyList<StrawberrySprinkle> sprinkles;

    /// <summary>Brings the bar in; the popup ends the sprinkling, not this step.</summary>
    public void ShowStickerBar() => Begin();

    protected override void Store(SaveData record) =>
        record.strawberryToppingDatas = [.. sprinkles.Select(spot => spot.GetToppingData())];
}
