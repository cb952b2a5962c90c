using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Common;

/// <summary>
/// What the rest of the game knows of one mini-game: the room, the birthday set-up, the scene registry and the party table
/// read it from <see cref="Games"/>, where each game stands once.
/// </summary>
/// <param name="Work">Its <see cref="Common.Work"/> id.</param>
/// <param name="ContentName">The name that the room and the play time know it by.</param>
/// <param name="Scenes">In the order in which they follow each other; the room leads to the first.</param>
public sealed record GameDescription(int Work, string ContentName, IReadOnlyList<GameScene> Scenes)
{
    /// <summary>Which birthdays ask for it.</summary>
    public Birthdays Birthdays { get; init; } = Birthdays.Every;

    /// <summary>What a friend's request balloon shows while it asks for this game.</summary>
    public required SheetPicture Request { get; init; }

    /// <summary>What the balloon of the friend on the right shows instead, where the picture must not simply be mirrored.</summary>
    public SheetPicture? RequestOnRight { get; init; }

    /// <summary>How the finished creation is laid out for the party table, and where it stands there.</summary>
    public TablePlace? Table { get; init; }

    /// <summary>What the birthday character wears once the game is done, for a creation that is worn rather than set on the table.</summary>
    public WornCreation? Worn { get; init; }

    public string FirstScene => Scenes[0].Name;

    /// <summary>Its scenes can be played; a game that is only asked for has none built yet.</summary>
    public bool IsBuilt => Scenes.All(scene => scene.Build is not null);
}

/// <summary>A scene of a game, by the name that loads it, and the layout that builds it.</summary>
public sealed record GameScene(string Name, Action<Scene>? Build = null);

/// <summary>Successive birthdays alternate between two halves of the games; some games belong to every birthday.</summary>
public enum Birthdays
{
    Every,

    /// <summary>Birthdays of an even counter.</summary>
    Even,

    /// <summary>Birthdays of an odd counter.</summary>
    Odd,
}

/// <summary>A picture of a sheet, by the sheet's path and its name there.</summary>
public readonly record struct SheetPicture(string Sheet, string Name)
{
    public Sprite Load() => Art.Sheet(Sheet)[Name];
}

/// <summary>A creation of the party table.</summary>
/// <param name="Build">Lays out the finished creation on the object that it is given.</param>
/// <param name="Spot">Where it stands on the table. Creations that share a spot must never belong to the same birthday.</param>
public sealed record TablePlace(Func<SceneObject, TableCreation> Build, TableSpot Spot);

/// <summary>A creation that the birthday character wears.</summary>
/// <param name="Build">
/// Lays it out on the object that it is given; that object dresses itself from the save record when it is first shown.
/// </param>
/// <param name="Outfit">The skin of the birthday character who wears it, from the save record.</param>
public sealed record WornCreation(Action<SceneObject> Build, Func<SaveData, string> Outfit);
