namespace Tovix.Engine;

/// <summary>Colliders for layouts. Each call returns its object; sizes are in the object's own space.</summary>
public static class ColliderLayout
{
    public static SceneObject Box(this SceneObject target, Vec2 size, Vec2 offset = default, bool enabled = true) =>
        target.With(new BoxCollider { Size = size, Offset = offset, Enabled = enabled });

    public static SceneObject Circle(this SceneObject target, float radius, Vec2 offset = default, bool enabled = true) =>
        target.With(new CircleCollider { Radius = radius, Offset = offset, Enabled = enabled });

    public static SceneObject Capsule(this SceneObject target, Vec2 size, Vec2 offset = default, bool enabled = true) =>
        target.With(new CapsuleCollider { Size = size, Offset = offset, Enabled = enabled });

    public static SceneObject Polygon(this SceneObject target, params Vec2[] points) =>
        target.With(new PolygonCollider { Points = points });

    /// <summary>A thin wall that holds rigid bodies, however fast they or the wall move.</summary>
    public static SceneObject Chain(this SceneObject target, params Vec2[] points) =>
        target.With(new ChainCollider { Points = points });

    /// <summary>Makes rigid bodies bump into the collider that was added last.</summary>
    public static SceneObject Solid(this SceneObject target)
    {
        target.Components.OfType<Collider>().Last().IsSolid = true;
        return target;
    }
}
