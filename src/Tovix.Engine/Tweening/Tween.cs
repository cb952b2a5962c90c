namespace Tovix.Engine;

public enum Loop { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It runs from the next tween update on, takes its start value when it starts to move, and ends
/// silently if its target is destroyed: <c>bowl.MoveXTo(4, 1, Ease.OutBack).Then(Ready)</c>.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private const double Tolerance = 1e-4;

    private Ease _ease;
    private float _overshoot = Easing.UsualOvershoot;
    private Func<float, float>? _curve;
    private int _laps = 1;
    private Loop _loop;
    private int _lap;
    private double _elapsed;
    private bool _hasBegun, _isCompleting;
    private Action? _onStart, _onUpdate, _onLap, _onComplete;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, LapDuration, _ease) = (target, duration, ease);
        App.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !HasEnded && !WasKilled;

    internal object? Target { get; }

    internal object? Id { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>The sequence that moves this tween in the runner's place.</summary>
    internal Sequence? Parent { get; set; }

    internal float StartDelay { get; private set; }

    internal float Length => _laps == Forever ? float.PositiveInfinity : LapDuration * _laps;

    internal bool HasEnded { get; private set; }

    internal bool WasKilled { get; private set; }

    internal virtual bool LostTarget => Target is IDestroyable { IsDestroyed: true };

    private protected App App { get; } = App.Current;

    private protected float LapDuration { get; set; }

    /// <summary>Laps that an incremental sequence around this tween has finished.</summary>
    private protected int OuterLaps { get; private set; }

    private protected bool IsCancelled => WasKilled || Parent is { IsCancelled: true };

    public Tween Eased(Ease ease, float overshoot = Easing.UsualOvershoot)
    {
        (_ease, _overshoot, _curve) = (ease, overshoot, null);
        return this;
    }

    public Tween Eased(Curve curve) => Eased(curve.At);

    public Tween Eased(Func<float, float> progressAt) => Changed(_curve = progressAt);

    /// <summary>Waits before it starts to move.</summary>
    public Tween After(float seconds) => Changed(StartDelay = seconds);

    /// <summary>Runs that many laps, or <see cref="Forever"/>. Each way of a yoyo is a lap.</summary>
    public Tween Loops(int laps, Loop loop = Loop.Restart) => Changed((_laps, _loop) = (laps, loop));

    public Tween WithId(object id) => Changed(Id = id);

    /// <summary>Ignores the clock's scale.</summary>
    public Tween Unscaled() => Changed(IsUnscaled = true);

    public Tween OnStart(Action callback) => Changed(_onStart += callback);

    public Tween OnUpdate(Action callback) => Changed(_onUpdate += callback);

    /// <summary>Called at the end of every lap.</summary>
    public Tween OnLap(Action callback) => Changed(_onLap += callback);

    /// <summary>Called when the tween completes; never when it is killed without completion.</summary>
    public Tween Then(Action? callback) => Changed(_onComplete += callback);

    /// <summary>Stops the tween where it is, or, with <paramref name="complete"/>, at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        // The callbacks on the way to the end may ask for completion again.
        if (!IsActive || (complete && _isCompleting)) return;
        if (complete && !LostTarget && float.IsFinite(Length))
        {
            _isCompleting = true;
            Begin();
            Seek(Length);
        }

        WasKilled = true;
    }

    internal void Advance(float seconds)
    {
        if (LostTarget) Kill();
        _elapsed += seconds;
        if (IsActive && _elapsed + Tolerance >= StartDelay) Seek(Math.Max(0, _elapsed - StartDelay));
    }

    /// <summary>Shows the tween at a time since its start, and fires the callbacks that fall due.</summary>
    internal void Seek(double time)
    {
        Begin();
        var finished = time + Tolerance >= Length;
        var lap = finished ? Math.Max(0, _laps - 1) : LapDuration > 0 ? (int)(time / LapDuration) : 0;
        while (_lap < lap && !IsCancelled)
        {
            ShowLap(1);
            App.Guard(_onLap);
            if (IsCancelled) return;
            _lap++;
            if (_loop != Loop.Yoyo || _lap % 2 == 0) Rewind(IncrementalLaps);
        }

        if (IsCancelled) return;
        _lap = lap;
        if (float.IsFinite(LapDuration)) ShowLap(finished || LapDuration <= 0 ? 1 : (float)(time / LapDuration - lap));
        else ShowEndless(time);
        if (!IsCancelled) App.Guard(_onUpdate);

        if (!finished || HasEnded || IsCancelled) return;
        HasEnded = true;
        App.Guard(_onLap);
        App.Guard(_onComplete);
    }

    /// <summary>Makes a tween inside a looping sequence ready for the next lap. It keeps its start value.</summary>
    internal void Restart(int outerLaps)
    {
        (OuterLaps, _lap, HasEnded) = (outerLaps, 0, false);
        if (!_hasBegun) return;
        Rewind(outerLaps);
        if (LapDuration > 0 && outerLaps == 0 && this is not Engine.Sequence) Show(0, 0);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Capture() { }

    private protected abstract void Show(float progress, int incrementalLaps);

    private protected virtual void ShowEndless(double time) { }

    private protected virtual void Rewind(int incrementalLaps) { }

    private int IncrementalLaps => OuterLaps + (_loop == Loop.Incremental ? _lap : 0);

    private void Begin()
    {
        if (_hasBegun) return;
        _hasBegun = true;
        Capture();
        App.Guard(_onStart);
    }

    private void ShowLap(float t)
    {
        if (_loop == Loop.Yoyo && _lap % 2 == 1) t = 1 - t;
        Show(_curve?.Invoke(t) ?? _ease.At(t, _overshoot), IncrementalLaps);
    }

    private Tween Changed<T>(T _) => this;
}
