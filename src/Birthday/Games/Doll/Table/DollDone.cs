using Birthday.Scripts.Common;
using Birthday.Scripts.Doll;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The stuffed doll on the party table, coloured and dressed as the child left it.</summary>
public sealed class DollDone : TableCreation
{
    public required SpriteRenderer bodyRenderer;
    public required IReadOnlyList<Sprite> bodySprites;

    /// <summary>The head with its ears: six colours for each ear type, type after type.</summary>
    public required SpriteRenderer earRenderer;
    public required IReadOnlyList<Sprite> earSprites;
    public required SpriteRenderer hatRenderer;
    public required IReadOnlyList<Sprite> hatSprites;
    public required SpriteRenderer ribbonRenderer;
    public required IReadOnlyList<Sprite> ribbonSprites;

    public override int WorkId => Work.Doll;

    public static Vec2 GetLocalPosition(int type) => DollArt.EarPosition(type);

    /// <summary>
    /// A saved choice that no picture has is left out; the doll itself is never: a colour without a picture leaves it white,
    /// and an ear type without one leaves the head without ears.
    /// </summary>
    public override void Rebuild(SaveData record)
    {
        bodyRenderer.Sprite = bodySprites.ElementAtOrDefault(record.dollColor) ?? DollArt.WhiteBody;
        SetEarSprite(record.earType, record.dollColor);
        earRenderer.Owner.LocalPosition = GetLocalPosition(record.earType);
        hatRenderer.Sprite = hatSprites.ElementAtOrDefault(record.dollHat);
        ribbonRenderer.Sprite = ribbonSprites.ElementAtOrDefault(record.dollRibbon);
    }

    public void SetEarSprite(int type, int index)
    {
        var isKnownType = type >= 0 && type < DollArt.EarNames.Count;
        earRenderer.Sprite = !isKnownType ? DollArt.PlainHead
            : index is >= 0 and < DollArt.Colors ? earSprites.ElementAtOrDefault(type * DollArt.Colors + index)
            : DollArt.EarHeads[type];
    }
}
