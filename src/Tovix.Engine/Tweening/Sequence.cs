/*
 * Keeps legs sorted by start and turns the sequence's own time into a local time for each. Append,
 * Join and Insert place a leg and stretch LapDuration; later Tween.Seek comes in through Show, or
 * through ShowEndless when a leg never ends, and each due leg is moved with its own Seek. Rewind
 * readies the legs for another lap.
 */
namespace Tovix.Engine;

/// <summary>Tweens, pauses and calls on one time line. Give a leg its loops and delay before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Leg> _legs = [];
    private float _lastStart;
    private double _position;

    internal Sequence(object? target) : base(target, 0, Ease.Linear)
    {
    }

    internal override bool LostTarget =>
        base.LostTarget || _legs.Exists(static leg => !leg.Tween.HasEnded && leg.Tween.LostTarget);

    public Sequence Append(Tween tween) => Insert(_lastStart = LapDuration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Wait(float seconds) => Append(new Pause(seconds));

    public Sequence Call(Action? callback) => Append(new Pause(0).Then(callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.Parent = this;
        var leg = new Leg(tween, time + tween.StartDelay);
        // Among equal starts the newer leg goes last, so when time runs forwards it writes last.
        _legs.Insert(_legs.FindLastIndex(other => other.Start <= leg.Start) + 1, leg);
        LapDuration = Math.Max(LapDuration, leg.Start + tween.Length);
        return this;
    }

    private protected override void Show(float progress, int incrementalLaps) => ShowEndless(progress * LapDuration);

    private protected override void ShowEndless(double time)
    {
        const double tolerance = 1e-4;
        var backwards = time < _position;
        _position = time;
        for (var i = 0; i < _legs.Count && !IsCancelled; i++)
        {
            // Going back, later legs are undone first, so the earliest one writes last.
            var leg = _legs[backwards ? _legs.Count - 1 - i : i];
            // A leg not yet reached stays untouched, since its first Seek captures the start
            // value.
            if (time + tolerance < leg.Start && leg.ShownAt is null) continue;

            // A leg that has not moved writes nothing, so that it leaves the property to later legs.
            var local = Math.Clamp(time - leg.Start, 0, leg.Tween.Length);
            if (local == leg.ShownAt) continue;
            leg.ShownAt = local;
            if (!leg.Tween.LostTarget) leg.Tween.Seek(local);
        }
    }

    private protected override void Rewind(int incrementalLaps)
    {
        _position = 0;
        for (var i = _legs.Count - 1; i >= 0; i--)
        {
            // Null differs from every local time, so even a leg of length 0 is sought again in the
            // next lap.
            _legs[i].ShownAt = null;
            _legs[i].Tween.Restart(incrementalLaps);
        }
    }

    private sealed record Leg(Tween Tween, float Start)
    {
        public double? ShownAt { get; set; }
    }
}
