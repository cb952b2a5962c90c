using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly;

/// <summary>Shows the saved sprinkles on a strawberry, wherever that appears after the sprinkling.</summary>
public sealed class StrawberryToppings : Component
{
    public const int SpotsPerKind = 15;
    public const int PicturesPerKind = 4;

    /// <summary>One for each spot, in the order of the saved records.</summary>
    public required IReadOnlyList<SpriteRenderer> toppings;
    public required IReadOnlyList<Sprite> toppingsSprites;

    /// <summary>Shows the sprinkles of the game's record.</summary>
    public void SetStrawberryTopping() => SetStrawberryTopping(DataMNG.Instance.saveData.strawberryToppingDatas);

    /// <summary>Shows these sprinkles; a record without a picture or a spot is left out.</summary>
    public void SetStrawberryTopping(IReadOnlyList<StrawberryToppingData> records)
    {
        for (var spot = 0; spot < Math.Min(records.Count, toppings.Count); spot++)
        {
            if (records[spot] is not { toppingIndex: >= 0 and < PicturesPerKind } record) continue;
            toppings[spot].Sprite = toppingsSprites[record.toppingIndex + PicturesPerKind * (spot / SpotsPerKind)];
            toppings[spot].Owner.Angle = record.rotationZ;
        }
    }

    /// <summary>Fades the strawberry together with its sprinkles.</summary>
    public void SetAlpha(float alpha)
    {
        Get<Skeleton>().Alpha = alpha;
        foreach (var topping in toppings) topping.Alpha = alpha;
    }
}
