using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>Lets the child put candles on the cake. They take the positions in turn, and then replace the oldest.</summary>
public sealed class CakeDecoCandleMNG() : StickerBarStep<CandleSticker>(new BarSounds("cake_10", "candle"))
{
    /// <summary>In the order in which they fill and are saved.</summary>
    public required List<CandlePosition> positions;

    private int _countDone;

    private CandlePosition Next => positions[_countDone % positions.Count];

    protected override bool IsOverTarget(CandleSticker sticker) => sticker.Touching<CandlePosition>().Count > 0;

    protected override void StickerDone(CandleSticker sticker)
    {
        Next.SetCandle(sticker);
        _countDone++;
    }

    protected override void Store(SaveData record) =>
        record.cakeCandleIndexes = positions.ConvertAll(position => position.GetCandleIndex());

    protected override void ShowGuide(int index)
    {
        foreach (var position in positions) position.ActivateCollider();
        Next.ShowGuide(CakeArt.CandleSkins[index]);
    }

    protected override void HideGuide() => positions.ForEach(position => position.HideGuide());

    // This bar can be pushed until the confirmation, also while a candle flies home.
    protected override void SwitchStrip(bool active) { }
}

/// <summary>A candle in the bar.</summary>
public sealed class CandleSticker() : PullOutSticker(carriedScale: 1.2f, carriedOrder: 8)
{
    protected override bool ShrinksOnTheWayHome => false;
}

/// <summary>Confirms the candles, however few there are.</summary>
public sealed class CandleCheckBtn : CheckBtn;
