using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;

namespace Birthday.Scenes.DecoPicture;

/// <summary>Lets the child put stickers anywhere on the photo.</summary>
public sealed class PictureDecoMNG() : StickerBarStep<PictureDecoSticker>(DecoPictureScene.StepSounds)
{
    public const int MostStickers = 50;

    private const float Squash = 0.085f;

    /// <summary>The parent of the placed stickers; their positions are saved in its space.</summary>
    public required SceneObject transformDecoPlace;
    public required Template particleSet;

    private readonly List<PizzaToppingData> _decoStickerDatas = [];

    protected override bool SavesAtOnce => false;

    protected override bool IsOverTarget(PictureDecoSticker sticker) => sticker.Touching<PictureFramePlace>().Count > 0;

    protected override void StickerDone(PictureDecoSticker sticker)
    {
        var at = transformDecoPlace.ToLocal(sticker.Picture.Position);
        transformDecoPlace.Sticker(sticker.Picture.SpriteRenderer.Sprite, at, order: _decoStickerDatas.Count).Bump(Squash);
        particleSet.Spawn(sticker.Picture.Position);
        _decoStickerDatas.Add(new PizzaToppingData(sticker._index, at));
        if (_decoStickerDatas.Count >= MostStickers) StickerConfirm();
    }

    protected override void Store(SaveData record) => Get<DecoPictureScene>().Entry.stickerDatas = _decoStickerDatas;
}
