namespace Birthday.Scripts.Pizza;

/// <summary>What a pizza can be made of, in the order of the saved indexes. It serves the game and the table.</summary>
public static class PizzaArt
{
    /// <summary>Within the pizza, which is one sorting group wherever it goes.</summary>
    public const int PanOrder = -1, DoughOrder = 1, SauceOrder = 2, CheeseOrder = 3, ToppingsOrder = 4;

    public const int Olive = 4;

    public static readonly IReadOnlyList<string> ToppingSkins = ["pepperoni", "pineapple", "pepper", "shrimp", "olive", "mushroom"];

    private static readonly string[] DishNames = ["board", "dots", "flower", "star", "heart", "check"];

    public static Rig Topping => Art.Rig("pizza/topping");

    public static Sheet Pictures => Art.Sheet("pizza/pizza");

    public static EffectSet Effects => Art.Effects("pizza/particles");

    public static List<Sprite> Dishes => [.. DishNames.Select(name => Art.Sheet("pizza/dishes")[$"dish_{name}"])];

    public static Sprite DishOutline => Art.Sheet("pizza/dishes")["dish_outline"];

    /// <summary>Olives are small; every other topping lies at the same size.</summary>
    public static float ToppingScale(int index) => index == Olive ? 0.6f : 0.9f;

    /// <summary>The skin of a topping; an index that has none shows the rig's own.</summary>
    public static string GetSkinName(int index) => ToppingSkins.ElementAtOrDefault(index) ?? Rig.DefaultSkin;
}
