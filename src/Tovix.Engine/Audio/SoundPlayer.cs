namespace Tovix.Engine;

/// <summary>Plays a clip. It starts and ends by the game's unscaled clock, whether or not a device lets it be heard.</summary>
public sealed class SoundPlayer : Component
{
    private Voice? _voice;
    private bool _isOn;
    private bool _hasBegun;

    /// <summary>Seconds into the clip; below zero while a delay runs.</summary>
    private double _time;
    private double _lastTick;

    public required SoundClip Clip { get; init; }

    public bool Loops { get; init; }

    public float Volume { get; set { field = value; Tell(); } } = 1;

    public bool IsMuted { get; set { field = value; Tell(); } }

    public bool IsPaused { get; set { field = value; Tell(); } }

    /// <summary>Also true while a delayed start is awaited; false while paused.</summary>
    public bool IsPlaying => _isOn && !IsPaused;

    /// <summary>Before anything that asks whether a sound is over.</summary>
    public override int ExecutionOrder => -1000;

    private float Gain => IsMuted ? 0 : Volume;

    /// <summary>Plays from the beginning, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        (_isOn, _hasBegun, IsPaused) = (true, false, false);
        (_time, _lastTick) = (-delay, App.Clock.UnscaledTime);
        BeginIfDue();
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        (_voice, _isOn) = (null, false);
    }

    protected override void OnUpdate()
    {
        var passed = App.Clock.UnscaledTime - _lastTick;
        _lastTick = App.Clock.UnscaledTime;
        if (!IsPlaying) return;

        _time += passed;
        BeginIfDue();

        // The device runs a little behind the clock, so the voice is let go to finish rather than stopped.
        if (!Loops && _time >= Clip.Length) (_voice, _isOn) = (null, false);
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned() => (_voice, _isOn) = (null, false);

    private void BeginIfDue()
    {
        if (_hasBegun || _time < 0) return;
        _hasBegun = true;
        _voice = Mixer.Of(App)?.Start(Clip, Loops, Gain);
    }

    private void Tell()
    {
        _voice?.Volume = Gain;
        _voice?.IsPaused = IsPaused;
    }
}
