namespace Tovix.Engine;

/// <summary>Knows every scene's layout by name and replaces the current scene between two frames.</summary>
public sealed class SceneLoader
{
    private readonly App _app;
    private readonly Dictionary<string, Action<Scene>> _layouts = [];
    private SceneLoad? _requested;
    private bool _isCleared;

    internal SceneLoader(App app)
    {
        _app = app;
        Persistent = new Scene(app, "Persistent", underConstruction: false);
        Current = new Scene(app, "", underConstruction: false);
    }

    /// <summary>Raised when a scene's objects have woken, before any of them starts.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>
    /// Raised when the current scene has let go of most of what it showed without a load, as the room does between two
    /// birthdays. Like a load, it is a moment to give back memory.
    /// </summary>
    public event Action<Scene>? Cleared;

    /// <summary>Raised once the current scene is destroyed for the next, so that what still points into it lets go.</summary>
    internal event Action? Leaving;

    public Scene Current { get; private set; }

    /// <summary>The root of the objects that outlive scenes.</summary>
    public Scene Persistent { get; }

    /// <summary>A scene has been asked for and is not there yet.</summary>
    public bool IsLoading => _requested is not null;

    public IReadOnlyCollection<string> Names => _layouts.Keys;

    public void Register(string name, Action<Scene> layout) => _layouts[name] = layout;

    /// <summary>
    /// Tells that the current scene has just let go of most of what it showed; <see cref="Cleared"/> follows at the end of
    /// the frame, once what it destroyed is gone.
    /// </summary>
    public void NoteCleared() => _isCleared = true;

    /// <summary>Asks for a scene; it replaces the current one as the next frame begins. The latest request wins.</summary>
    public SceneLoad Load(string name) => _requested = new SceneLoad(name);

    /// <summary>The first such component on an active object, in the scene or among the persistent objects.</summary>
    public T? Find<T>() where T : Component =>
        Persistent.AllInChildren<T>().Concat(Current.AllInChildren<T>()).FirstOrDefault(found => found.Owner.IsActive);

    internal void LoadRequested()
    {
        if (_requested is { MayActivate: true } request) Fulfil(request);
    }

    internal void TellIfCleared()
    {
        if (!_isCleared) return;
        _isCleared = false;
        _app.Guard(() => Cleared?.Invoke(Current));
    }

    // Apart from the check above, so that its closure is not allocated in every frame.
    private void Fulfil(SceneLoad request)
    {
        _requested = null;
        request.IsDone = true;

        var name = request.SceneName;
        if (!_layouts.ContainsKey(name))
        {
            Log.Error($"unknown scene: {name}");
            name = Current.Name;
        }

        if (_layouts.TryGetValue(name, out var layout)) Replace(name, layout);
    }

    private void Replace(string name, Action<Scene> layout)
    {
        Current.DestroyNow();
        Leaving?.Invoke();
        var scene = Current = new Scene(_app, name, underConstruction: true);
        _app.Guard(() => layout(scene));
        scene.FinishConstruction();
        Log.Info($"scene loaded: {name}");
        _app.Guard(() => Loaded?.Invoke(scene));
    }

    internal void DestroyEverything()
    {
        Current.DestroyNow();
        Persistent.DestroyNow();
    }
}

/// <summary>A request for a scene, which its maker may hold back.</summary>
public sealed class SceneLoad(string sceneName)
{
    public string SceneName => sceneName;

    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }
}
