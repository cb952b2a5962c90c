namespace Birthday.Scripts.Robot;

/// <summary>What the child can choose from, in the order of the saved indices. It serves the game and the table.</summary>
public static class RobotArt
{
    /// <summary>The colours of heads, bodies, legs and arms, by the index that the reels save.</summary>
    public static readonly IReadOnlyList<string> Colours = ["blue", "pink", "green", "purple", "yellow", "red"];

    private static readonly string[] WingNames = ["angel", "butterfly", "jet", "dragonfly", "rainbow", "leaf"];
    private static readonly string[] WeaponNames = ["fish", "wand", "flower", "donut", "trumpet", "lollipop"];
    private static readonly string[] LogoNames = ["heart", "star", "bolt", "flower", "sun", "moon"];

    public static Sprite[] Heads => Parts("head");

    public static Sprite[] Bodies => Parts("body");

    public static Sprite[] Legs => Parts("leg");

    /// <summary>Heads, bodies and legs, by part and then by colour.</summary>
    public static IReadOnlyList<Sprite[]> Figure => [Heads, Bodies, Legs];

    /// <summary>The arms that are screwed on in the pop-up, by the body's colour.</summary>
    public static Sprite[] Arms => Pictures("arms", Colours.Select(colour => $"arm_{colour}"));

    /// <summary>The robot's side around a joint, seen close up in the pop-up, by the body's colour.</summary>
    public static Sprite[] Shoulders => Pictures("popup", Colours.Select(colour => $"shoulder_{colour}"));

    public static Sprite HandLeft => Art.Sheet("robot/arms")["hand_left"];

    public static Sprite HandRight => Art.Sheet("robot/arms")["hand_right"];

    public static Sprite HandHold => Art.Sheet("robot/arms")["hand_hold"];

    public static Sprite[] Wings => Pictures("wings", WingNames.Select(name => $"wing_{name}"));

    /// <summary>The wings as the bar shows them.</summary>
    public static Sprite[] WingIcons => Pictures("wings", WingNames.Select(name => $"wing_{name}_icon"));

    public static Sprite[] WingOutlines => Pictures("wings", WingNames.Select(name => $"wing_{name}_outline"));

    public static Sprite[] Weapons => Pictures("toys", WeaponNames.Select(name => $"toy_{name}"));

    public static Sprite[] WeaponOutlines => Pictures("toys", WeaponNames.Select(name => $"toy_{name}_outline"));

    public static Sprite[] Logos => Pictures("logos", LogoNames.Select(name => $"logo_{name}"));

    public static Sprite[] LogoOutlines => Pictures("logos", LogoNames.Select(name => $"logo_{name}_outline"));

    /// <summary>A part by its saved colour; none for a colour that is not offered.</summary>
    public static Sprite? Part(int part, int colour) => Figure[part].ElementAtOrDefault(colour);

    private static Sprite[] Parts(string part) => Pictures("parts", Colours.Select(colour => $"robot_{part}_{colour}"));

    private static Sprite[] Pictures(string sheet, IEnumerable<string> names) =>
        [.. names.Select(name => Art.Sheet($"robot/{sheet}")[name])];
}
