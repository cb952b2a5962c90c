namespace Tovix.Engine;

/// <summary>The root of a loaded scene. Its layout adds objects to it, and they all wake together afterwards.</summary>
public sealed class Scene : SceneObject
{
    internal Scene(App app, string name, bool underConstruction) : base(app, name, underConstruction)
    {
    }
}
