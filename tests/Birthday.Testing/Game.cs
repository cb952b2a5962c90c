using System.Runtime.CompilerServices;
using Birthday.Desktop;

namespace Birthday.Testing;

/// <summary>The game without a window, on a stepped clock. An error in its log that nobody allowed ends the run.</summary>
public sealed class Game : IDisposable
{
    /// <summary>Shared by all runs of the process, so that each file is read once.</summary>
    public static readonly ContentLibrary Content = ContentLibrary.Locate();

    private const float SecondsBetweenFrames = 2;

    private readonly TempFolder? _ownData;
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _allowedErrors = [];
    private SceneRenderer _renderer;
    private int _logChecked, _framesSaved;
    private double _earlierRuns;

    private Game(GameOptions options)
    {
        Options = options;
        _ownData = options.DataPath is null ? new TempFolder() : null;
        Child = new Player(this);
        App = Boot(new AppOptions { Content = Content }.StartTime, options.Size);
        _renderer = new SceneRenderer(App);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public GameOptions Options { get; }

    public App App { get; private set; }

    public Player Child { get; }

    /// <summary>Everything logged since the first start.</summary>
    public IReadOnlyList<LogEntry> Log => _log;

    public Scene Scene => App.Scenes.Current;

    /// <summary>Seconds of game time since the first start.</summary>
    public double Time => _earlierRuns + App.Clock.UnscaledTime;

    /// <summary>A run with no scene yet.</summary>
    public static Game Create(GameOptions? options = null) => new(options ?? new GameOptions());

    /// <summary>A run in which a scene of the game has just started.</summary>
    public static Game Start(string scene, GameOptions? options = null) => Create(options).Open(scene);

    /// <summary>A run in which a scene of the caller's own has just started. It gets a plain camera if it brings none.</summary>
    public static Game Start(Action<Scene> layout, GameOptions? options = null)
    {
        var game = Create(options);
        game.App.Scenes.Register("Fixture", scene =>
        {
            layout(scene);
            if (!scene.AllInChildren<Camera>().Exists(camera => camera.IsMain)) scene.AddMainCamera();
        });
        return game.Open("Fixture");
    }

    public Game Open(string scene)
    {
        App.MakeCurrent();
        var before = Scene;
        GameSetup.Open(App, scene);
        return RunUntil(() => Scene != before);
    }

    /// <summary>Ends the run and starts another on the same data folder, with no scene yet.</summary>
    public Game Restart(TimeSpan later = default)
    {
        var (now, size) = (App.Clock.UtcNow + later, App.ScreenSize);
        _earlierRuns = Time;
        _renderer.Dispose();
        App.Dispose();
        App = Boot(now, size);
        _renderer = new SceneRenderer(App);
        return this;
    }

    /// <summary>Lets errors that contain this text pass.</summary>
    public Game AllowError(string text)
    {
        _allowedErrors.Add(text);
        return this;
    }

    public bool HasLogged(string text) => _log.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public Game Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step(1f / App.Clock.TargetFrameRate);
            Stepped?.Invoke();
            if (Options.FramesPath is { } folder && Time >= _framesSaved * SecondsBetweenFrames)
            {
                SaveShot(Path.Combine(folder, $"{_framesSaved++:0000}-{Scene.Name}.png"));
            }

            CheckLog();
        }

        return this;
    }

    public Game Run(float seconds) => Step((int)MathF.Round(seconds * App.Clock.TargetFrameRate));

    public Game RunUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > within * App.Clock.TargetFrameRate) throw Stuck($"waited {within} s for {what}");
            Step();
        }

        return this;
    }

    public Game RunUntilScene(string name, float within = 30) => RunUntil(() => Scene.Name == name, within, $"scene \"{name}\"");

    /// <summary>The object of that name, an active one if there is one. "Parent/Name" looks below a parent.</summary>
    public SceneObject Find(string path) => Named(path).OrderBy(found => !found.IsActive).FirstOrDefault()
        ?? throw Stuck($"there is no object \"{path}\"");

    /// <summary>The first such component, on an active object if there is one.</summary>
    public T Find<T>() where T : Component => All<T>().OrderBy(found => !found.Owner.IsActive).FirstOrDefault()
        ?? throw Stuck($"there is no {typeof(T).Name}");

    public List<T> All<T>() where T : class => [.. Scene.AllInChildren<T>(), .. App.Scenes.Persistent.AllInChildren<T>()];

    public bool IsShown(string path) => Named(path).Any(found => found.IsActive);

    /// <summary>What the window would show now.</summary>
    public Texture Shot()
    {
        var shot = Texture.Paint((int)App.ScreenSize.X, (int)App.ScreenSize.Y, canvas => _renderer.Draw(canvas));
        CheckLog();
        return shot;
    }

    public Game SaveShot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Shot().EncodePng());
        return this;
    }

    /// <summary>The colour on the screen at a point of the world.</summary>
    public Color ColorAt(Vec2 point) => Child.ToScreen(point) is var pixel ? Shot()[(int)pixel.X, (int)pixel.Y] : default;

    /// <summary>An exception that says where the run is and what it logged last.</summary>
    public GameFailure Stuck(string problem) => new($"{problem} (scene \"{Scene.Name}\", {Time:0.0} s, seed {Options.Seed})"
        + string.Concat(_log.TakeLast(8).Select(entry => $"\n  log: {entry.Message.Split('\n')[0]}")));

    public void Dispose()
    {
        _renderer.Dispose();
        App.Dispose();
        _ownData?.Dispose();
    }

    private App Boot(DateTimeOffset now, Vec2 size)
    {
        var app = GameSetup.CreateApp(new AppOptions
        {
            Content = Content,
            Seed = Options.Seed,
            ScreenSize = size,
            Language = Options.Language,
            IsDevelopment = Options.IsDevelopment,
            Settings = Options.Settings,
            DataPath = Options.DataPath ?? _ownData?.Path,
            StartTime = now,
        });
        app.Logged += _log.Add;
        Options.Prepare?.Invoke(app);
        return app;
    }

    private void CheckLog()
    {
        while (_logChecked < _log.Count)
        {
            if (_log[_logChecked++] is { Level: LogLevel.Error, Message: var error } && !IsAllowed(error)) throw Stuck($"error: {error}");
        }
    }

    private bool IsAllowed(string error) => _allowedErrors.Exists(allowed => error.Contains(allowed, StringComparison.Ordinal));

    private IEnumerable<SceneObject> Named(string path) => path.Split('/').Aggregate(
        (IEnumerable<SceneObject>)[Scene, App.Scenes.Persistent],
        (parents, name) => parents.SelectMany(parent => parent.Tree().Skip(1)).Where(found => found.Name == name));
}

/// <summary>A headless run got stuck or logged an error.</summary>
public sealed class GameFailure(string message) : Exception(message);
