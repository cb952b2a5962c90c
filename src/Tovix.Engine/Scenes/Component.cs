namespace Tovix.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _owner;
    private bool _created;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public App App => Owner.App;

    /// <summary>A disabled component gets no hooks, is not drawn and is not hit. Its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower orders get every hook first.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool HasStarted { get; private set; }

    protected float DeltaTime => App.Clock.Delta;

    /// <summary>The component of that type on the same object, which must have one.</summary>
    public T Get<T>() where T : class => Owner.Get<T>();

    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Runs the routine up to its first wait at once. It ends for good when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Routines.Start(this, steps);

    public void StopRoutines() => App.Routines.StopAllOf(this);

    /// <summary>Removes the component at the end of the frame, or that many seconds later. Its object stays.</summary>
    public void Destroy(float delay = 0) => App.Lifecycle.Doom(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        StopRoutines();
        IsDestroyed = true;
        if (_created) Call(Hook.Destroy);
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} of {_owner}";

    /// <summary>Once, as soon as the object is active: inside <c>Add</c>, or when its scene wakes.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything in the scene has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After tweens and routines: where skeletons and particles move on.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Last in the frame, for whatever follows something else.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>On a fresh clone, before it wakes: drop whatever must not be shared with the source.</summary>
    protected internal virtual void OnCloned() { }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot also be on {owner}.");

    internal Component CopyAsleep()
    {
        var copy = (Component)MemberwiseClone();
        copy._owner = null;
        copy._created = copy.IsRunning = copy.HasStarted = false;
        return copy;
    }

    /// <summary>Brings the hooks up to date with the object's activity and the component's own switch.</summary>
    internal void Refresh()
    {
        if (_owner is null || IsDestroyed) return;
        if (_owner.IsActive && !_created)
        {
            _created = true;
            Call(Hook.Create);
        }

        var shouldRun = _owner.IsActive && Enabled && !IsDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) App.Lifecycle.Enabled(this);
        else App.Lifecycle.Disabled(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.AppPause: OnAppPause(App.IsPaused); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            App.Report(exception);
        }
    }
}
