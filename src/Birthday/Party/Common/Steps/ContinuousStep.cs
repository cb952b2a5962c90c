namespace Birthday.Scripts.Common;

/// <summary>
/// The child works a <see cref="ContinuousTool"/> until its gauge is full; a while later the tool and the gauge leave,
/// and the step ends.
/// </summary>
/// <param name="leaveAfter">Seconds from the full gauge to the tool's leaving.</param>
/// <param name="doneAfter">Seconds from the full gauge to the step's end; without a time, it ends when the tool has gone.</param>
public abstract class ContinuousStep<TTool>(float leaveAfter, float? doneAfter = null) : SceneStep where TTool : ContinuousTool
{
    /// <summary>A hint that the tool shares with others; without one it has its own.</summary>
    public NontouchHint? hint;

    protected abstract TTool Tool { get; }

    protected override void Begin() => BringIn(() =>
    {
        hint?.PointAt(Tool);
        Tool.Activate();
    });

    /// <summary>Brings the gauge and the tool in; an override adds what must come first.</summary>
    protected virtual void BringIn(Action ready)
    {
        Tool.gauge?.Appear();
        Tool.Appear(ready);
    }

    /// <summary>As the tool leaves.</summary>
    protected virtual void OnLeaving() { }

    /// <summary>Just before the step ends.</summary>
    protected virtual void OnDone() { }

    protected override void OnStart()
    {
        Tool.Finished += Worked;
        if (hint is not null) Tool.SetNontouchManager(hint);
    }

    private void Worked()
    {
        Tween.Delay(leaveAfter, () =>
        {
            Tool.Disappear(doneAfter is null ? Done : null);
            OnLeaving();
        });
        if (doneAfter is { } seconds) Tween.Delay(seconds, Done);
    }

    private void Done()
    {
        OnDone();
        EndStep();
    }
}
