namespace Birthday.Scripts.Cake;

/// <summary>What a cake can be made of, in the order of the saved indexes. All pictures of a cake share one pivot.</summary>
public static class CakeArt
{
    public const int Tiers = 3;
    public const int StandOrder = -5, CreamOrder = 1, GarlandOrder = 2;

    /// <summary>From a candle's pivot down to its foot.</summary>
    public const float CandleFoot = 0.43f;

    public static readonly IReadOnlyList<string> DecoSkins = ["strawberry", "heart", "car", "icecream", "choco", "rainbow"];
    public static readonly IReadOnlyList<string> CandleSkins = ["green", "red", "gift", "jelly", "clam", "cake"];

    /// <summary>On the top tier, in the order in which they fill: the front row, then the back row.</summary>
    public static readonly IReadOnlyList<Vec2> CandlePlaces =
    [
        (-0.28f, 2.48f), (0.28f, 2.48f), (-0.84f, 2.53f), (0.84f, 2.53f),
        (0, 2.84f), (-0.56f, 2.82f), (0.56f, 2.82f), (-1.1f, 2.74f), (1.1f, 2.74f),
    ];

    /// <summary>The colour of the drops that fly off each cream's knife.</summary>
    public static readonly IReadOnlyList<Color> CreamColors =
    [
        Color.Hex(0xFFA9BC), Color.Hex(0xA5673F), Color.Hex(0xFFFBF0),
        Color.Hex(0xA8E8C4), Color.Hex(0xC6AEF2), Color.Hex(0xFFE066),
    ];

    private static readonly string[] StandNames = ["lace", "cloud", "crown", "flower", "stump", "drum"];
    private static readonly string[] Flavours = ["strawberry", "chocolate", "vanilla", "mint", "blueberry", "lemon"];

    public static List<Sprite> Stands => Pictures("stands", "stand", StandNames);

    public static List<Sprite> StandOutlines => Pictures("stands", "outline", StandNames);

    public static List<Sprite> Creams => Pictures("creams", "cream", Flavours);

    public static List<Sprite> Knives => Pictures("knives", "knife", Flavours);

    /// <summary>The row of piped decorations round a tier, counted from 1 at the bottom.</summary>
    public static Rig Garland(int tier) => Art.Rig($"cake/garland_{tier}");

    public static int CandleOrder(int place) => place < 4 ? 8 : 6;

    private static List<Sprite> Pictures(string sheet, string kind, string[] names) =>
        [.. names.Select(name => Art.Sheet($"cake/{sheet}")[$"{kind}_{name}"])];
}
