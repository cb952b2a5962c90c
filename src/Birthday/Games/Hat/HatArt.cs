namespace Birthday.Scripts.Clothes;

/// <summary>What a party hat can be made of, in the order of the saved indexes; the hat scene and the worn hat share it.</summary>
public static class HatArt
{
    /// <summary>By fabric: the skins of the cut piece, the rolled cone and the worn hat.</summary>
    public static readonly IReadOnlyList<string> FabricSkins = ["white", "purple", "orange", "blue", "yellow", "pink"];

    /// <summary>The skin of the cut piece for a fabric that has none.</summary>
    public const string FallbackSkin = "Default";

    public static readonly IReadOnlyList<string> DecoNames = ["star", "heart", "flower", "crown", "bow", "cherry"];
    public static readonly IReadOnlyList<string> PompomNames = ["fluffy", "star", "heart", "bell", "striped", "spotted"];
    public static readonly IReadOnlyList<string> StickerNames =
        ["rainbow", "balloon", "moon", "note", "candy", "butterfly", "cupcake", "sun"];

    /// <summary>By outfit index: the skins of every birthday character and of the outfits on the hangers.</summary>
    public static readonly IReadOnlyList<string> Outfits = ["casual", "clown", "dress", "fruit", "pop", "animal"];

    /// <summary>The skin of a birthday character who wears none of the outfits.</summary>
    public const string Undressed = "basic";

    public static List<Sprite> Fabrics => Pictures("fabrics", FabricSkins.Select(skin => $"fabric_{skin}"));

    public static List<Sprite> FabricIcons => Pictures("fabrics", FabricSkins.Select(skin => $"fabric_{skin}_icon"));

    /// <summary>Decorations as the hat being made shows them; <paramref name="kind"/> is "", "_icon" or "_worn".</summary>
    public static List<Sprite> Decos(string kind = "") => Pictures("decorations", DecoNames.Select(name => $"deco_{name}{kind}"));

    public static List<Sprite> Pompoms(string kind = "") =>
        Pictures("decorations", PompomNames.Select(name => $"pompom_{name}{kind}"));

    public static List<Sprite> Stickers(string kind = "") =>
        Pictures("decorations", StickerNames.Select(name => $"sticker_{name}{kind}"));

    /// <summary>The skin of the cut piece and the cone: a fabric outside the list has the fallback.</summary>
    public static string CutSkin(int fabric) => FabricSkins.ElementAtOrDefault(fabric) ?? FallbackSkin;

    /// <summary>The skin of the worn hat: a fabric outside the list is white.</summary>
    public static string WornSkin(int fabric) => FabricSkins.ElementAtOrDefault(fabric) ?? FabricSkins[0];

    public static string OutfitSkin(int outfit) => Outfits.ElementAtOrDefault(outfit) ?? Undressed;

    private static List<Sprite> Pictures(string sheet, IEnumerable<string> names) =>
        [.. names.Select(name => Art.Sheet($"hat/{sheet}")[name])];
}
