using System.Reflection;
using Birthday.Scripts.Common;

namespace Birthday.Testing.Plays;

/// <summary>
/// How a child plays one game, scene by scene, and what the monkey must know of its things. Every class of this kind in
/// this library is found by itself, so that a new game adds only its play file.
/// </summary>
public abstract class GamePlay
{
    public static readonly IReadOnlyList<GamePlay> All =
    [
        .. typeof(GamePlay).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GamePlay)) && !type.IsAbstract)
            .Select(type => (GamePlay)Activator.CreateInstance(type)!)
            .OrderBy(play => play.Work),
    ];

    /// <summary>The name that `play` takes: "cake", "jelly".</summary>
    public abstract string Name { get; }

    public abstract int Work { get; }

    /// <summary>In the order of the game's scenes, each played from its start to the next one's, the last to the ending.</summary>
    public abstract IReadOnlyList<ScenePlay> Scenes { get; }

    public GameDescription Description => Games.Of(Work)!;

    /// <summary>Shows the monkey how to use one of this game's tools; null when the tool is none of its own.</summary>
    public virtual Player? Use(Game game, Dice dice, DraggedTool tool) => null;

    /// <summary>Shows the monkey where to take an item that is pulled out of one of this game's bars; null for another's.</summary>
    public virtual Player? Carry(Game game, Dice dice, PullOutSticker item) => null;

    /// <summary>A move that takes no tool, such as a swipe; false when there is none to make now.</summary>
    public virtual bool Move(Game game, Dice dice) => false;

    public static GamePlay Named(string name) => All.FirstOrDefault(play => play.Name == name)
        ?? throw new ArgumentException($"No game is played as \"{name}\".", nameof(name));
}

/// <summary>How one scene of a game is played to its end, and how much of it a monkey may see before it takes over.</summary>
/// <param name="MonkeySeconds">The longest ordinary play before a burst of mischief.</param>
public sealed record ScenePlay(string Scene, float MonkeySeconds, Action<Game> Script);
