/*
 * Mirrors bodies and walls into one solver world and advances it by a fixed step. Step makes the
 * missing bodies, hands each collider to a body or a wall, drops what is no longer used, and then
 * prepares, runs and publishes. The order matters: assigning needs the bodies to exist, dropping
 * needs the assignments, and the walls need the carry that the bodies work out in Prepare.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tovix.Engine;

/// <summary>Keeps the solver's world in step with the scene's rigid bodies and solid colliders, and runs it.</summary>
internal sealed class Simulation
{
    private readonly World _world = new(Simulated.ToSolver((0, SimulatedBody.Gravity)));
    private readonly OrderedDictionary<RigidBody, SimulatedBody> _bodies = [];
    private readonly OrderedDictionary<Collider, SimulatedWall> _walls = [];

    public void Step(List<RigidBody> bodies, List<Collider> colliders)
    {
        foreach (var body in bodies)
        {
            if (!_bodies.ContainsKey(body)) _bodies[body] = new SimulatedBody(_world, body);
        }

        foreach (var collider in colliders) Assign(collider);
        DropUnused(_bodies);
        DropUnused(_walls);

        foreach (var (_, body) in _bodies) body.Prepare();
        foreach (var (_, wall) in _walls) wall.Prepare(CarryOf(wall));
        // Walls are counted too, so one that has to move can get the world running while the
        // bodies sleep.
        if (IsAnythingAwake()) _world.Step(Clock.FixedStep);
        foreach (var (_, body) in _bodies)
        {
            // Comes before Publish, so that the scene receives the corrected position.
            foreach (var (_, wall) in _walls) wall.HoldBack(body);
            body.Publish();
        }
    }

    private bool IsAnythingAwake()
    {
        foreach (var body in _world.BodyList)
        {
            if (body.Awake) return true;
        }

        return false;
    }

    private void Assign(Collider collider)
    {
        for (var holder = collider.Owner; holder is not null; holder = holder.Parent)
        {
            // The nearest running body upwards takes the collider, solid or not; switched-off and
            // kinematic ones are passed over.
            if (holder.Find<RigidBody>() is not { IsRunning: true, IsKinematic: false } body) continue;
            _bodies[body].Colliders.Add(collider);
            return;
        }

        if (!collider.IsSolid) return;
        if (!_walls.TryGetValue(collider, out var wall)) _walls[collider] = wall = new SimulatedWall(_world, collider.Owner);
        wall.Colliders.Add(collider);
    }

    // Bodies ride along with their parent at once, so the walls under that parent must not be seen to travel there too.
    private Vec2 CarryOf(SimulatedWall wall)
    {
        foreach (var (_, body) in _bodies)
        {
            // The first carried body whose parent is above the wall settles the carry.
            if (body.Carry != Vec2.Zero && wall.Owner.IsUnder(body.Owner.Parent!)) return body.Carry;
        }

        return Vec2.Zero;
    }

    private void DropUnused<TKey, TThing>(OrderedDictionary<TKey, TThing> things) where TKey : notnull where TThing : Simulated
    {
        // Goes backwards, so that removing an entry does not shift those still to be checked.
        for (var i = things.Count - 1; i >= 0; i--)
        {
            var thing = things.GetAt(i).Value;
            if (thing.IsInUse) continue;
            _world.Remove(thing.Body);
            things.RemoveAt(i);
        }
    }
}
