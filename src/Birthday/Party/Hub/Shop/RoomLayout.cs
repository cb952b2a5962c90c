using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Builds the decorated party room, and says where figures and creations stand in it.</summary>
public static class RoomLayout
{
    /// <summary>In front of the figures (-1 to 1) and behind the creations (4 and 5).</summary>
    public const int TableOrder = 2;

    private const int WallOrder = -20;
    private const int GarlandOrder = -12;
    private const int SignOrder = -11;
    private const int ToyOrder = -10;

    /// <summary>Where the feet stand: the birthday character, two friends behind the table, two guests beside it.</summary>
    public static readonly IReadOnlyList<Vec2> Anchors =
        [(0, -1.15f), (-3, -1.35f), (3, -1.35f), (-4.8f, -3.15f), (4.8f, -3.15f)];

    /// <summary>The box around the oval top that all tables share.</summary>
    public static readonly Rect TableTop = Rect.Around((0, -1.75f), (7.4f, 1.6f));

    internal static readonly Vec2 WallSize = (19.5f, 12);
    internal static readonly Vec2 LeftGarland = (-4.6f, 2.95f);
    internal static readonly Vec2 RightGarland = (4.6f, 2.95f);
    internal static readonly Vec2 Sign = (0, 2.74f);

    /// <summary>From the middle of the sign to each half, clear of the birthday character's hat.</summary>
    private const float SignHalfOffset = 1.86f;
    internal static readonly Vec2 Doll = (5.3f, -0.4f);
    internal static readonly Vec2 Balloons = (-5.25f, -1.78f);
    internal static readonly Vec2 Table = (0, -2.4f);

    /// <summary>Whatever is to zoom out with the room while the shop is open goes under the result's object.</summary>
    public static RoomDecoration Build(SceneObject scene)
    {
        var room = scene.Add("Room");
        var wipe = room.Add("Wall Wipe").Group(WallOrder + 1);
        var wallMask = wipe.Add("Mask", at: (-WallSize.X / 2, 0));
        wallMask.Add("Shape", at: (WallSize.X / 2, 0)).BoxMask(WallSize);

        // Smaller than the figures, so that the doll is taken for a toy and not for a friend to tap.
        var dolls = room.Add("Dolls", Doll).Scaled(0.8f);

        // Low enough to stay under the left friend's request.
        var balloons = room.Add("Balloons", Balloons).Scaled(0.76f);
        return room.Add(new RoomDecoration
        {
            wallRenderers = PerTheme(theme => Piece(room, RoomCategory.Wall, theme, Vec2.Zero, WallOrder)),
            garlandRenderers = [.. PerTheme(theme => Garlands(room, theme)).SelectMany(pair => pair)],
            signRenderers = [.. PerTheme(theme => SignHalves(room, theme)).SelectMany(pair => pair)],
            dollRenderers = PerTheme(theme => Piece(dolls, RoomCategory.Doll, theme, Vec2.Zero, ToyOrder)),
            balloonRenderers = PerTheme(theme => Bunch(balloons, theme)),
            tableRenderers = PerTheme(theme => Piece(room, RoomCategory.Table, theme, Table, TableOrder)),
            wallCopy = wipe.Add("Wall Copy").Sprite(null, masking: Masking.Inside).Hidden().SpriteRenderer,
            wallMask = wallMask,
        });
    }

    private static List<T> PerTheme<T>(Func<int, T> make) => [.. Enumerable.Range(0, SaveData.RoomThemes).Select(make)];

    private static SpriteRenderer[] Garlands(SceneObject room, int theme) =>
    [
        Piece(room, RoomCategory.Garland, theme, LeftGarland, GarlandOrder),
        Piece(room, RoomCategory.Garland, theme, RightGarland, GarlandOrder, mirrored: true),
    ];

    private static IEnumerable<SpriteRenderer> SignHalves(SceneObject room, int theme) => RoomArt.SignHalves(theme).Select(
        (half, side) => Place(room, RoomCategory.Sign, theme, Sign + ((2 * side - 1) * SignHalfOffset, 0)).Add(new SpriteRenderer { Sprite = half, SortingOrder = SignOrder, IsPreparedAhead = false }));

    private static SpriteRenderer Piece(SceneObject parent, int category, int theme, Vec2 at, int order, bool mirrored = false) =>
        Place(parent, category, theme, at).Add(new SpriteRenderer
        {
            Sprite = RoomArt.Picture(category, theme),
            SortingOrder = order,
            FlipX = mirrored,
            IsPreparedAhead = false,
        });

    private static Skeleton Bunch(SceneObject parent, int theme)
    {
        var bunch = Place(parent, RoomCategory.Balloon, theme, Vec2.Zero)
            .Skeleton(RoomArt.Balloons, ToyOrder, play: "idle", skin: RoomArt.Themes[theme]).Get<Skeleton>();
        bunch.IsPreparedAhead = false;
        return bunch;
    }

    private static SceneObject Place(SceneObject parent, int category, int theme, Vec2 at) =>
        parent.Add($"{RoomArt.Categories[category]}_{RoomArt.Themes[theme]}", at).Hidden();
}
