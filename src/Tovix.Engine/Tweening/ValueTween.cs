/*
 * Reads the start through a delegate at capture, derives the end from it, and writes a blend of
 * both for each progress shown.
 */
namespace Tovix.Engine;

/// <summary>Moves one value from wherever it is to an end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T> _endFrom;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, float> _distance;
    private T _start, _end;
    private float _speed;

    internal ValueTween(object? target, Func<T> get, Action<T> set, Func<T, T> endFrom, Func<T, T, float, T> blend,
        Func<T, T, float> distance, float seconds, Ease ease) : base(target, seconds, ease) =>
        (_get, _set, _endFrom, _blend, _distance) = (get, set, endFrom, blend, distance);

    /// <summary>Reads the duration as units per second.</summary>
    public Tween BySpeed()
    {
        // Saved before Measure, which overwrites LapDuration with a time.
        _speed = LapDuration;
        Measure();
        return this;
    }

    private protected override void Capture() => Measure();

    /// <summary>
    /// Two incremental laps at progress 0.5 hand the blend 2.5, so factors can pass 1.
    /// </summary>
    private protected override void Show(float progress, int incrementalLaps) =>
        _set(_blend(_start, _end, progress + incrementalLaps));

    private void Measure()
    {
        _start = _get();
        _end = _endFrom(_start);
        // A distance of 10 at speed 5 gives 2; a tween with a parent keeps its duration.
        if (_speed > 0 && Parent is null) LapDuration = _distance(_start, _end) / _speed;
    }
}
