namespace Tovix.Engine;

/// <summary>The game's time, in seconds. It moves only when a frame is stepped.</summary>
public sealed class Clock(AppOptions options)
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer stall counts as this much, so that nothing jumps after one.</summary>
    public const float LongestFrame = 0.1f;

    private double _unsimulated;

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public DateTimeOffset UtcNow => options.WallClock?.GetUtcNow() ?? options.StartTime.AddSeconds(UnscaledTime);

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        _unsimulated += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (_unsimulated < FixedStep) return false;
        _unsimulated -= FixedStep;
        return true;
    }
}
