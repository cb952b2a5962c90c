namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>
/// Where and how large a creation stands on the party table, and how it gets there. The cake stands in the middle; the low
/// creations (a plate, the letter) stand at the front, and the tall ones behind them at the sides, each clear of the others,
/// so that all six of a birthday are seen whole.
/// </summary>
/// <param name="ArcScale">Its scale at the top of its flight.</param>
/// <param name="Punch">How much it bounces on landing.</param>
public readonly record struct TableSpot(Vec2 Position, float Scale, float ArcScale, int Order, float Punch);
