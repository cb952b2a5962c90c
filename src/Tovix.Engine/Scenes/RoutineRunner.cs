/*
 * Start runs a routine to its first wait, Update and EndFrame then resume those due, and finished
 * ones stay listed until EndFrame drops them.
 */
namespace Tovix.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
internal sealed class RoutineRunner(App app)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsActive) routine.Stop();
        // Listed before its first step, so that StopAllOf called from that step finds it.
        _routines.Add(routine);
        routine.ResumeIfDue(app.Clock);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Update() => Resume(endOfFrame: false);

    public void EndFrame()
    {
        Resume(endOfFrame: true);
        _routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool endOfFrame)
    {
        // The count is fixed beforehand: routines started during the pass have already run in
        // Start.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame == endOfFrame) _routines[i].ResumeIfDue(app.Clock);
        }
    }
}
