using System.Diagnostics;

namespace Birthday.Desktop.Window;

/// <summary>Holds the loop to the game's frame rate, whatever the monitor's, and measures the frames.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float Wait(int framesPerSecond)
    {
        // Deadlines follow one another, so that oversleeping does not add up; a late frame is not made up for.
        _due = Math.Max(_due + 1.0 / framesPerSecond, Now);
        var early = _due - Now;
        if (early > 0)
            SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));

        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - previous);
    }

    private double Now => _clock.Elapsed.TotalSeconds;
}
