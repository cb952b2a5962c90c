namespace Tovix.Engine;

/// <summary>Words for layouts. Each returns its object, so that one line says what is there.</summary>
public static class ObjectLayout
{
    /// <summary>Adds a component whose reference the layout does not need.</summary>
    public static SceneObject With(this SceneObject target, Component component) => target.Add(component).Owner;

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(Vec2.All(scale));

    public static SceneObject Scaled(this SceneObject target, Vec2 scale)
    {
        target.Scale = scale;
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Angle = degrees;
        return target;
    }

    /// <summary>Sets the local z; smaller is nearer.</summary>
    public static SceneObject AtDepth(this SceneObject target, float z)
    {
        target.LocalZ = z;
        return target;
    }

    /// <summary>Puts the object and all below it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        foreach (var member in target.Tree()) member.Layer = layer;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
