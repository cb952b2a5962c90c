namespace Birthday.Scripts.Popcorn;

/// <summary>What the child can choose from, in the order of the saved indices. It serves the game and the table.</summary>
public static class PopcornArt
{
    /// <summary>A kernel pops into one of these kinds, and the syrup gives each kind its own colour.</summary>
    public const int Kinds = 5;

    public static readonly IReadOnlyList<string> BoxNames = ["carton", "bucket", "bear", "cup", "gift", "wagon"];
    public static readonly IReadOnlyList<string> PickNames = ["pennant", "star", "heart", "banner", "pinwheel", "crown"];

    private static Sheet Corn => Art.Sheet("popcorn/corn");

    public static Sprite Kernel => Corn["kernel"];

    public static Sprite[] Popped => [.. Enumerable.Range(0, Kinds).Select(kind => Corn[$"popcorn_{kind}"])];

    public static Sprite[] Coated => [.. Enumerable.Range(0, Kinds).Select(kind => Corn[$"coated_{kind}"])];

    public static Sprite[] Boxes => [.. BoxNames.Select(name => Art.Sheet("popcorn/boxes")[$"box_{name}"])];

    /// <summary>One outline serves every box, since their feet and mouths are alike.</summary>
    public static Sprite BoxOutline => Art.Sheet("popcorn/boxes")["box_outline"];

    public static Sprite[] Picks => [.. PickNames.Select(name => Art.Sheet("popcorn/picks")[$"pick_{name}"])];

    public static Sprite[] PickOutlines => [.. PickNames.Select(name => Art.Sheet("popcorn/picks")[$"pick_{name}_outline"])];

    /// <summary>The popcorn over a box's mouth; "down" drops it in.</summary>
    public static Rig Heap => Art.Rig("popcorn/heap");
}
