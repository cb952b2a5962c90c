/*
 * Ties a scene object to a solver body and keeps that body's fixtures matched to the object's
 * colliders. In each step the colliders are gathered in Colliders first; then Reshape compares
 * them with the shapes of the last build, rebuilds on a difference and empties the list for the
 * next step. The comparison is made in the object's own unscaled frame, so moving or turning alone
 * does not cause a rebuild.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Tovix.Engine;

/// <summary>An object's stand-in in the solver, which knows no scale: its shapes are made anew when they change.</summary>
internal abstract class Simulated(World world, SceneObject owner, BodyType type)
{
    private const float NoticeableChange = 0.004f;

    /// <summary>
    /// Runs parallel to Shapes: the collider at an index is the source of the outline at that
    /// index.
    /// </summary>
    private readonly List<Collider> _shaped = [];

    public SceneObject Owner => owner;

    public Body Body { get; } = world.CreateBody(ToSolver(owner.Position), float.DegreesToRadians(owner.WorldAngle), type);

    /// <summary>The colliders that belong to it at this step.</summary>
    public List<Collider> Colliders { get; } = [];

    public abstract bool IsInUse { get; }

    /// <summary>Its shapes at their world size, but neither moved nor turned.</summary>
    protected List<Outline> Shapes { get; } = [];

    public static Vector2 ToSolver(Vec2 vector) => new(vector.X, vector.Y);

    public static Vec2 FromSolver(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>Takes up this step's colliders; true if that changed the shapes.</summary>
    protected bool Reshape()
    {
        var pose = new Transform(ToSolver(owner.Position), float.DegreesToRadians(owner.WorldAngle));
        var changed = !Fits(pose);
        if (changed) Rebuild(pose);
        Colliders.Clear();
        return changed;
    }

    /// <summary>
    /// Takes a world point into the frame of a pose. With a pose at (3, 0) that is not turned, (5,
    /// 1) becomes (2, 1).
    /// </summary>
    protected static Vec2 Within(Transform pose, Vec2 point) => FromSolver(Transform.Divide(ToSolver(point), ref pose));

    private bool Fits(Transform pose)
    {
        if (Colliders.Count != _shaped.Count) return false;
        for (var i = 0; i < Colliders.Count; i++)
        {
            // World already includes scale, so a scaled object shows up here as a changed radius
            // or as moved points.
            var (now, shape) = (Colliders[i].World, Shapes[i]);
            if (Colliders[i] != _shaped[i] || Math.Abs(now.Radius - shape.Radius) > NoticeableChange) return false;
            for (var point = 0; point < now.Points.Length; point++)
            {
                if (Within(pose, now.Points[point]).DistanceTo(shape.Points[point]) > NoticeableChange) return false;
            }
        }

        return true;
    }

    private void Rebuild(Transform pose)
    {
        while (Body.FixtureList.Count > 0) Body.Remove(Body.FixtureList[^1]);
        _shaped.Clear();
        Shapes.Clear();
        foreach (var collider in Colliders)
        {
            var outline = collider.World with { Points = [.. collider.World.Points.Select(point => Within(pose, point))] };
            _shaped.Add(collider);
            Shapes.Add(outline);
            foreach (var piece in SolverShapes.Of(outline))
            {
                // One collider can yield several fixtures. They start with the density set in
                // SolverShapes, so a body has to be weighed again after a rebuild.
                var fixture = Body.CreateFixture(piece);
                (fixture.Friction, fixture.Restitution) = (collider.Friction, collider.Bounce);
            }
        }

        // A sleeping body would not respond to its new shapes.
        Body.Awake = true;
    }
}
