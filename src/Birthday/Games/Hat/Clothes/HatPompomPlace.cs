using Birthday.Scripts.Common;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>A place for one pompom. It takes a pompom only while it is named as an empty place.</summary>
public sealed class HatPompomPlace() : StickerPlace(punch: 0.1f)
{
    public const string EmptyName = "PompomPlace";

    /// <summary>Its position among the places, set by the step.</summary>
    public int index;

    /// <summary>The puff of each pompom as it lands, by pompom index.</summary>
    public required IReadOnlyList<Template> particlePrefab;

    public bool IsDone() => !IsEmpty;

    public int GetPompomIndex() => StickerIndex;

    public override void SetSticker(int index)
    {
        base.SetSticker(index);
        Owner.Name = $"HatPompomPlace{this.index}";
        particlePrefab.ElementAtOrDefault(index)?.Spawn(Owner.Position);
    }

    public override void ShowGuide(int index)
    {
        if (IsEmpty) base.ShowGuide(index);
    }
}
