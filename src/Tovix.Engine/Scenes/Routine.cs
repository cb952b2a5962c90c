/*
 * Steps a stack of iterators, of which the top one runs and the ones below wait for it to finish.
 * ResumeIfDue asks IsDue about the last wait, then RunToNextWait advances until a new wait is
 * stored or the stack is empty. Stop only sets a flag, so a step under way runs on to its next
 * yield.
 */
namespace Tovix.Engine;

/// <summary>A piece of a component's code that runs across frames.</summary>
public sealed class Routine
{
    private const double Tolerance = 1e-4;

    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private Wait _wait;
    private double _resumeAt;
    private long _waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => _wait.Type == Wait.Kind.EndOfFrame;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(Clock clock)
    {
        try
        {
            if (!IsDone && IsDue(clock)) RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Owner.App.Report(exception);
        }
    }

    private bool IsDue(Clock clock) => WaitsForEndOfFrame || (clock.Frame >= _waitingSince && _wait.Type switch
    {
        Wait.Kind.Condition => ((Func<bool>)_wait.Subject!)(),
        Wait.Kind.UnscaledSeconds => clock.UnscaledTime + Tolerance >= _resumeAt,
        _ => clock.Time + Tolerance >= _resumeAt,
    });

    private void RunToNextWait(Clock clock)
    {
        while (!IsDone)
        {
            if (!_steps.Peek().MoveNext())
            {
                _steps.Pop();
                // Or-ing keeps a Stop made from inside the steps, even with outer iterators left.
                IsDone |= _steps.Count == 0;
                continue;
            }

            _wait = _steps.Peek().Current;
            if (_wait.Subject is IEnumerator<Wait> inner)
            {
                _steps.Push(inner);
                continue;
            }

            // A timed or conditional wait ends no earlier than the next frame, even with zero
            // duration; an end-of-frame wait skips this check.
            _waitingSince = clock.Frame + 1;
            _resumeAt = (_wait.Type == Wait.Kind.UnscaledSeconds ? clock.UnscaledTime : clock.Time) + _wait.Duration;
            return;
        }
    }
}
