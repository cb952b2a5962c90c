namespace Tovix.Engine;

/// <summary>All the colliders and rigid bodies that are switched on: <c>App.Physics</c>.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly List<RigidBody> _bodies = [];
    private readonly ContactTracker _contacts = new();
    private readonly PointerNotifier _pointer = new();
    private Simulation? _simulation;

    /// <summary>
    /// The nearest collider, by z, that contains a world point. Of equally near ones, one that listens to the pointer
    /// wins, and then the smaller one, so that a button is not lost in the area around it.
    /// </summary>
    public Collider? ColliderAt(Vec2 point)
    {
        Collider? nearest = null;
        foreach (var collider in _colliders)
        {
            if (collider.Contains(point) && (nearest is null || Rank(collider).CompareTo(Rank(nearest)) <= 0)) nearest = collider;
        }

        return nearest;
    }

    internal void Add(Collider collider)
    {
        collider.IsFresh = true;
        _colliders.Add(collider);
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    internal void Add(RigidBody body)
    {
        if (!body.IsKinematic) _bodies.Add(body);
    }

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    internal void Listen(Component listener) => _contacts.Listen(listener);

    internal void Step()
    {
        // Most scenes have no body at all, and pay nothing for the solver.
        _simulation = _bodies.Count > 0 ? _simulation ?? new Simulation() : null;
        _simulation?.Step(_bodies, _colliders);
        _contacts.Step(_colliders);
    }

    internal void NotifyPointer(InputState input) => _pointer.Notify(input,
        input.HasPointer && Camera.Main is { } camera && camera.PixelRect.Contains(input.Position)
            ? ColliderAt(camera.ScreenToWorld(input.Position))?.Owner
            : null);

    private static (float Depth, bool IsDeaf, float Area) Rank(Collider collider) =>
        (collider.Owner.Z, collider.Find<IPointerListener>() is null, collider.Bounds.Width * collider.Bounds.Height);
}
