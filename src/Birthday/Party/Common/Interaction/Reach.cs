using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>Where a thing that a step cannot end without may lie, so that no edge, back button or smaller window hides it.</summary>
public static class Reach
{
    private const float FromEdge = 0.6f, BackButtonCorner = 2;

    /// <summary>The nearest place to this one that a finger can reach, clear of the back button in the top left corner.</summary>
    public static Vec2 Within(Vec2 place)
    {
        var left = PlayArea.Left + (place.Y > PlayArea.Top - BackButtonCorner ? BackButtonCorner : FromEdge);
        return place.Clamped((left, PlayArea.Bottom + FromEdge), (PlayArea.Right - FromEdge, PlayArea.Top - FromEdge));
    }
}
