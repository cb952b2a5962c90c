using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Where and how large a creation stands on the party table, and how it gets there.</summary>
/// <param name="ArcScale">Its scale at the top of its flight.</param>
/// <param name="Punch">How much it bounces on landing.</param>
public readonly record struct TableSpot(Vec2 Position, float Scale, float ArcScale, int Order, float Punch)
{
    /// <summary>Works that share a spot never occur in the same birthday.</summary>
    public static TableSpot Of(int work) => work switch
    {
        Work.Cake => new((0.008f, -1.23f), 0.48f, 0.64f, 5, 0.048f),
        Work.Pizza or Work.Steak => new((-2.29f, -1.89f), 0.31f, 0.555f, 5, 0.048f),
        Work.Jelly => new((2.506f, -1.758f), 0.28f, 0.54f, 5, 0.028f),
        Work.Popcorn => new((2.52f, -2.044f), 0.35f, 0.54f, 5, 0.035f),
        Work.Doll => new((-1.476f, -0.6f), 0.3f, 0.55f, 4, 0.03f),
        Work.Robot => new((-1.476f, -0.95f), 0.29f, 0.55f, 4, 0.03f),
        Work.Letter => new((1.71f, -0.928f), 0.25f, 0.55f, 4, 0.03f),
        _ => throw new ArgumentOutOfRangeException(nameof(work), work, "This work has no place on the table."),
    };
}
