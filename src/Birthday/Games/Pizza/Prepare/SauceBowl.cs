using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The bowl of tomato sauce. It slides in, lifts the brush out of the sauce for the child, and goes.</summary>
public sealed class SauceBowl : BrushBowl
{
    public const float ServedX = 4.76f, AwayX = 11;
}
