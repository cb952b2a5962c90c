/*
 * Builds the steak for the party table and hands its renderers to a SteakDone, whose Rebuild later
 * picks the dish and fills topping slots from the save record.
 */
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Steak;

/// <summary>The pictures of the steak on the party table.</summary>
public static class SteakDoneLayout
{
    // The fries lie behind the steak.
    private const int DishOrder = 0, FriesOrder = 1, SteakOrder = 2, ToppingOrder = 3;

    public static SteakDone Build(SceneObject creation)
    {
        var dish = creation.Add("Dish").Sprite(null, DishOrder);
        var steak = dish.Add("Steak", SteakArt.SteakOnDish).Sprite(SteakArt.GrilledSteak, SteakOrder);
        dish.Add("Fries", SteakArt.FriesOnDish).Sprite(SteakArt.Fries, FriesOrder);
        var slots = steak.ToppingSlots(ToppingOrder);
        // Rebuild only switches slots on, so a slot that the record doesn't name stays hidden
        // because of this line.
        foreach (var slot in slots) slot.Enabled = false;
        return creation.Add(new SteakDone
        {
            dishRenderer = dish.SpriteRenderer,
            dishSprites = SteakArt.Dishes,
            toppingRenderers = slots,
            toppingSprites = SteakArt.Toppings,
        });
    }
}
