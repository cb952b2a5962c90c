using SkiaSharp;

namespace Tovix.Engine;

/// <summary>Draws a run of world points as one smooth line.</summary>
internal static class Stroke
{
    private const int FewestTaperSteps = 20;

    /// <param name="widths">At the first point and at the last, in the object's own units.</param>
    public static void Draw(Painter painter, SceneObject owner, ReadOnlySpan<Vec2> points, Vec2 widths, Color color)
    {
        if (points.Length < 2 || color.A <= 0) return;
        if (painter.IsMeasuring)
        {
            Measure(painter, owner, points, widths, color);
            return;
        }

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
        var edges = points.Length - 1;
        var cuts = widths.X == widths.Y ? 1 : (FewestTaperSteps + edges - 1) / edges;
        var from = owner.ToLocal(points[0]);
        for (var step = 0; step < edges * cuts; step++)
        {
            var to = owner.ToLocal(Vec2.Lerp(points[step / cuts], points[step / cuts + 1], (step % cuts + 1f) / cuts));
            pen.StrokeWidth = float.Lerp(widths.X, widths.Y, (step + 1f) / (edges * cuts));
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
            from = to;
        }

        if (color.A < 1) painter.Canvas.Restore();
    }

    private static void Measure(Painter painter, SceneObject owner, ReadOnlySpan<Vec2> points, Vec2 widths, Color color)
    {
        var look = default(HashCode);
        var first = owner.ToLocal(points[0]);
        var bounds = Rect.Between(first, first);
        foreach (var point in points)
        {
            var local = owner.ToLocal(point);
            bounds = bounds.Including(local);
            look.Add(local);
        }

        look.Add(widths);
        look.Add(color);
        // As far as the layer of a translucent line, and its smoothed edges.
        var reach = Rect.Between(bounds.Min - Vec2.All(widths.Length), bounds.Max + Vec2.All(widths.Length));
        painter.Measures(reach, look.ToHashCode(), isSmoothed: true);
    }
}
