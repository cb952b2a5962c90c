/*
 * Does the bounds arithmetic for upright rectangles with y pointing up. Only the corner and size
 * are stored; the far edges are computed from them, and unions and intersections go through
 * Between, which accepts two opposite corners in either order.
 */
namespace Tovix.Engine;

/// <summary>An upright rectangle, given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public Vec2 Min => new(X, Y);

    public Vec2 Max => new(Right, Top);

    public Vec2 Size => new(Width, Height);

    public Vec2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// Negated so that a NaN side counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vec2 center, Vec2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect Between(Vec2 a, Vec2 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));

    public bool Contains(Vec2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Edges count, so rectangles that merely touch overlap, and Within then gives one without
    /// area.
    /// </summary>
    public bool Overlaps(Rect other) => X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    public Rect Including(Vec2 point) =>
        Between((Math.Min(X, point.X), Math.Min(Y, point.Y)), (Math.Max(Right, point.X), Math.Max(Top, point.Y)));

    /// <summary>The part that lies inside the other as well; empty where they do not meet.</summary>
    public Rect Within(Rect other) => Overlaps(other)
        ? Between((Math.Max(X, other.X), Math.Max(Y, other.Y)), (Math.Min(Right, other.Right), Math.Min(Top, other.Top)))
        : default;

    /// <summary>
    /// Empty ones are skipped, so a default Rect can seed a union; adding a point has no such check
    /// and keeps the corner (0, 0).
    /// </summary>
    public Rect Including(Rect other) => IsEmpty ? other : other.IsEmpty ? this : Including(other.Min).Including(other.Max);
}
