/*
 * Converts an outline into solver shapes by one of three routes: filled runs become convex
 * polygons, runs with a radius become discs joined by a box, and bare runs become separate edges.
 * Each route leaves out what is too small, and Of makes sure that at least one shape comes back.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Tovix.Engine;

/// <summary>Cuts an outline into the convex pieces that the solver can handle.</summary>
internal static class SolverShapes
{
    private const float Density = 1;

    // The solver fails on slivers, so whatever has shrunk below this goes on as a grain.
    private const float Grain = 0.02f;

    public static List<Shape> Of(Outline outline)
    {
        var pieces = outline.IsFilled ? Polygon(outline) : outline.Radius > 0 ? Rounded(outline) : Chain(outline);
        // When nothing is left, a small disc at the centre stands in, so the collider still has a
        // fixture.
        return pieces.ToList() is { Count: > 0 } whole ? whole : [Disc(outline.MeasureBounds().Center, Grain)];
    }

    private static IEnumerable<Shape> Polygon(Outline outline)
    {
        var corners = Corners(outline.Points);
        if (!HasBulk(corners)) return [];
        // Points may be listed clockwise, or be turned that way by a mirroring scale, while the
        // solver's polygons run counterclockwise.
        corners.ForceCounterClockWise();
        var pieces = corners.IsConvex() && corners.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? [corners]
            : Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
        // Cutting can produce slivers even from a large polygon, so the pieces are measured again.
        return pieces.Where(HasBulk).Select(piece => new PolygonShape(piece, Density));
    }

    private static IEnumerable<Shape> Rounded(Outline outline)
    {
        var (from, to) = (outline.Points[0], outline.Points[^1]);
        var radius = Math.Max(outline.Radius, Grain);
        yield return Disc(from, radius);
        // A circle ends here, since its first and last point are the same.
        if (from.DistanceTo(to) < Grain) yield break;

        // Half the box's width, at right angles to the line: a radius of 0.5 gives a box 1 wide
        // between the discs.
        var side = (to - from).Normalized.Rotated(90) * radius;
        yield return Disc(to, radius);
        yield return new PolygonShape(Corners([from - side, to - side, to + side, from + side]), Density);
    }

    private static IEnumerable<Shape> Chain(Outline outline) => outline.Points.Zip(outline.Points.Skip(1))
        .Where(edge => edge.First.DistanceTo(edge.Second) >= Grain)
        .Select(edge => new EdgeShape(Simulated.ToSolver(edge.First), Simulated.ToSolver(edge.Second)));

    /// <summary>
    /// The limit is 0.0016: a square with sides of 0.05 passes with 0.0025, one of 0.03 fails with
    /// 0.0009.
    /// </summary>
    private static bool HasBulk(Vertices corners) => corners.GetArea() > 4 * Grain * Grain;

    private static Vertices Corners(Vec2[] points) => new(points.Select(Simulated.ToSolver));

    private static CircleShape Disc(Vec2 center, float radius) => new(radius, Density) { Position = Simulated.ToSolver(center) };
}
