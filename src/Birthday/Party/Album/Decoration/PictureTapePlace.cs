using Birthday.Scripts.Common;

namespace Birthday.Scenes.DecoPicture;

/// <summary>The top edge of the photo, where the tape goes.</summary>
public sealed class PictureTapePlace : StickerPlace
{
    private const int TapeWithBow = 3;
    private const int FlatOrder = 2, BowOrder = 4;

    public override void SetSticker(int index)
    {
        Item.SortingOrder = index == TapeWithBow ? BowOrder : FlatOrder;
        base.SetSticker(index);
    }
}

/// <summary>A piece of tape in the bar.</summary>
public sealed class PictureTapeSticker() : PullOutSticker(carriedScale: null);
