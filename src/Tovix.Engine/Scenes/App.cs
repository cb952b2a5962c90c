namespace Tovix.Engine;

/// <summary>One run of the game: its scenes, clock, random numbers and everything else that would otherwise be static.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? t_current;

    private readonly Dictionary<Type, object> _parts = [];
    private readonly List<Action> _atEndOfFrame = [];
    private readonly RunStorage _storage;

    /// <exception cref="IOException">The data folder cannot be written, or another run is using it.</exception>
    public App(AppOptions options)
    {
        _storage = new RunStorage(this, options.DataPath, options.LongPreferences);
        MakeCurrent();
        Options = options;
        ScreenSize = options.ScreenSize;
        Clock = new Clock(options);
        Random = new Dice(options.Seed);
        Http = new Http(Clock);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneLoader(this);
    }

    public event Action<LogEntry>? Logged;

    public event Action<bool>? PauseChanged;

    /// <summary>The run that this thread is working on.</summary>
    public static App Current => t_current ?? throw new InvalidOperationException("No App runs on this thread.");

    public AppOptions Options { get; }

    public ContentLibrary Content => Options.Content;

    public Clock Clock { get; }

    public Dice Random { get; }

    public SceneLoader Scenes { get; }

    public TweenRunner Tweens { get; }

    public InputState Input { get; } = new();

    public DataFolder Files => _storage.Files;

    public Preferences Preferences => _storage.Preferences;

    public Http Http { get; }

    public Browser Browser { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    /// <summary>The size of the picture in pixels; never less than one pixel either way.</summary>
    public Vec2 ScreenSize { get; set => field = (Math.Max(1, value.X), Math.Max(1, value.Y)); }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineRunner Routines { get; }

    public void MakeCurrent() => t_current = this;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of what would be a static field.</summary>
    public T State<T>() where T : class, new()
    {
        if (!_parts.TryGetValue(typeof(T), out var state)) _parts[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Hands the run something that only the host can offer.</summary>
    public void Provide<T>(T service) where T : class => _parts[typeof(T)] = service;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public T? FindService<T>() where T : class => _parts.GetValueOrDefault(typeof(T)) as T;

    /// <summary>
    /// Runs an action once at the end of this frame, beside the save of the preferences, however often it is asked for: a
    /// file that a frame changes many times is then written once. A run that ends first runs it as it ends.
    /// </summary>
    public void AtEndOfFrame(Action action)
    {
        if (!_atEndOfFrame.Contains(action)) _atEndOfFrame.Add(action);
    }

    /// <summary>Runs one frame, short of drawing it. A paused app stands still.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (IsPaused || HasQuit) return;

        Clock.Advance(seconds);
        Input.BeginFrame();
        Scenes.LoadRequested();
        Lifecycle.RunStartHooks();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Run(Hook.FixedUpdate);
            Physics.Step();
        }

        Physics.NotifyPointer(Input);
        State<UiPointer>().Update();
        Lifecycle.Run(Hook.Update);
        Tweens.Update();
        Routines.Update();

        // Whatever this frame has made starts before it is first drawn.
        Lifecycle.RunStartHooks();
        Lifecycle.Run(Hook.Animate);
        Lifecycle.Run(Hook.LateUpdate);
        Routines.EndFrame();
        Lifecycle.DestroyDue();
        Scenes.TellIfCleared();
        RunEndOfFrame();
        Preferences.SaveChanges();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        MakeCurrent();
        IsPaused = paused;
        if (paused) Input.CancelPress();
        Lifecycle.Run(Hook.AppPause);
        PauseChanged?.Invoke(paused);
        Preferences.SaveChanges();
    }

    public void Quit() => HasQuit = true;

    /// <summary>Runs a callback of the game; a fault in it is logged and the frame goes on.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception) => Write(new(LogLevel.Error, exception.ToString(), exception));

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyEverything();
        RunEndOfFrame();
        foreach (var part in _parts.Values.OfType<IDisposable>().ToList()) part.Dispose();
        Http.Dispose();
        _storage.Dispose();
    }

    private void RunEndOfFrame()
    {
        if (_atEndOfFrame.Count == 0) return;
        Action[] due = [.. _atEndOfFrame];
        _atEndOfFrame.Clear();
        foreach (var action in due) Guard(action);
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);
}
