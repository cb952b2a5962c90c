using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>Lets the child pipe a row of decorations round each tier. The last one ends the step.</summary>
public sealed class CakeDecoBagMNG() : StickerBarStep<DecoBagSticker>(new BarSounds("cake_9", "cream") { Hit = null })
{
    /// <summary>In the order in which their kinds are saved.</summary>
    public required List<CakeDecoSheet> sheets;

    private int _countDone;

    protected override float LingerSeconds => 3;

    protected override bool IsOverTarget(DecoBagSticker sticker) => sticker.Touching<CakeDecoSheet>() is [{ IsDone: false }, ..];

    protected override void StickerDone(DecoBagSticker sticker)
    {
        var sheet = sticker.Touching<CakeDecoSheet>()[0];
        sheet.SetSkin(sticker._index);
        sheet.SetDone();
        sticker.Squeeze(sheet, started: SqueezeStarted);
    }

    protected override void Store(SaveData record) => record.cakeDecoIndexes = sheets.ConvertAll(sheet => sheet.GetSkin());

    protected override void ShowGuide(int index) => sheets.ForEach(sheet => sheet.ShowGuide(index));

    protected override void HideGuide() => sheets.ForEach(sheet => sheet.HideGuide());

    private void SqueezeStarted()
    {
        HideGuide();
        if (++_countDone < sheets.Count) return;
        Log.Info("bagDone");
        StickerConfirm();
    }
}
