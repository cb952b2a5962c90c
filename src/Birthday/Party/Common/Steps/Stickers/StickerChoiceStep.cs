namespace Birthday.Scripts.Common;

/// <summary>A sticker-bar step with one place, which shows the item dropped last until the check button confirms it.</summary>
public abstract class StickerChoiceStep<TSticker, TPlace>(BarSounds keys) : StickerBarStep<TSticker>(keys)
    where TSticker : PullOutSticker
    where TPlace : StickerPlace
{
    public required TPlace place;

    protected abstract void Store(SaveData record, int index);

    protected sealed override void Store(SaveData record) => Store(record, place.StickerIndex);

    protected override bool IsOverTarget(TSticker sticker) => sticker.Touching<TPlace>().Contains(place);

    protected override void StickerDone(TSticker sticker) => place.SetSticker(sticker._index);

    protected override void ShowGuide(int index)
    {
        if (place.IsEmpty) place.ShowGuide(index);
    }

    protected override void HideGuide() => place.HideGuide();
}
