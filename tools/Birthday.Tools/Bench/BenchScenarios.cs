using Birthday.DevTools.Fixtures;

namespace Birthday.Tools.Bench;

/// <summary>What is worth measuring beyond a waiting scene, such as painting and dragging. An area adds a line here.</summary>
internal static class BenchScenarios
{
    public static readonly IReadOnlyList<BenchScenario> All =
    [
        new("InputCheck/dragging", FixtureLayout.InputScene, Play: game => game.Child.Circle("Marker", seconds: 5, radius: 2)),
        new("BenchPaint/painting", PaintFixture.SceneName, Play: game => game.Child.Shake("Brush", seconds: 5, reach: 2.2f)),
    ];
}
