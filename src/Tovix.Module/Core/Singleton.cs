namespace Tovix.Module.Core;

/// <summary>A component of which a run has one live instance.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The registered instance, if there is one. Reading it creates nothing.</summary>
    public static T? Instance
    {
        get => App.Current.State<Slot>().Value;
        private set => App.Current.State<Slot>().Value = value;
    }

    public static bool Exist => Instance.Exists();

    /// <summary>Managers act before the game's components in every frame.</summary>
    public override int ExecutionOrder => -100;

    protected override void OnCreate()
    {
        if (Exist) Destroy();
        else Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
