using Birthday.Scripts.Common;

namespace Birthday.Scripts.Popcorn.Deco;

/// <summary>Lets the child choose the pick that stands in the popcorn. It lands with a hop, and sounds only then.</summary>
public sealed class DecoPickMNG() : StickerChoiceStep<DecoPickSticker, DecoPickPlace>(
    new BarSounds("popcorn_5", "flag") { Hit = null })
{
    protected override void Store(SaveData record, int index) => record.popcornStickIndex = index;

    protected override void StickerDone(DecoPickSticker sticker) => place.SetDeco(sticker._index, sticker.Picture.Position);
}

/// <summary>A pick in the bar. Out of it, it has the size that it has in the popcorn.</summary>
public sealed class DecoPickSticker() : PullOutSticker(carriedScale: null);
