namespace Birthday.Scripts.Letter;

/// <summary>What a letter can be made of, in the order of the saved indices. It serves the game and the party table.</summary>
public static class LetterArt
{
    /// <summary>A paper's size in world units; the captured drawing has the same shape.</summary>
    public static readonly Vec2 PaperSize = (6.4f, 3.5f);

    /// <summary>Where the cut-out and the two decorations sit on a paper, and their sizes.</summary>
    public static readonly Vec2 CutoutAt = (-1.7f, 0);
    public const float CutoutScale = 0.74f, DecoScale = 0.9f;
    public static readonly IReadOnlyList<Vec2> DecoPlaces = [(0.4f, 0.78f), (2.15f, -0.72f)];

    /// <summary>The pictures to cut out: one of each birthday child, and one of each child's badge.</summary>
    public static readonly IReadOnlyList<string> CutNames =
    [
        "nubo_figure", "fipa_figure", "kesh_figure", "zumzum_figure", "pibu_figure",
        "nubo_cloud", "fipa_star", "kesh_rosette", "zumzum_flower", "pibu_heart",
    ];

    private static readonly string[] PaperNames = ["scallop", "airmail", "stars", "notebook", "gingham"];
    private static readonly string[] DecoNames = ["bow", "balloons", "gift", "crown", "rainbow", "bouquet"];
    private static readonly string[] StickerNames =
        ["star", "heart", "cupcake", "candy", "balloon", "icecream", "flower", "butterfly", "lollipop", "strawberry"];

    /// <summary>The eraser, and then the colours, as the buttons stand from the top.</summary>
    private static readonly string[] PenNames = ["eraser", "red", "yellow", "green", "blue", "purple", "grey"];

    public static Sprite[] Papers => Pictures("papers", PaperNames.Select(name => $"paper_{name}"));

    /// <summary>The papers as the bar shows them and the hand carries them.</summary>
    public static Sprite[] PaperIcons => Pictures("papers", PaperNames.Select(name => $"paper_{name}_icon"));

    public static Sprite[] PaperGuides => Pictures("papers", PaperNames.Select(name => $"guide_{name}"));

    /// <summary>The blank sheet that is drawn on, as large as a paper.</summary>
    public static Sprite DrawingSurface => Art.Sheet("letter/papers")["drawing_surface"];

    /// <summary>The printed sheet, which the scissors go round.</summary>
    public static Sprite[] CutSheets => Cutting("sheet");

    public static Sprite[] CutGuides => Cutting("guide");

    public static Sprite[] CutLines => Cutting("cutline");

    public static Sprite[] Cutouts => Cutting("cutout");

    public static Sprite[] Decorations => Pictures("decorations", DecoNames);

    public static Sprite DecoGuide => Art.Sheet("letter/decorations")["deco_guide"];

    public static Sprite[] Stickers => Pictures("stickers", StickerNames.Select(name => $"sticker_{name}"));

    public static Sprite[] Buttons => Pictures("pens", PenNames.Select(name => $"button_{name}"));

    public static Sprite ButtonFrame => Art.Sheet("letter/pens")["button_frame"];

    public static Sprite[] Pens => Pictures("pens", PenNames.Select(name => $"pen_{name}"));

    /// <summary>Each pen's trail, in the order of the buttons.</summary>
    public static IEnumerable<string> PenTrails => PenNames.Select(name => $"trail_{name}");

    public static EffectSet Effects => Art.Effects("letter/particles");

    /// <summary>
    /// The outline of a picture to cut out, in its pivot's space: one closed path from its rightmost point, clockwise on
    /// screen. Walked backwards, it is the same outline counter-clockwise.
    /// </summary>
    public static string OutlinePath(int index) => Art.Sheet("letter/cutting").PathData($"outline_{CutNames[index]}");

    private static Sprite[] Cutting(string kind) => Pictures("cutting", CutNames.Select(name => $"{kind}_{name}"));

    private static Sprite[] Pictures(string sheet, IEnumerable<string> names) =>
        [.. names.Select(name => Art.Sheet($"letter/{sheet}")[name])];
}
