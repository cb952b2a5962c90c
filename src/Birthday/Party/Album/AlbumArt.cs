namespace Birthday.Scripts.Album;

/// <summary>The decorations of a photo by saved index, and the measures that the album and the decoration scene share.</summary>
public static class AlbumArt
{
    private const float StickerScale = 0.85f;

    /// <summary>A photo in its own space, in which frames are drawn and sticker positions are saved.</summary>
    public static readonly Vec2 PhotoSize = (6, 3.28f);

    public static readonly Vec2 TapePosition = (0, 1.98f);

    public static IReadOnlyList<Sprite> Frames => Art.Sheet("album/frames").Series("frame_");

    public static IReadOnlyList<Sprite> Stickers => Art.Sheet("album/stickers").Series("sticker_");

    public static IReadOnlyList<Sprite> Tapes => Art.Sheet("album/tapes").Series("tape_");

    /// <summary>Makes the object a photo on white paper, still without a picture. Its orders are -2 and -1.</summary>
    public static PhotoPrint Print(this SceneObject target, float scale = 1) =>
        target.Sprite(null, order: -1, size: PhotoSize * scale).Add(new PhotoPrint
        {
            paper = target.Add("Paper").Scaled(scale).Sprite(Art.Sheet("album/book")["print"], order: -2).Hidden(),
        });

    /// <summary>Draws a sticker of the photo decoration on its object; null for an index without a picture.</summary>
    public static Renderer? AlbumSticker(this SceneObject sticker, IReadOnlyList<Sprite> pictures, int index) =>
        pictures.ElementAtOrDefault(index) is { } picture ? sticker.Scaled(StickerScale).Sprite(picture).SpriteRenderer : null;
}
