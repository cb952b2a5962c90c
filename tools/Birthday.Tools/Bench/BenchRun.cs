using System.Diagnostics;
using Birthday.Desktop.Window;
using Birthday.DevTools.Fixtures;
using Birthday.Testing;

namespace Birthday.Tools.Bench;

/// <summary>One line of the bench's output.</summary>
internal sealed record BenchResult(
    string Scene, double LoadMs, double FrameP50Ms, double FrameP99Ms, double FloorMs, long IdleBytesPerFrame, long RssMb);

/// <summary>Measures one scenario in a run of its own, whose frames are shown as fast as they can be made.</summary>
internal sealed class BenchRun : IDisposable
{
    private const float SettleSeconds = 3, FloorSeconds = 2, IdleSeconds = 5;

    private readonly Game _game = Game.Create();
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly SceneRenderer _renderer;

    public BenchRun(GameWindow window)
    {
        _window = window;
        _events = new WindowEvents(window, _game.App);
        _renderer = window.CreateRenderer(_game.App);
    }

    public BenchResult Measure(BenchScenario scenario)
    {
        Record(game => game.Open(FixtureLayout.FloorScene).Run(1));
        var floor = Record(game => game.Run(FloorSeconds));
        scenario.Arrange?.Invoke(_game);
        var load = Record(game => game.Open(scenario.Scene));

        Record(game => game.Run(SettleSeconds));
        if (scenario.Reach is { } reach)
        {
            reach(_game);
            Record(game => game.Run(1));
        }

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

    public void Dispose()
    {
        _renderer.Dispose();
        _game.Dispose();
    }

    private static T Percentile<T>(List<Frame> frames, Func<Frame, T> measure, double share) =>
        frames.Select(measure).Order().ElementAt((int)Math.Ceiling(share * frames.Count) - 1);

    private List<Frame> Record(Action<Game> play)
    {
        var frames = new List<Frame>();
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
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
            _window.Show(_renderer);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new Frame(Stopwatch.GetElapsedTime(started).TotalMilliseconds, bytes));
            (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        }
    }

    private readonly record struct Frame(double Milliseconds, long Bytes);
}
