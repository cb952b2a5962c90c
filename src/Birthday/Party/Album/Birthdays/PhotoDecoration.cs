using Birthday.Scripts.Common;

namespace Birthday.Scripts.Album;

/// <summary>Puts a saved frame, stickers and tape on a photo. An index that has no picture shows nothing.</summary>
public sealed class PhotoDecoration : Component
{
    private const int FirstStickerOrder = 3;

    public required SpriteRenderer sprFrame, sprTape;
    public required SceneObject transformStickerBase;
    public required IReadOnlyList<Sprite> frameSprites, decoSprites, tapeSprites;

    /// <summary>Null takes everything off.</summary>
    public void Show(AlbumData? entry)
    {
        entry ??= new AlbumData();
        sprFrame.Sprite = frameSprites.ElementAtOrDefault(entry.frameIndex);
        sprTape.Sprite = tapeSprites.ElementAtOrDefault(entry.tapeIndex);
        sprTape.SortingOrder = transformStickerBase.RedrawStickers(entry.stickerDatas,
            (sticker, index) => sticker.AlbumSticker(decoSprites, index), FirstStickerOrder);
    }
}
