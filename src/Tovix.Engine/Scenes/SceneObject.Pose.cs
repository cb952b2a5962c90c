using System.Numerics;

namespace Tovix.Engine;

// Where the object stands. Units are world units and degrees, counter-clockwise.
public partial class SceneObject
{
    private Matrix4x4 _toWorld;
    private bool _poseIsStale = true;

    public Vec2 LocalPosition { get; set { field = value; Moved(); } }

    /// <summary>Depth; smaller is nearer to the camera. It decides only between equal sorting orders, and for the pointer.</summary>
    public float LocalZ { get; set { field = value; Moved(); } }

    /// <summary>Relative to the parent.</summary>
    public Vec2 Scale { get; set { field = value; Moved(); } } = Vec2.One;

    /// <summary>The turn in the plane, relative to the parent. It is never wrapped.</summary>
    public float Angle { get; set { field = value; Moved(); } }

    /// <summary>The turn about the upright axis: it narrows the object, and beyond 90 degrees mirrors it.</summary>
    public float AngleY { get; set { field = value; Moved(); } }

    /// <summary>The position in the world.</summary>
    public Vec2 Position
    {
        get => new(WorldMatrix.M41, WorldMatrix.M42);
        set => LocalPosition = Parent is null ? value : Parent.TryToLocal(value, out var local) ? local : LocalPosition;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Z { get => LocalZ + (Parent?.Z ?? 0); set => LocalZ = value - (Parent?.Z ?? 0); }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public float WorldAngle
    {
        get => Parent is null ? Angle : Parent.WorldAngle + Angle * Parent.Handedness;
        set => Angle = Parent is null ? value : (value - Parent.WorldAngle) * Parent.Handedness;
    }

    /// <summary>The product of the scales up the tree.</summary>
    public Vec2 WorldScale
    {
        get => Parent is null ? Scale : Scale * Parent.WorldScale;
        set
        {
            var outer = Parent?.WorldScale ?? Vec2.One;
            Scale = (outer.X == 0 ? Scale.X : value.X / outer.X, outer.Y == 0 ? Scale.Y : value.Y / outer.Y);
        }
    }

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_poseIsStale) RecomputePose();
            return ref _toWorld;
        }
    }

    // A mirrored parent reverses the sense of its children's turns.
    private float Handedness => WorldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vec2 ToWorld(Vec2 local)
    {
        ref readonly var m = ref WorldMatrix;
        return new(local.X * m.M11 + local.Y * m.M21 + m.M41, local.X * m.M12 + local.Y * m.M22 + m.M42);
    }

    /// <summary>The upright box in the world around a rectangle of the object's own space.</summary>
    public Rect ToWorld(Rect local) => Rect.Between(ToWorld(local.Min), ToWorld(local.Max))
        .Including(ToWorld(new Vec2(local.X, local.Top))).Including(ToWorld(new Vec2(local.Right, local.Y)));

    /// <summary>A world point in the object's own space; zero while the object is scaled to nothing.</summary>
    public Vec2 ToLocal(Vec2 world) => TryToLocal(world, out var local) ? local : Vec2.Zero;

    public bool TryToLocal(Vec2 world, out Vec2 local)
    {
        const float flat = 1e-12f;
        ref readonly var m = ref WorldMatrix;
        var determinant = m.M11 * m.M22 - m.M12 * m.M21;
        var (x, y) = (world.X - m.M41, world.Y - m.M42);
        var invertible = Math.Abs(determinant) > flat;
        local = invertible ? new Vec2(x * m.M22 - y * m.M21, y * m.M11 - x * m.M12) / determinant : Vec2.Zero;
        return invertible;
    }

    private void Moved()
    {
        if (_poseIsStale) return;
        _poseIsStale = true;
        foreach (var child in _children) child.Moved();
    }

    private void RecomputePose()
    {
        var local = Matrix4x4.CreateScale(Scale.X, Scale.Y, 1);
        if (Angle != 0) local *= Matrix4x4.CreateRotationZ(float.DegreesToRadians(Angle));
        if (AngleY != 0) local *= Matrix4x4.CreateRotationY(float.DegreesToRadians(AngleY));
        local.Translation = new Vector3(LocalPosition.X, LocalPosition.Y, LocalZ);
        _toWorld = Parent is null ? local : local * Parent.WorldMatrix;
        _poseIsStale = false;
    }
}
