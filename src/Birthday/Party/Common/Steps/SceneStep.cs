namespace Birthday.Scripts.Common;

/// <summary>
/// One step of a scene. The controller starts it with a callback, and the step calls that exactly once, when its things
/// have left; a step that is started again calls only the newest callback.
/// </summary>
public abstract class SceneStep : Component
{
    private Action? _actionDone;

    public void StartStep(Action done)
    {
        _actionDone = done;
        Begin();
    }

    /// <summary>Brings the step's things in; the step ends with <see cref="EndStep"/>.</summary>
    protected abstract void Begin();

    protected void EndStep()
    {
        var done = _actionDone;
        _actionDone = null;
        done?.Invoke();
    }
}
