using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Common;

/// <summary>
/// What the rest of the game knows of one mini-game: the room, the scene registry and the party table read it from
/// <see cref="Games"/>, where each game stands once.
/// </summary>
/// <param name="Work">Its <see cref="Common.Work"/> id.</param>
/// <param name="ContentName">The name that the room and the play time know it by.</param>
/// <param name="Scenes">In the order in which they follow each other; the room leads to the first.</param>
public sealed record GameDescription(int Work, string ContentName, IReadOnlyList<GameScene> Scenes)
{
    /// <summary>Lays out the finished creation for the party table, on the object that it is given.</summary>
    public Func<SceneObject, TableCreation>? Table { get; init; }

    /// <summary>
    /// Lays out what the birthday character wears once the game is done, on the object that it is given; that object dresses
    /// itself from the save record when it is first shown.
    /// </summary>
    public Action<SceneObject>? Worn { get; init; }

    public string FirstScene => Scenes[0].Name;

    /// <summary>Its scenes can be played; a game that is only asked for has none built yet.</summary>
    public bool IsBuilt => Scenes.All(scene => scene.Build is not null);
}

/// <summary>A scene of a game, by the name that loads it, and the layout that builds it.</summary>
public sealed record GameScene(string Name, Action<Scene>? Build = null);
