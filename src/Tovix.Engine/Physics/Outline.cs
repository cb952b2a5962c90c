/*
 * Answers whether points, other outlines and moves meet a shape, whatever kind of collider it came
 * from. The tests walk the edges and rest on three helpers: Encloses for the inside of a filled
 * run, Intersect for crossing segments and SquaredGap for the distance that the radius has to
 * bridge. Points must hold at least one entry, since several methods read the first without
 * looking.
 */
namespace Tovix.Engine;

/// <summary>
/// The one form that all colliders take: a run of points, thickened by a radius. One point is a circle, two are a capsule,
/// and a filled run is a polygon, concave or not.
/// </summary>
internal readonly record struct Outline(Vec2[] Points, float Radius, bool IsFilled)
{
    /// <summary>
    /// Three points make three edges when filled and two when open. A single point still makes one
    /// edge, from itself to itself, so that circles pass through the same loops.
    /// </summary>
    private int EdgeCount => IsFilled ? Points.Length : Math.Max(1, Points.Length - 1);

    public Rect MeasureBounds()
    {
        var bounds = Rect.Between(Points[0], Points[0]);
        foreach (var point in Points) bounds = bounds.Including(point);
        return Rect.Around(bounds.Center, bounds.Size + Vec2.All(2 * Radius));
    }

    public bool Contains(Vec2 point) => Encloses(point) || Reaches(point, point, 0);

    public bool Overlaps(in Outline other)
    {
        // If no edges come near each other, the shapes are either apart or one lies wholly inside
        // the other, so testing one point of each is enough.
        if (Encloses(other.Points[0]) || other.Encloses(Points[0])) return true;
        for (var i = 0; i < EdgeCount; i++)
        {
            if (other.Reaches(Points[i], After(i), Radius)) return true;
        }

        return false;
    }

    /// <summary>Whether a move passes through an edge, other than out of a filled shape.</summary>
    public bool IsPiercedBy(Vec2 from, Vec2 to)
    {
        for (var i = 0; i < EdgeCount; i++)
        {
            if (Intersect(from, to, Points[i], After(i))) return !Encloses(from);
        }

        return false;
    }

    private Vec2 After(int index) => Points[index + 1 < Points.Length ? index + 1 : 0];

    private bool Encloses(Vec2 point)
    {
        var inside = false;
        for (var i = 0; IsFilled && i < Points.Length; i++)
        {
            var (a, b) = (Points[i], After(i));
            // Counts the edges to the right of the point; an odd number means inside. For a square
            // from (0, 0) to (2, 2) and the point (1, 1), only the edge at x = 2 flips the flag.
            // Level edges fail the first test, so the division is never by zero.
            if (a.Y > point.Y != b.Y > point.Y) inside ^= point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return inside;
    }

    private bool Reaches(Vec2 from, Vec2 to, float thickness)
    {
        var reach = (Radius + thickness) * (Radius + thickness);
        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = (Points[i], After(i));
            // Two segments that do not cross are closest at an end of one of them, so four end
            // gaps cover the rest.
            if (Intersect(from, to, a, b) || SquaredGap(from, a, b) <= reach || SquaredGap(to, a, b) <= reach
                || SquaredGap(a, from, to) <= reach || SquaredGap(b, from, to) <= reach) return true;
        }

        return false;
    }

    private static bool Intersect(Vec2 a, Vec2 b, Vec2 c, Vec2 d) =>
        IsLeftOf(c, a, b) != IsLeftOf(d, a, b) && IsLeftOf(a, c, d) != IsLeftOf(b, c, d)
        && Rect.Between(a, b).Overlaps(Rect.Between(c, d));

    private static bool IsLeftOf(Vec2 point, Vec2 from, Vec2 to) =>
        (to.X - from.X) * (point.Y - from.Y) > (to.Y - from.Y) * (point.X - from.X);

    private static float SquaredGap(Vec2 point, Vec2 from, Vec2 to)
    {
        var edge = to - from;
        var squaredLength = Vec2.Dot(edge, edge);
        // An edge without length counts as its start point, which avoids dividing by zero.
        var along = squaredLength > 0 ? Math.Clamp(Vec2.Dot(point - from, edge) / squaredLength, 0, 1) : 0;
        var gap = point - from - edge * along;
        return Vec2.Dot(gap, gap);
    }
}
