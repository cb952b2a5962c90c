using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>One potato stick. It flies from the bowl into the net, is shaken about there, and turns golden.</summary>
public sealed class PotatoFry : Component
{
    public const float Mass = 0.3f;

    private const float FlightTopY = 2.2f;
    private const float DelayEach = 0.1f, LegSeconds = 0.5f;

    /// <summary>Where each stick lands, in the world, and how it is turned there.</summary>
    private static readonly (float X, float Y, float Angle)[] Puts =
    [
        (-1.984f, 1.067f, 40), (-1.918f, 0.116f, -15), (-2.059f, -0.417f, -40), (-0.93f, -0.08f, 25), (-0.31f, -0.2f, 0),
        (-0.837f, 0.819f, -20), (-0.0099999905f, -0.57f, 20), (0.108f, 0.782f, -55), (-0.203f, -0.66f, 25),
        (0.039f, -0.039f, -55),
    ];

    private static readonly (float X, float Y, float Angle) ExtraPut = (-1.984f, 1.167f, 40);

    public required PotatoNet potatoNet;

    /// <summary>The golden picture over the stick.</summary>
    public required SpriteRenderer spriteRendererDone;

    private float _forceRate;

    public RigidBody? Body => Find<RigidBody>();

    public static Vec2 GetPutPosition(int index) => Put(index) is var (x, y, _) ? (x, y) : default;

    public static float GetPutRotation(int index) => Put(index).Angle;

    public void Spill(int index)
    {
        var (from, to, angle) = (Owner.Position, GetPutPosition(index), GetPutRotation(index));
        Owner.Sequence()
            .Wait(index * DelayEach)
            .Append(Owner.MoveXTo((from.X + to.X) / 2, LegSeconds, Ease.InQuad))
            .Join(Owner.MoveYTo(FlightTopY, LegSeconds))
            .Join(TurnTo(angle / 2))
            .Append(Owner.MoveXTo(to.X, LegSeconds))
            .Join(Owner.MoveYTo(to.Y, LegSeconds, Ease.InQuad))
            .Join(TurnTo(angle))
            .Call(() =>
            {
                Owner.SetParent(potatoNet.Owner);

                // Behind the net in depth, so that the net, not the stick, hears the finger.
                Owner.Z = 1;
            })
            .Append(Owner.Bump(0.1f));
    }

    public void SetRigidBody()
    {
        if (Body is null) Owner.Add(new RigidBody { Mass = Mass, GravityScale = 0 });
    }

    public void AddForce(Vec2 delta) => Body?.AddImpulse(delta * _forceRate);

    public void Done() => Body?.DestroyNow();

    public void SetRate(float rate) => spriteRendererDone.Tint = Color.White.WithAlpha(rate);

    protected override void OnStart()
    {
        _forceRate = App.Random.Range(0.6f, 0.8f);
        SetRate(0);
    }

    // Turns in the world, whichever way the bowl is tipped just then.
    private Tween TurnTo(float worldAngle) =>
        Tween.Value(() => Owner.WorldAngle, angle => Owner.WorldAngle = angle, worldAngle, LegSeconds, Ease.OutQuad, Owner);

    private static (float X, float Y, float Angle) Put(int index) => index >= 0 && index < Puts.Length ? Puts[index] : ExtraPut;
}
