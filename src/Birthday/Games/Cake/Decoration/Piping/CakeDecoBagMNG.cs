using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>Lets the child pipe a row of decorations round each tier. The last one ends the step.</summary>
public sealed class CakeDecoBagMNG() : StickerBarStep<DecoBagSticker>(new BarSounds("cake_9", "cream") { Hit = null })
{
    /// <summary>In the order in which their kinds are saved.</summary>
    public required List<CakeDecoSheet> sheets;

    private int _countDone;

    protected override float LingerSeconds => 3;

    protected override bool IsOverTarget(DecoBagSticker sticker) => Target(sticker) is not null;

    protected override void StickerDone(DecoBagSticker sticker)
    {
        var sheet = Target(sticker)!;
        sheet.SetSkin(sticker._index);
        sheet.SetDone();
        sticker.Squeeze(sheet, started: SqueezeStarted);
    }

    protected override void Store(SaveData record) => record.cakeDecoIndexes = sheets.ConvertAll(sheet => sheet.GetSkin());

    protected override void ShowGuide(int index) => sheets.ForEach(sheet => sheet.ShowGuide(index));

    protected override void HideGuide() => sheets.ForEach(sheet => sheet.HideGuide());

    // The tiers' areas overlap, so that a near miss still pipes the nearest tier that is bare.
    private static CakeDecoSheet? Target(DecoBagSticker sticker) => sticker.Touching<CakeDecoSheet>().Where(sheet => !sheet.IsDone)
        .MinBy(sheet => Math.Abs(sheet.Get<Collider>().Bounds.Center.Y - sticker.Picture.Get<Collider>().Bounds.Center.Y));

    private void SqueezeStarted()
    {
        HideGuide();
        if (++_countDone < sheets.Count) return;
        Log.Info("bagDone");
        StickerConfirm();
    }
}
