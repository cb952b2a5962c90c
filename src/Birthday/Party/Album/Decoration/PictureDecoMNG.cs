using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;

namespace Birthday.Scenes.DecoPicture;

/// <summary>Lets the child put stickers anywhere on the photo.</summary>
public sealed class PictureDecoMNG() : FreeStickerStep<PictureDecoSticker>(DecoPictureScene.StepSounds, MostStickers)
{
    public const int MostStickers = 50;

    /// <summary>The parent of the placed stickers; their positions are saved in its space.</summary>
    public required SceneObject transformDecoPlace;
    public required IReadOnlyList<Sprite> decoSprites;

    protected override bool SavesAtOnce => false;

    protected override SceneObject StickerParent => transformDecoPlace;

    protected override bool IsOverTarget(PictureDecoSticker sticker) => sticker.Touching<PictureFramePlace>().Count > 0;

    protected override Renderer? Draw(SceneObject sticker, int index) => sticker.AlbumSticker(decoSprites, index);

    protected override void Store(SaveData record) => Get<DecoPictureScene>().Entry.stickerDatas = [.. Placed];
}
