/*
 * Carries a rigid body's state into the solver and back. Prepare runs before the world's step and
 * takes over pose, shapes, weight and velocity; Publish runs after it and writes the result to the
 * scene. What was last published is kept, so that the next Prepare can tell a move made by the
 * scene from one made by the solver.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tovix.Engine;

/// <summary>A <see cref="RigidBody"/> in the solver.</summary>
internal sealed class SimulatedBody(World world, RigidBody source) : Simulated(world, source.Owner, BodyType.Dynamic)
{
    /// <summary>
    /// With a GravityScale of 0, Prepare adds 9.81 times the mass upwards, which cancels this.
    /// </summary>
    public const float Gravity = -9.81f;

    private (Vec2 Position, float Angle) _published = (source.Owner.Position, source.Owner.WorldAngle);
    private (SceneObject? Parent, Vec2 Position) _seat;
    private (float Mass, float GravityScale) _weight;

    public override bool IsInUse => source.IsRunning;

    /// <summary>How far its parent has moved it since the last step.</summary>
    public Vec2 Carry { get; private set; }

    /// <summary>Where its centre was when this step began.</summary>
    public Vec2 Start { get; private set; }

    public void Prepare()
    {
        // An unchanged seat with a changed world position means that the parent moved. If it went
        // from x = 2 to x = 5 with the body at local x = 1, the carry is 3.
        Carry = _seat == (Owner.Parent, Owner.LocalPosition) ? Owner.Position - _published.Position : Vec2.Zero;
        if (_published != (Owner.Position, Owner.WorldAngle))
        {
            Body.SetTransform(ToSolver(Owner.Position), float.DegreesToRadians(Owner.WorldAngle));
            Body.Awake = true;
        }

        // Reshape has to stand first: it must run in every step, as it also empties Colliders.
        if (Reshape() || _weight != (source.Mass, source.GravityScale)) Weigh();
        (Body.LinearDamping, Body.AngularDamping) = (source.Drag, source.SpinDrag);
        Body.LinearVelocity = ToSolver(source.Velocity);

        // The world pulls on everything alike; this makes up the difference.
        if (Body.Awake) Body.ApplyForce(ToSolver((0, Gravity * (source.GravityScale - 1) * Body.Mass)));
        Start = FromSolver(Body.WorldCenter);
    }

    public void Publish()
    {
        source.Velocity = FromSolver(Body.LinearVelocity);
        if (Body.Awake) (Owner.Position, Owner.WorldAngle) = (FromSolver(Body.Position), float.RadiansToDegrees(Body.Rotation));
        // Read back from the owner, so that any rounding in its setters is not taken for a move.
        _published = (Owner.Position, Owner.WorldAngle);
        _seat = (Owner.Parent, Owner.LocalPosition);
    }

    private void Weigh()
    {
        _weight = (source.Mass, source.GravityScale);
        var area = Body.FixtureList.Sum(fixture => fixture.Shape.MassData.Area);
        if (area > 0)
        {
            // Spreads the mass evenly: a mass of 3 over an area of 2 gives a density of 1.5.
            foreach (var fixture in Body.FixtureList) fixture.Shape.Density = source.Mass / area;
        }

        Body.ResetMassData();
        Body.Awake = true;
    }
}
