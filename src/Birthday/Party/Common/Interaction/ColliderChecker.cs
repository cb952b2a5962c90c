namespace Birthday.Scripts.Common;

/// <summary>Lists the objects that touch this one, in order of entry: the drop test of every drag.</summary>
public sealed class ColliderChecker : Component, IContactListener
{
    public Action<SceneObject>? onEnter;
    public Action<SceneObject>? onExit;
    public Action<SceneObject>? onStay;

    private readonly List<SceneObject> _overList = [];

    public List<T> GetOverList<T>() where T : class => [.. Touching().Select(other => other.Find<T>()).OfType<T>()];

    public List<SceneObject> GetOverListByName(string name) => Touching().FindAll(other => other.Name == name);

    void IContactListener.OnContactEnter(Collider other)
    {
        if (_overList.Contains(other.Owner)) return;
        _overList.Add(other.Owner);
        onEnter?.Invoke(other.Owner);
    }

    void IContactListener.OnContactStay(Collider other)
    {
        if (_overList.Contains(other.Owner)) onStay?.Invoke(other.Owner);
    }

    void IContactListener.OnContactExit(Collider other)
    {
        if (_overList.Remove(other.Owner) && other.Owner.Exists()) onExit?.Invoke(other.Owner);
    }

    // A clone's contacts are all new to it.
    protected override void OnCloned() => _overList.Clear();

    private List<SceneObject> Touching()
    {
        _overList.RemoveAll(other => other.IsDestroyed);
        return _overList;
    }
}
