namespace Tovix.Engine;

/// <summary>
/// Lets its object fall, tumble and bump into other bodies and solid colliders, with the colliders on and below the object as
/// its shape. Add it and destroy it at any time. A body under a moving parent rides along with it.
/// </summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(Mass)); } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses in a second; it brings round things to rest.</summary>
    public float SpinDrag { get; set; } = 0.5f;

    /// <summary>Moved only by its object's pose: such a body merely gathers the contacts of its children.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>World units per second.</summary>
    public Vec2 Velocity { get; set; }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vec2 force) => AddImpulse(force * Clock.FixedStep);

    public void AddImpulse(Vec2 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);
}
