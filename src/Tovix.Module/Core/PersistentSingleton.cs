namespace Tovix.Module.Core;

/// <summary>A manager that comes into being on first use and outlives every scene.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>, new()
{
    public static new T Instance =>
        Exist ? Singleton<T>.Instance! : App.Current.Scenes.Persistent.Add(typeof(T).Name).Add(new T());

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();
    }
}
