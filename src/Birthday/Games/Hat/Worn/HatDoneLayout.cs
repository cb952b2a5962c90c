using Birthday.Scripts.Clothes.Hat;

namespace Birthday.Scripts.Clothes;

/// <summary>The worn hat: its pivot is the middle of the brim, which goes on the head.</summary>
public static class HatDoneLayout
{
    /// <summary>Its size on a character, from that of the hat being made at the size it rolled up to.</summary>
    public const float WornScale = 0.4f;

    private const int ConeOrder = 0, StickerOrder = 1, PompomOrder = 2, DecoOrder = 3;

    /// <summary>A little below the tip, which the decoration's foot hides; so the hat stays clear of the top of the room.</summary>
    private static readonly Vec2 DecoAt = (0, 3.2f);
    private static readonly Vec2[] PompomsAt = [(0, 2.5f), (0, 1.6f), (0, 0.7f)];

    /// <summary>Lays out the hat, still without the child's choices, on an object that is a sorting group.</summary>
    public static void Build(SceneObject hat)
    {
        hat.Scaled(WornScale).Skeleton(Art.Rig("hat/worn"), ConeOrder, play: "idle");
        var stickers = hat.Add("Stickers").Group(StickerOrder)
            .Mask(Art.Sheet("hat/cone")["worn_mask"], range: (0, HatStickerMNG.MostStickers));
        hat.Add(new HatDone
        {
            hatSkeletonAnimation = hat.Get<Skeleton>(),
            topDecoSpriteRenderer = hat.Add("TopDeco", DecoAt).Sprite(null, DecoOrder).SpriteRenderer,
            topDecoSprites = HatArt.Decos("_worn"),
            pompomSpriteRenderers = [.. PompomsAt.Select(at => hat.Add("Pompom", at).Sprite(null, PompomOrder).SpriteRenderer)],
            pompomSprites = HatArt.Pompoms("_worn"),
            stickerParent = stickers,
            stickerSprites = HatArt.Stickers("_worn"),
        });
    }
}
