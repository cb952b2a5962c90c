using SkiaSharp;

namespace Tovix.Engine;

/// <summary>Draws a run of world points as one smooth line.</summary>
internal static class Stroke
{
    /// <param name="widths">At the first point and at the last, in the object's own units.</param>
    public static void Draw(Painter painter, SceneObject owner, ReadOnlySpan<Vec2> points, Vec2 widths, Color color)
    {
        if (points.Length < 2 || color.A <= 0) return;
        var pen = painter.Pen;

        // The pieces overlap at their ends, so a translucent line is drawn solid and faded as a whole.
        if (color.A < 1)
        {
            var bounds = Rect.Between(owner.ToLocal(points[0]), owner.ToLocal(points[0]));
            foreach (var point in points) bounds = bounds.Including(owner.ToLocal(point));
            pen.Color = color.ToSkia();
            painter.Canvas.SaveLayer(SKRect.Inflate(Painter.ToSkia(bounds), widths.Length, widths.Length), pen);
        }

        pen.Color = color.WithAlpha(1).ToSkia();
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (owner.ToLocal(points[i - 1]), owner.ToLocal(points[i]));
            pen.StrokeWidth = float.Lerp(widths.X, widths.Y, i / (points.Length - 1f));
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
        }

        if (color.A < 1) painter.Canvas.Restore();
    }
}
