/*
 * Turns lists of names into arrays of sprites from the jelly sheets. An item's position in its
 * name list is the index that the bars, the guides and the save data use, so a new order would
 * change what saved jellies show. Each property builds a new array whenever it is read.
 */
namespace Birthday.Scripts.Jelly;

/// <summary>What the child can choose from, in the order of the saved indices. It serves the game and the table.</summary>
public static class JellyArt
{
    public static readonly IReadOnlyList<string> ToppingNames = ["strand", "star", "heart", "pearl", "flower"];
    public static readonly IReadOnlyList<string> JellyNames = ["pudding", "orange", "star", "bear", "fish", "heart"];

    private static readonly string[] StandNames = ["pedestal", "teacup", "melon", "doughnut", "flowerpot", "rainbow"];
    private static readonly string[] RibbonNames = ["dotted", "striped", "golden", "leafy", "rosette", "lacy"];

    /// <summary>Kind after kind, <see cref="StrawberryToppings.PicturesPerKind"/> of each.</summary>
    public static Sprite[] Toppings => [.. Enumerable.Range(0, ToppingNames.Count).SelectMany(ToppingsOf)];

    public static Sprite[] Stands => Pictures("stands", StandNames);

    /// <summary>
    /// Keeps the order of the stands, so that one index fits both: 1 gives teacup and
    /// teacup_outline.
    /// </summary>
    public static Sprite[] StandOutlines => Pictures("stands", StandNames.Select(Outline));

    public static Sprite[] Jellies => Pictures("jellies", JellyNames);

    public static Sprite[] Ribbons => Pictures("ribbons", RibbonNames);

    public static Sprite[] RibbonOutlines => Pictures("ribbons", RibbonNames.Select(Outline));

    /// <summary>
    /// The names for kind 1 begin with star_0. A kind outside ToppingNames throws.
    /// </summary>
    public static Sprite[] ToppingsOf(int kind) =>
        Pictures("toppings", Enumerable.Range(0, StrawberryToppings.PicturesPerKind).Select(n => $"{ToppingNames[kind]}_{n}"));

    private static string Outline(string name) => $"{name}_outline";

    private static Sprite[] Pictures(string sheet, IEnumerable<string> names) =>
        [.. names.Select(name => Art.Sheet($"jelly/{sheet}")[name])];
}
