using System.Numerics;

namespace Tovix.Engine;

/// <summary>
/// A shape that follows its object. It needs nothing else to be found by the pointer or to be reported to an
/// <see cref="IContactListener"/>.
/// </summary>
public abstract class Collider : Component
{
    private const float FlatBelow = 1e-6f;

    /// <summary>The solver lays a body to rest a little short of a wall; so near counts as touching.</summary>
    private const float SolverGap = 0.025f;

    private Outline? _local;
    private Outline _world = new([], 0, false);
    private Matrix4x4 _placedAt;
    private Rect _bounds;

    /// <summary>Shifts the shape in its object's own space.</summary>
    public Vec2 Offset { get; set { field = value; Reshape(); } }

    /// <summary>Whether rigid bodies bump into it. A body's own colliders are always solid.</summary>
    public bool IsSolid { get; set; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a body keeps in a bounce, from 0 to 1.</summary>
    public float Bounce { get; init; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return _bounds;
        }
    }

    /// <summary>The upright box around the shape in its object's own space, offset included.</summary>
    public Rect LocalBounds => Local.MeasureBounds() is var box ? Rect.Around(box.Center + Offset, box.Size) : default;

    /// <summary>Switched on since the last physics step, so that any contact it has is a new one.</summary>
    internal bool IsFresh { get; set; }

    internal Outline World
    {
        get
        {
            Place();
            return _world;
        }
    }

    /// <summary>The box in which it can touch anything.</summary>
    internal Rect Reach => IsSolid ? Rect.Around(Bounds.Center, Bounds.Size + Vec2.All(2 * Skin)) : Bounds;

    private float Skin => IsSolid ? SolverGap : 0;

    private Outline Local => _local ??= Trace();

    private bool HasArea => Math.Abs(_placedAt.M11 * _placedAt.M22 - _placedAt.M12 * _placedAt.M21) > FlatBelow;

    /// <summary>Never true while the collider is off, hidden or scaled to nothing.</summary>
    public bool Contains(Vec2 worldPoint) => IsRunning && Bounds.Contains(worldPoint) && HasArea && _world.Contains(worldPoint);

    public bool Overlaps(Collider other) =>
        IsRunning && other.IsRunning && Reach.Overlaps(other.Reach) && HasArea && other.HasArea
        && (_world with { Radius = _world.Radius + Skin + other.Skin }).Overlaps(other._world);

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);

    protected internal override void OnCloned()
    {
        _world = _world with { Points = [] };
        Reshape();
    }

    private protected abstract Outline Trace();

    private protected void Reshape() => (_local, _placedAt) = (null, default);

    private void Place()
    {
        ref readonly var pose = ref Owner.WorldMatrix;
        if (pose == _placedAt) return;
        _placedAt = pose;

        var local = Local;
        var points = _world.Points.Length == local.Points.Length ? _world.Points : new Vec2[local.Points.Length];
        for (var i = 0; i < points.Length; i++) points[i] = Owner.ToWorld(local.Points[i] + Offset);

        // A circle stays round under an uneven scale.
        var scale = Math.Max(new Vec2(pose.M11, pose.M12).Length, new Vec2(pose.M21, pose.M22).Length);
        _world = new(points, local.Radius * scale, local.IsFilled);
        _bounds = _world.MeasureBounds();
    }
}
