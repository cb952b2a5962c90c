using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The sauce brush. It paints with its bristle tip while it is held, and stays where it is let go.</summary>
public sealed class SauceBrush : BowlBrush
{
    /// <summary>Above the pizza and the bowl, once it is out of the bowl.</summary>
    public const int HeldOrder = 12;
}
