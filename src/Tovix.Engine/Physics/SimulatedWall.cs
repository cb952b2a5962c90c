using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Tovix.Engine;

/// <summary>A solid collider in the solver. It sweeps to wherever its object has gone, and pushes bodies on its way.</summary>
internal sealed class SimulatedWall(World world, SceneObject owner) : Simulated(world, owner, BodyType.Kinematic)
{
    private const float StillBelow = 1e-4f;

    private Transform _start;

    public override bool IsInUse => Colliders.Count > 0;

    public void Prepare(Vec2 carry)
    {
        Reshape();
        if (carry != Vec2.Zero) Body.SetTransform(Body.Position + ToSolver(carry), Body.Rotation);
        _start = Body.GetTransform();

        var move = Owner.Position - FromSolver(Body.Position);
        var turn = float.DegreesToRadians(Angles.Between(float.RadiansToDegrees(Body.Rotation), Owner.WorldAngle));
        Body.LinearVelocity = ToSolver(move.Length < StillBelow ? Vec2.Zero : move / Clock.FixedStep);
        Body.AngularVelocity = Math.Abs(turn) < StillBelow ? 0 : turn / Clock.FixedStep;
    }

    /// <summary>A crowd can squeeze a body through a thin wall in spite of the solver; this puts it back where it was.</summary>
    public void HoldBack(SimulatedBody body)
    {
        if (!body.Body.Awake) return;
        var center = body.Body.WorldCenter;
        var before = Within(_start, body.Start);
        if (!Shapes[0].IsPiercedBy(before, Within(Body.GetTransform(), FromSolver(center)))) return;

        var back = Body.GetWorldPoint(ToSolver(before));
        body.Body.SetTransform(body.Body.Position + back - center, body.Body.Rotation);
        body.Body.LinearVelocity = Body.GetLinearVelocityFromWorldPoint(back);
    }
}
