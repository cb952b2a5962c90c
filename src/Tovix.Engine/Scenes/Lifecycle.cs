/*
 * Keeps one list per broadcast hook of the enabled components that override it, sorted by
 * execution order. Component.Refresh adds and removes them through Enabled and Disabled. Run
 * passes over whatever has not started, so RunStartHooks must come first for a new component. Doom
 * only queues a target; DestroyDue destroys it once its time has come.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tovix.Engine;

/// <summary>Knows which components want which hook, calls them by execution order, and carries out destruction.</summary>
internal sealed class Lifecycle(App app)
{
    /// <summary>
    /// Each hook's enum value is its index here and in _listeners, so both orders must match.
    /// </summary>
    private static readonly Hook[] Broadcasts = [Hook.FixedUpdate, Hook.Update, Hook.Animate, Hook.LateUpdate, Hook.AppPause];
    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    private readonly List<Component>[] _listeners = [.. Broadcasts.Select(_ => new List<Component>())];
    private readonly List<Component> _unstarted = [];
    /// <summary>
    /// Nested calls of Run share this as a stack, each removing only the range it added.
    /// </summary>
    private readonly List<Component> _calling = [];
    private readonly List<(IDestroyable Target, double Time)> _doomed = [];

    public void Enabled(Component component)
    {
        if (!component.HasStarted) InsertByOrder(_unstarted, component);
        if (component is IContactListener) app.Physics.Listen(component);
        foreach (var hook in HooksOf(component)) InsertByOrder(_listeners[(int)hook], component);
    }

    public void Disabled(Component component)
    {
        if (!component.HasStarted) _unstarted.Remove(component);
        foreach (var hook in HooksOf(component)) _listeners[(int)hook].Remove(component);
    }

    public void RunStartHooks()
    {
        while (_unstarted.Count > 0)
        {
            var component = _unstarted[0];
            // Removed before the call, so whatever OnStart enables is still started by this loop.
            _unstarted.RemoveAt(0);
            component.Call(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        // Hooks add and remove listeners, so the walk is over a copy.
        var first = _calling.Count;
        _calling.AddRange(_listeners[(int)hook]);
        var end = _calling.Count;
        for (var i = first; i < end; i++)
        {
            if (_calling[i] is { IsRunning: true, HasStarted: true } component) component.Call(hook);
        }

        _calling.RemoveRange(first, end - first);
    }

    public void Doom(IDestroyable target, float delay) => _doomed.Add((target, app.Clock.Time + delay));

    public void DestroyDue()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (target, time) = _doomed[i];
            if (time > app.Clock.Time && !target.IsDestroyed) continue;
            // Stepping back visits the entry that slides into this slot; targets doomed meanwhile
            // are appended and reached too.
            _doomed.RemoveAt(i--);
            target.DestroyNow();
        }
    }

    private static void InsertByOrder(List<Component> list, Component component)
    {
        // Equal orders keep their arrival order: 0 put into 0, 0, 5 lands at index 2.
        var index = list.Count;
        while (index > 0 && list[index - 1].ExecutionOrder > component.ExecutionOrder) index--;
        list.Insert(index, component);
    }

    private static Hook[] HooksOf(Component component) => Overridden.GetOrAdd(component.GetType(), static type =>
        [.. Broadcasts.Where(hook => type.GetMember($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component)))]);
}
