using System.Runtime.InteropServices;

namespace Tovix.Engine;

/// <summary>A line of even width with round ends through points of the world, in the colour of its tint.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vec2> _points = [];

    /// <summary>In the object's own units, so that it grows with the object.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>A rim around the line, to match the pictures' outlines.</summary>
    public (Color Color, float Width) Rim { get; init; }

    public IReadOnlyList<Vec2> Points => _points;

    public void SetPoints(params ReadOnlySpan<Vec2> worldPoints)
    {
        _points.Clear();
        _points.AddRange(worldPoints);
    }

    protected internal override void Draw(Painter painter)
    {
        var points = CollectionsMarshal.AsSpan(_points);
        if (Rim.Width > 0) Stroke.Draw(painter, Owner, points, Vec2.All(Width + 2 * Rim.Width), Rim.Color.WithAlpha(Alpha));
        Stroke.Draw(painter, Owner, points, Vec2.All(Width), Tint);
    }
}
