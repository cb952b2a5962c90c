using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Where and how large a creation stands on the party table, and how it gets there.</summary>
/// <param name="ArcScale">Its scale at the top of its flight.</param>
/// <param name="Punch">How much it bounces on landing.</param>
public readonly record struct TableSpot(Vec2 Position, float Scale, float ArcScale, int Order, float Punch)
{
    /// <summary>
    /// Works that share a spot never occur in the same birthday. The cake stands in the middle; the low creations (the
    /// plate and the letter) stand at the front, and the tall ones (doll or robot, jelly or popcorn) behind them, each
    /// clear of the others, so that all six of a birthday are seen whole and the letter is large enough to be read.
    /// </summary>
    public static TableSpot Of(int work) => work switch
    {
        Work.Cake => new((0.008f, -1.23f), 0.48f, 0.64f, 5, 0.048f),
        Work.Pizza or Work.Steak => new((-2.45f, -2), 0.31f, 0.555f, 5, 0.048f),
        Work.Jelly => new((2.45f, -0.85f), 0.28f, 0.54f, 4, 0.028f),
        Work.Popcorn => new((2.45f, -1), 0.35f, 0.54f, 4, 0.035f),
        Work.Doll => new((-2.4f, -0.75f), 0.3f, 0.55f, 4, 0.03f),
        Work.Robot => new((-2.4f, -1), 0.27f, 0.55f, 4, 0.03f),
        Work.Letter => new((2.4f, -1.95f), 0.36f, 0.55f, 5, 0.03f),
        _ => throw new ArgumentOutOfRangeException(nameof(work), work, "This work has no place on the table."),
    };
}
