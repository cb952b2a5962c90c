using Birthday.Scripts.Clothes.Hat;
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Clothes;

/// <summary>The finished party hat as the birthday character wears it, dressed from the save record when it is first shown.</summary>
public sealed class HatDone : Component
{
    public required Skeleton hatSkeletonAnimation;
    public required SpriteRenderer topDecoSpriteRenderer;
    public required IReadOnlyList<Sprite> topDecoSprites;

    /// <summary>One for each pompom place of the hat being made, in the same order.</summary>
    public required IReadOnlyList<SpriteRenderer> pompomSpriteRenderers;
    public required IReadOnlyList<Sprite> pompomSprites;

    /// <summary>Stands for the sticker area of the hat being made, so that the saved positions hold here too.</summary>
    public required SceneObject stickerParent;
    public required IReadOnlyList<Sprite> stickerSprites;

    /// <summary>Makes it the hat that the record describes. An index that its list lacks shows nothing.</summary>
    public void Rebuild(SaveData record)
    {
        hatSkeletonAnimation.Skin = HatArt.WornSkin(record.hatFabric);
        topDecoSpriteRenderer.Sprite = topDecoSprites.ElementAtOrDefault(record.hatTopDeco);
        foreach (var (renderer, pompom) in pompomSpriteRenderers.Zip(record.hatPompoms))
        {
            renderer.Sprite = pompomSprites.ElementAtOrDefault(pompom);
        }

        stickerParent.RedrawStickers(record.hatStickers, (copy, index) => HatStickerMNG.DrawSticker(copy, index, stickerSprites));
    }

    protected override void OnStart() => Rebuild(DataMNG.Instance.saveData);
}
