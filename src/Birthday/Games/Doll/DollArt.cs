namespace Birthday.Scripts.Doll;

/// <summary>
/// What the doll is made of and dressed in, in the order of the saved indexes. It serves the game and the party table. A
/// doll's pictures are laid out in its own units, a hundredth of a drawn pixel, about the middle of its tummy.
/// </summary>
public static class DollArt
{
    public const int Colors = 6;

    /// <summary>The sorting orders of the doll's pictures, each place's guide one above it.</summary>
    public const int BodyOrder = 0, BodyPaintOrder = 1, PlainHeadOrder = 2, HeadOrder = 3, HeadPaintOrder = 5;
    public const int RibbonOrder = 6, HatOrder = 8;

    /// <summary>Where the ribbon's and the hat's pivots sit on the doll.</summary>
    public static readonly Vec2 RibbonAt = (0, 1.4f), HatAt = (0, 3.95f);

    /// <summary>The middle of the head, where its drop area is whatever the ears.</summary>
    public static readonly Vec2 HeadCentre = (0, 2.75f);

    public static readonly IReadOnlyList<string> EarNames = ["bear", "puppy", "deer", "mouse", "cat", "bunny"];
    public static readonly IReadOnlyList<string> ColorNames = ["red", "yellow", "green", "blue", "purple", "pink"];

    /// <summary>Each head's pivot, which is where it sits on the doll, by ear type.</summary>
    public static readonly IReadOnlyList<Vec2> EarPositions =
        [(0, 2.03f), (0.024f, 2.3f), (-0.01f, 1.37f), (0, 1.91f), (-0.008f, 1.65f), (0, 1.034f)];

    private static readonly string[] HatNames = ["party", "crown", "top", "beanie", "chef", "flowers"];
    private static readonly string[] RibbonNames = ["bow", "tie", "bell", "medal", "scarf", "pearls"];

    public static Sheet Doll => Art.Sheet("doll/doll");

    public static Sprite WhiteBody => Doll["body_white"];

    /// <summary>The white head before it has ears; its pivot is the doll's own.</summary>
    public static Sprite PlainHead => Doll["head_plain"];

    /// <summary>The white head with each kind of ears, by ear type.</summary>
    public static Sprite[] EarHeads => Pictures("heads", EarNames.Select(ear => $"head_{ear}"));

    /// <summary>The heads as the ears' bar shows them.</summary>
    public static Sprite[] EarIcons => Pictures("heads", EarNames.Select(ear => $"head_{ear}_icon"));

    public static Sprite[] EarOutlines => Pictures("heads", EarNames.Select(ear => $"head_{ear}_outline"));

    /// <summary>The sprayed body, by colour.</summary>
    public static Sprite[] Bodies => Pictures("bodies", ColorNames.Select(color => $"body_{color}"));

    /// <summary>The sprayed head with its ears, at colour + <see cref="Colors"/> × ear type.</summary>
    public static Sprite[] Heads =>
        Pictures("heads", EarNames.SelectMany(ear => ColorNames.Select(color => $"head_{ear}_{color}")));

    public static Sprite[] Hats => Pictures("hats", HatNames.Select(name => $"hat_{name}"));

    public static Sprite[] HatOutlines => Pictures("hats", HatNames.Select(name => $"hat_{name}_outline"));

    public static Sprite[] Ribbons => Pictures("ribbons", RibbonNames.Select(name => $"ribbon_{name}"));

    public static Sprite[] RibbonOutlines => Pictures("ribbons", RibbonNames.Select(name => $"ribbon_{name}_outline"));

    /// <summary>Where a head with these ears sits on the doll; an unknown type puts it at the doll's own pivot.</summary>
    public static Vec2 EarPosition(int earType) => EarPositions.ElementAtOrDefault(earType);

    /// <summary>The head of that colour and ear type, or null when either is unknown.</summary>
    public static Sprite? HeadOf(int earType, int color) =>
        earType >= 0 && earType < EarNames.Count && color is >= 0 and < Colors ? Heads[color + Colors * earType] : null;

    private static Sprite[] Pictures(string sheet, IEnumerable<string> names) =>
        [.. names.Select(name => Art.Sheet($"doll/{sheet}")[name])];
}
