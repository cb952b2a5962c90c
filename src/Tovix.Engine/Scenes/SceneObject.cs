namespace Tovix.Engine;

/// <summary>A named place in the scene's tree that carries components.</summary>
public partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    // An object under construction sleeps, so that its components wake together with all their fields set.
    private bool _underConstruction;

    internal SceneObject(App app, string name, bool underConstruction)
    {
        App = app;
        Name = name;
        _underConstruction = underConstruction;
        IsActive = !underConstruction;
    }

    public App App { get; }

    public string Name { get; set; }

    /// <summary>0 to 31; a camera sees only the layers of its mask. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>The scene itself for an object at the top.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn in front when nothing else decides.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Add(string name, Vec2 at = default) => Adopt(new SceneObject(App, name, underConstruction: false), at);

    /// <summary>Makes a child whose components all wake together once <paramref name="build"/> has finished with it.</summary>
    public SceneObject Build(string name, Action<SceneObject> build, Vec2 at = default)
    {
        var child = Adopt(new SceneObject(App, name, underConstruction: true), at);
        build(child);
        child.FinishConstruction();
        return child;
    }

    /// <summary>Attaches a component. On an active object its creation hook runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or below it, inactive objects included.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++) found = _children[i].FindInChildren<T>();
        return found;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every such component on this object and below it, inactive objects included, parents first.</summary>
    public List<T> AllInChildren<T>() where T : class
    {
        var found = new List<T>();
        Gather(found);
        return found;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    /// <remarks>
    /// One stack for the whole walk: nested iterators would cost two objects for every member, every time a scene is searched.
    /// </remarks>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>();
        waiting.Push(this);
        while (waiting.TryPop(out var member))
        {
            yield return member;
            for (var i = member._children.Count - 1; i >= 0; i--) waiting.Push(member._children[i]);
        }
    }

    private void Gather<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in _children) child.Gather(found);
    }

    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetActive(bool active)
    {
        if (active == ActiveSelf) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another's children; null is the top of the current scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= App.Scenes.Current;
        if (parent == Parent || IsDestroyed) return;
        if (parent.IsUnder(this)) throw new InvalidOperationException($"{this} cannot go under {parent}.");

        var (position, z, angle, scale) = (Position, Z, WorldAngle, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        if (keepWorldPose) (Position, Z, WorldAngle, WorldScale) = (position, z, angle, scale);
        RefreshActivity();
    }

    public void KeepAcrossScenes()
    {
        if (!IsUnder(App.Scenes.Persistent)) SetParent(App.Scenes.Persistent);
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or that many seconds later.</summary>
    public void Destroy(float delay = 0) => App.Lifecycle.Doom(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var component in _components.ToArray()) component.DestroyNow();
        foreach (var child in _children.ToArray()) child.DestroyNow();
        Parent?._children.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    internal void FinishConstruction()
    {
        _underConstruction = false;
        RefreshActivity();
    }

    private SceneObject Adopt(SceneObject child, Vec2 at)
    {
        child.Parent = this;
        child.Layer = Layer;
        child.LocalPosition = at;
        child.IsActive &= IsActive;
        _children.Add(child);
        return child;
    }

    private void RefreshActivity()
    {
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected.OrderBy(component => component.ExecutionOrder))
        {
            if (!component.Owner.IsActive) component.StopRoutines();
            component.Refresh();
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = ActiveSelf && !_underConstruction && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return;
        IsActive = active;
        affected.AddRange(_components);
        foreach (var child in _children) child.SpreadActivity(affected);
    }
}
