using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The bowl of oil that brings the brush in and hands it out.</summary>
public sealed class SauceBowl : BrushBowl
{
    public const float ServedX = 3.5f, AwayX = 9.22f;
}
