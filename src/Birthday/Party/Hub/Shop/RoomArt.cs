namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The room's pictures by category and theme, for the room itself and for the shop's item boxes.</summary>
public static class RoomArt
{
    public static readonly IReadOnlyList<string> Categories = ["wall", "garland", "sign", "doll", "balloon", "table"];

    public static readonly IReadOnlyList<string> Themes =
        ["basic", "animal", "flower", "dino", "dessert", "racing", "rainbow", "space", "sea"];

    public static Sheet Shop => Art.Sheet("room/shop");

    public static Rig Balloons => Art.Rig("room/balloons");

    /// <summary>What stands in the room. Balloons are the skins of <see cref="Balloons"/> instead, the sign is its halves.</summary>
    public static Sprite Picture(int category, int theme) => category is RoomCategory.Doll
        ? Item(category, theme)
        : SheetOf(category)[NameOf(category, theme)];

    /// <summary>The room's sign in two halves, one word on each, which stand either side of the birthday hat.</summary>
    public static IReadOnlyList<Sprite> SignHalves(int theme) =>
        [.. new[] { "happy", "birthday" }.Select(word => SheetOf(RoomCategory.Sign)[$"sign_{Themes[theme]}_{word}"])];

    public static Sprite Item(int category, int theme) =>
        SheetOf(category)[$"contents_{(category <= RoomCategory.Garland ? "sticker" : "object")}_{NameOf(category, theme)}"];

    /// <summary>The scale at which an <see cref="Item"/> fits its box.</summary>
    public static float ItemScale(int category) => category switch
    {
        RoomCategory.Sign or RoomCategory.Doll => 0.35f,
        RoomCategory.Table => 0.13f,
        _ => 1,
    };

    private static Sheet SheetOf(int category) => Art.Sheet($"room/{Categories[category]}s");

    private static string NameOf(int category, int theme) => $"{Categories[category]}_{Themes[theme]}";
}
