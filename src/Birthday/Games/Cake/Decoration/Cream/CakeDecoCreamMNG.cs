using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>Lets the child spread cream over the cake. The first stroke that paints chooses the flavour.</summary>
public sealed class CakeDecoCreamMNG()
    : StickerBarStep<CreamSticker>(new BarSounds("cake_8", "knife") { Narration = "narr_birthday_44" })
{
    public required CakeDecoCreamSketchbook sketchbook;

    /// <summary>A faint picture of the cream in hand, which shows what is still to be covered.</summary>
    public required SpriteRenderer guide;
    public required NontouchHint hint;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var knife in bar.Stickers) knife.Selected += CreamSelected;
    }

    protected override void Store(SaveData record) => record.cakeCreamIndex = sketchbook.Index;

    protected override void ShowGuide(int index)
    {
        sketchbook.SetIndex(index);
        guide.Sprite = sketchbook.sketchSprites[index];
        SwitchStrip(false);
    }

    protected override void HideGuide() => guide.Sprite = null;

    private void CreamSelected(CreamSticker knife)
    {
        knife.LeaveBar(hint);
        SetStickersDone(except: knife);
        HideBar().Then(() => sketchbook.StartCheckDone(() => SketchDone(knife)));
    }

    private void SketchDone(CreamSticker knife)
    {
        Save();
        HideGuide();
        knife.PutAway("cake_8_knife_disappear", () =>
        {
            Log.Info("SketchDone");
            EndStep();
        });
    }
}
