namespace Birthday.Scripts.Common;

/// <summary>Points at what to use next whenever the child has touched nothing for a while.</summary>
public class NontouchHint : Component
{
    public const float Interval = 4;
    public const float ShortWait = 1;

    private IHintTarget[] _targets = [];
    private Routine? _coroutine;

    /// <summary>Chooses what is pointed at: each time one of these that is not done, at random. Nothing starts yet.</summary>
    public void PointAt(params IEnumerable<IHintTarget> targets) => _targets = [.. targets];

    /// <summary>Begins the wait anew, unless a target is in the child's hand.</summary>
    public void StartCheck(bool isShort = false)
    {
        if (IsTargetPressing()) return;
        _coroutine?.Stop();
        _coroutine = StartRoutine(CheckNontouch(isShort));
    }

    public void StopCheck()
    {
        _coroutine?.Stop();
        foreach (var target in _targets) target.StopNontouchEffect();
    }

    public bool IsTargetPressing() => Array.Exists(_targets, static target => target.IsPressing());

    private IEnumerator<Wait> CheckNontouch(bool isShort)
    {
        yield return Wait.Seconds(isShort ? ShortWait : Interval);
        while (Array.FindAll(_targets, static target => !target.IsDone) is { Length: > 0 } waiting)
        {
            App.Random.Pick(waiting).SetNontouchEffect();
            yield return Wait.Seconds(Interval);
        }
    }
}
