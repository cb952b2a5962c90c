using Birthday.Scripts.Common;
using Birthday.Scripts.Steak;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The steak with fried potatoes on the party table, on the dish and with the toppings that the child chose.</summary>
public sealed class SteakDone : TableCreation
{
    public required SpriteRenderer dishRenderer;
    public required IReadOnlyList<Sprite> dishSprites;
    public required IReadOnlyList<SpriteRenderer> toppingRenderers;
    public required IReadOnlyList<Sprite> toppingSprites;

    public override int WorkId => Work.Steak;

    public override void Rebuild(SaveData record)
    {
        // The food cannot be served without a dish.
        dishRenderer.Sprite = dishSprites.ElementAtOrDefault(record.steakDishIndex) ?? dishSprites[0];
        foreach (var topping in record.steakToppingDatas)
        {
            if (toppingRenderers.ElementAtOrDefault(topping.positionIndex) is not { } slot) continue;
            if (toppingSprites.ElementAtOrDefault(topping.toppingIndex) is not { } picture) continue;
            slot.Enabled = true;
            slot.Sprite = picture;
            slot.Owner.Angle = SteakArt.ToppingAngle(topping.toppingIndex);
        }
    }
}
