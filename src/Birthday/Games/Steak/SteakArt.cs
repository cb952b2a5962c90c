namespace Birthday.Scripts.Steak;

/// <summary>
/// What a served steak is made of, in the order of the saved indexes. Steak pictures share one pivot, the middle of the
/// steak's top; the dishes have theirs in their middle.
/// </summary>
public static class SteakArt
{
    /// <summary>The topping that lies along x, and so is turned on the steak.</summary>
    public const int TurnedTopping = 2;
    public const float TurnedToppingAngle = 45;

    /// <summary>From a dish's middle to the steak and to the fries on it.</summary>
    public static readonly Vec2 SteakOnDish = (0, -0.19f), FriesOnDish = (0, 0.85f);

    /// <summary>The fixed places of the toppings on the steak's top, by slot number.</summary>
    public static readonly IReadOnlyList<Vec2> ToppingSlots = [(-0.85f, 0.2f), (0, 0.38f), (0.85f, 0.18f), (-0.42f, -0.4f), (0.48f, -0.36f)];

    public const float ToppingScale = 0.85f;

    private static readonly string[] DishNames = ["round", "board", "sizzler", "star", "heart", "flower"];
    private static readonly string[] ToppingNames = ["butter", "tomato", "sprig", "mushroom", "broccoli", "carrot"];

    public static List<Sprite> Dishes => Pictures("dishes", "dish", DishNames);

    public static List<Sprite> DishOutlines => Pictures("dishes", "outline", DishNames);

    public static List<Sprite> Toppings => Pictures("toppings", "topping", ToppingNames);

    public static Sprite GrilledSteak => Art.Sheet("steak/steak")["pan_steak_5"];

    public static Sprite Fries => Art.Sheet("steak/potato")["fries_pile"];

    /// <summary>How a topping lies in its slot.</summary>
    public static float ToppingAngle(int topping) => topping == TurnedTopping ? TurnedToppingAngle : 0;

    private static List<Sprite> Pictures(string sheet, string kind, string[] names) =>
        [.. names.Select(name => Art.Sheet($"steak/{sheet}")[$"{kind}_{name}"])];
}
