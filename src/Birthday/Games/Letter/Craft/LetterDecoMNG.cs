using Birthday.Scripts.Common;

namespace Birthday.Scripts.Letter;

/// <summary>Lets the child put a decoration on each of the letter's two places; a later one replaces the one before.</summary>
public sealed class LetterDecoMNG() : StickerBarStep<LetterDecoSticker>(new BarSounds("letter_3", "paper"))
{
    /// <summary>In the order of their positions, 0 and 1.</summary>
    public required IReadOnlyList<LetterDecoPlace> letterDecoPlaces;

    private readonly int[] _decoIndex = [LetterDecoPlace.Empty, LetterDecoPlace.Empty];

    protected override bool IsOverTarget(LetterDecoSticker sticker) => sticker.Touching<LetterDecoPlace>().Count > 0;

    protected override void StickerDone(LetterDecoSticker sticker)
    {
        var position = sticker.Touching<LetterDecoPlace>()[0].GetPosition();
        _decoIndex[position] = sticker._index;
        letterDecoPlaces[position].SetSticker(sticker._index);
    }

    protected override void ShowGuide(int index)
    {
        foreach (var place in letterDecoPlaces.Where(place => _decoIndex[place.GetPosition()] == LetterDecoPlace.Empty))
        {
            place.ShowGuide(index);
        }
    }

    // The drop comes before the release, so a place may have been filled just now while its guide blinked.
    protected override void HideGuide()
    {
        foreach (var place in letterDecoPlaces) place.HideGuide();
    }

    protected override void Store(SaveData record) => record.letterDecos = [.. _decoIndex];
}

/// <summary>A decoration in the bar. It is carried at the size of its picture.</summary>
public sealed class LetterDecoSticker() : PullOutSticker(carriedScale: null);

/// <summary>One of the two places for a decoration on the letter, with the decoration's shadow beneath it.</summary>
public sealed class LetterDecoPlace() : StickerPlace(punch: 0.1f)
{
    public const int Empty = -1;

    private static readonly Color ShadowTint = new(0, 0, 0, 0.3f);
    private static readonly Vec2 DropOffset = (0, 0.5f);

    /// <summary>Which place this is, 0 or 1.</summary>
    public required int position;
    public required SpriteRenderer spriteRendererLetterShadow;
    public Template? particlePrefab;

    public int GetPosition() => position;

    public override void SetSticker(int index)
    {
        base.SetSticker(index);
        Item.Tint = Color.White;
        (spriteRendererLetterShadow.Sprite, spriteRendererLetterShadow.Tint) = (sprites[index], ShadowTint);
        particlePrefab?.Spawn(Owner.Position + DropOffset);
    }
}
