using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The oil brush. It stays wherever it is let go, and paints the shine under its tip while it is held.</summary>
public sealed class SauceBrush : BowlBrush;
