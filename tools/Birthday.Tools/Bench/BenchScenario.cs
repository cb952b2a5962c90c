using Birthday.Testing;

namespace Birthday.Tools.Bench;

/// <summary>Something to measure: a scene, and what is done in it.</summary>
/// <param name="Reach">Gets from the scene's start to the moment of interest. It is neither drawn nor measured.</param>
/// <param name="Play">Every frame that it steps is drawn and timed. Without it the scene waits for a touch.</param>
/// <param name="Arrange">Stores what the scene reads as it loads.</param>
internal sealed record BenchScenario(
    string Name, string Scene, Action<Game>? Reach = null, Action<Game>? Play = null, Action<Game>? Arrange = null);
