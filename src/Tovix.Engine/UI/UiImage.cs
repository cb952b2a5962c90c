namespace Tovix.Engine;

/// <summary>Stretches a picture over its rectangle, sliced borders unstretched; without a picture it is a plain plate.</summary>
public sealed class UiImage : UiGraphic
{
    public UiImage() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the width is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Rounds a plain plate.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How a held button darkens it, apart from its own tint.</summary>
    internal Color Shade { get; set; } = Color.White;

    public override IEnumerable<Sprite?> LikelySprites => [Sprite];

    /// <summary>Makes the rectangle as large as the picture, if there is one.</summary>
    public void TakeSpriteSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size * Sprite.PixelsPerUnit;
    }

    protected override void Paint(Painter painter, Color tint)
    {
        var area = Rect.Area;
        if (Fill < 1) painter.ClipRect(area with { Width = area.Width * Math.Max(0, Fill) });
        if (KeepsAspect && Sprite?.Size is { } size)
        {
            area = Engine.Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));
        }

        tint *= Shade;
        if (Sprite is not null) painter.DrawStretched(Sprite, area, tint, borderScale: Sprite.PixelsPerUnit);
        else if (CornerRadius > 0) PaintRounded(painter, area, tint);
        else painter.FillRect(area, tint);
    }

    // Too narrow for its corners it also gets lower, so that the first sliver of a bar stays inside a rounded track.
    private void PaintRounded(Painter painter, Rect area, Color tint)
    {
        var lacking = Math.Max(0, Math.Min(2 * CornerRadius, area.Height) - area.Width);
        area = Engine.Rect.Around(area.Center, area.Size - (0, lacking));
        if (painter.Measures(area, HashCode.Combine(area, CornerRadius, tint))) return;
        painter.Canvas.DrawRoundRect(Painter.ToSkia(area), CornerRadius, CornerRadius, Brush(tint));
    }
}
