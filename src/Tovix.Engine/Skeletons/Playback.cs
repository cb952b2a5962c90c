namespace Tovix.Engine;

/// <summary>One playing of an animation. Its listeners fall silent when the skeleton plays something else.</summary>
public sealed class Playback(RigAnimation animation, bool loops)
{
    private Action? _onComplete;
    private Action<string>? _onEvent;
    private float _elapsed;
    private bool _hasBegun, _hasCompleted;

    public string Name => animation.Name;

    public float Length => animation.Length;

    public bool Loops => loops;

    /// <summary>Seconds into the animation; one that does not loop stays at its end.</summary>
    public float Time => Math.Min(_elapsed, Length);

    internal RigAnimation Animation => animation;

    internal bool IsReplaced { get; set; }

    /// <summary>Called at the end, and at the end of every lap of a loop.</summary>
    public Playback Then(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Called with the name of each event that the animation passes.</summary>
    public Playback OnEvent(Action<string> callback)
    {
        _onEvent += callback;
        return this;
    }

    internal void Advance(float seconds)
    {
        while (seconds > 0 && !_hasCompleted && !IsReplaced)
        {
            var from = _hasBegun ? _elapsed : -1;
            var reachesEnd = _elapsed + seconds >= Length;
            (seconds, _elapsed) = reachesEnd ? (seconds - (Length - _elapsed), Length) : (0, _elapsed + seconds);
            _hasBegun = true;
            foreach (var (time, name) in animation.Events)
            {
                if (time > from && time <= _elapsed && !IsReplaced) _onEvent?.Invoke(name);
            }

            if (!reachesEnd) return;
            if (loops && Length > 0) (_elapsed, _hasBegun) = (0, false);
            else _hasCompleted = true;
            if (!IsReplaced) _onComplete?.Invoke();
        }
    }
}
