using Birthday.Scripts.Common;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>Lets the child stick as many stickers on the hat as it likes, up to a most.</summary>
public sealed class HatStickerMNG() : FreeStickerStep<HatStickerSticker>(HatDecoMNG.Keys with { Hit = "cloth_2_paper_stick_03" }, MostStickers)
{
    public const int MostStickers = 50;

    /// <summary>Where a copy of a sticker is drawn on the hat, from its own size.</summary>
    public const float StuckScale = 0.7f;

    /// <summary>The hat's sticker area: the target, and the parent of the copies, which it clips.</summary>
    public required HatStickerPlace stickerPlace;

    protected override SceneObject StickerParent => stickerPlace.Owner;

    /// <summary>Gives a copy the picture of a sticker, clipped to the hat; null for an index without one.</summary>
    public static Renderer? DrawSticker(SceneObject copy, int index, IReadOnlyList<Sprite> pictures)
    {
        if (pictures.ElementAtOrDefault(index) is not { } picture) return null;
        return copy.Scaled(StuckScale).Sprite(picture, masking: Masking.Inside).SpriteRenderer;
    }

    protected override void Begin()
    {
        stickerPlace.Owner.SetActive(true);
        base.Begin();
    }

    protected override bool IsOverTarget(HatStickerSticker sticker) => sticker.Touches(HatStickerPlace.ObjectName);

    protected override Renderer? Draw(SceneObject sticker, int index) => DrawSticker(sticker, index, HatArt.Stickers());

    protected override void Store(SaveData record) => record.hatStickers = [.. Placed];
}

/// <summary>A sticker in the bar.</summary>
public sealed class HatStickerSticker() : PullOutSticker(carriedScale: null);

/// <summary>Marks the hat's sticker area, whose object is named <see cref="ObjectName"/>.</summary>
public sealed class HatStickerPlace : Component
{
    public const string ObjectName = "stickerPlace";
}
