namespace Tovix.Engine;

/// <summary>How to make an object at run time. A layout writes it; behaviour only spawns it.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Makes one at a world position, under <paramref name="parent"/> or at the top of the current scene.</summary>
    public SceneObject Spawn(Vec2 position, SceneObject? parent = null)
    {
        parent ??= App.Current.Scenes.Current;
        return parent.Build(name, build, parent.ToLocal(position));
    }

    /// <summary>Makes one at a local position.</summary>
    public SceneObject SpawnUnder(SceneObject parent, Vec2 at = default) => parent.Build(name, build, at);
}
