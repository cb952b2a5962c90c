namespace Birthday.Scripts.Common;

/// <summary>
/// The spot on a table where a dish is put. Its outline blinks while a dish is carried, until the first one is put; a later
/// dish replaces the one before. The food is served on it once the choice is confirmed.
/// </summary>
public sealed class DishPlace() : StickerPlace(punch: 0.1f)
{
    /// <summary>The name of the object that a dish must touch.</summary>
    public const string ObjectName = "dishPlace";
}
