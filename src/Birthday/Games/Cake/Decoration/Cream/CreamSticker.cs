using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>A knife with cream on it. Once it has painted it stays out of the bar, and lies wherever it is let go.</summary>
public sealed class CreamSticker() : PaintingSticker<CreamSticker>(HeldScale, RestingScale, carriedOrder: 8)
{
    public const float HeldScale = 1.4285715f, RestingScale = 1.1904762f;

    /// <summary>The creamy end, which paints.</summary>
    public required PaintBrush brush;

    protected override void StopPainting() => brush.EndTail();
}
