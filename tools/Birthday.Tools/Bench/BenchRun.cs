using System.Diagnostics;
using Birthday.Desktop.Window;
using Birthday.DevTools.Fixtures;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing;
using Birthday.Testing.Plays;

namespace Birthday.Tools.Bench;

/// <summary>One line of the bench's output.</summary>
internal sealed record BenchResult(
    string Scene, double LoadMs, double FrameP50Ms, double FrameP99Ms, double FloorMs, long IdleBytesPerFrame, long RssMb);

/// <summary>One line of the bench's output at the game's own pace: the processor's seconds, on all cores, per second of play.</summary>
internal sealed record PacedResult(string Scene, double PlayedSeconds, double CpuCores);

/// <summary>
/// One line of the bench's output for a whole birthday: how long it took, what the process holds at its end, and in which
/// scene it held the most, and of what.
/// </summary>
internal sealed record BirthdayResult(
    int Birthday, string Works, double GameSeconds, double WallSeconds, long RssMb, long PeakRssMb, long ManagedMb, long ImageMb,
    Peak Peak);

/// <summary>What the process held at its most: the collector's committed memory, the pictures, and the C library's heap.</summary>
internal sealed record Peak(string Scene, long RssMb, long CommittedMb, long ImageMb, long MallocMb, long MallocFreeMb);

/// <summary>Measures one scenario in a run of its own, whose frames are shown as fast as they can be made.</summary>
internal sealed class BenchRun : IDisposable
{
    private const float SettleSeconds = 3, FloorSeconds = 2, IdleSeconds = 5;

    private readonly Game _game = Game.Create();
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly SceneRenderer _renderer;

    /// <param name="drawsWhole">Draws every frame whole, as the renderer did before it kept the last one.</param>
    public BenchRun(GameWindow window, bool drawsWhole = false)
    {
        _window = window;
        _events = new WindowEvents(window, _game.App);
        _renderer = window.CreateRenderer(_game.App);
        _renderer.SavesDrawing = !drawsWhole;
    }

    public BenchResult Measure(BenchScenario scenario)
    {
        // The floor is a background drawn whole and shown in every frame, which the kept frame would not draw again.
        var saves = _renderer.SavesDrawing;
        _renderer.SavesDrawing = false;
        Record(game => game.Open(FixtureLayout.FloorScene).Run(1));
        var floor = Record(game => game.Run(FloorSeconds));
        _renderer.SavesDrawing = saves;
        var load = Reach(scenario);
        var idle = Record(game => game.Run(IdleSeconds));
        var played = scenario.Play is { } play ? Record(play) : idle;
        return new BenchResult(
            scenario.Name,
            Math.Round(load.Sum(frame => frame.Milliseconds), 1),
            Math.Round(Percentile(played, frame => frame.Milliseconds, 0.5), 2),
            Math.Round(Percentile(played, frame => frame.Milliseconds, 0.99), 2),
            Math.Round(Percentile(floor, frame => frame.Milliseconds, 0.5), 2),
            Percentile(idle, frame => frame.Bytes, 0.5),
            Environment.WorkingSet >> 20);
    }

    /// <summary>Plays the scenario, or lets its scene wait, with frames shown at the game's frame rate and no faster.</summary>
    public PacedResult Pace(BenchScenario scenario)
    {
        Reach(scenario);
        using var process = Process.GetCurrentProcess();
        var (used, started) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        Record(scenario.Play ?? (game => game.Run(IdleSeconds)), pacer: new FramePacer());
        process.Refresh();
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return new PacedResult(scenario.Name, Math.Round(seconds, 1), Math.Round((process.TotalProcessorTime - used).TotalSeconds / seconds, 2));
    }

    /// <summary>
    /// Plays <paramref name="count"/> whole birthdays in this one run and tells of each once the next birthday's friends ask.
    /// Successive birthdays have the two sets of works in turn; every second photo is decorated.
    /// </summary>
    /// <remarks>
    /// A quarter of the frames are shown, which still meets every picture and every painted texture, in a quarter of the time.
    /// </remarks>
    public IEnumerable<BirthdayResult> Celebrate(int count)
    {
        const int StepsBetweenFrames = 4;

        // Heard by nobody, at the pace of the game's clock, so that the memory of every voice and noise counts as in the game.
        var mixer = Mixer.ConnectTo(_game.App);
        var heard = new float[Mixer.SampleRate / _game.App.Clock.TargetFrameRate];
        _game.Stepped += () => mixer.Read(heard);

        Record(game => game.EnterRoom([]).RunUntilRequests());
        for (var birthday = 1; birthday <= count; birthday++)
        {
            var works = string.Join(" ", DataMNG.Instance.saveData.works.Select(FlowMNG.GetWorkName));
            var (gameStart, wallStart, peak) = (_game.Time, Stopwatch.GetTimestamp(), Measured());
            Record(game => game.PlayBirthday(decorate: birthday % 2 == 0), StepsBetweenFrames, () =>
            {
                if (Environment.WorkingSet >> 20 > peak.RssMb) peak = Measured();
            });

            var rss = Environment.WorkingSet;
            yield return new BirthdayResult(
                birthday,
                works,
                Math.Round(_game.Time - gameStart),
                Math.Round(Stopwatch.GetElapsedTime(wallStart).TotalSeconds),
                rss >> 20,
                Math.Max(peak.RssMb, rss >> 20),
                GC.GetTotalMemory(forceFullCollection: false) >> 20,
                _renderer.ImageBytes >> 20,
                peak);
        }
    }

    private Peak Measured()
    {
        var heap = CHeap.Measure();
        return new Peak(_game.Scene.Name, Environment.WorkingSet >> 20, GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
            _renderer.ImageBytes >> 20, heap.Taken >> 20, heap.Free >> 20);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _game.Dispose();
    }

    /// <summary>Opens the scenario's scene, lets it settle and gets to the moment of interest; the frames of the load.</summary>
    private List<Frame> Reach(BenchScenario scenario)
    {
        scenario.Arrange?.Invoke(_game);
        var load = Record(game => game.Open(scenario.Scene));
        Record(game => game.Run(SettleSeconds));
        if (scenario.Reach is { } reach)
        {
            reach(_game);
            Record(game => game.Run(1));
        }

        return load;
    }

    private static T Percentile<T>(List<Frame> frames, Func<Frame, T> measure, double share) =>
        frames.Select(measure).Order().ElementAt((int)Math.Ceiling(share * frames.Count) - 1);

    /// <param name="stepsBetweenFrames">Shows only one frame in so many; the others are stepped without being drawn.</param>
    /// <param name="shown">Called after each frame that is shown.</param>
    /// <param name="pacer">Holds each frame back until it is due, as the game's own loop does.</param>
    private List<Frame> Record(Action<Game> play, int stepsBetweenFrames = 1, Action? shown = null, FramePacer? pacer = null)
    {
        var frames = new List<Frame>();
        var (started, allocated, steps) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), 0);
        _game.Stepped += ShowAndTime;
        play(_game);
        _game.Stepped -= ShowAndTime;
        return frames;

        void ShowAndTime()
        {
            _events.Pump();
            if (_game.App.HasQuit) throw _game.Stuck("the window was closed, or the game quit");
            // Clicking another window must not stop the game under the stopwatch.
            _game.App.SetPaused(false);
            if (++steps % stepsBetweenFrames != 0) return;

            pacer?.Wait(_game.App.Clock.TargetFrameRate);
            _window.Show(_renderer);
            shown?.Invoke();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new Frame(Stopwatch.GetElapsedTime(started).TotalMilliseconds, bytes));
            (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        }
    }

    private readonly record struct Frame(double Milliseconds, long Bytes);
}
