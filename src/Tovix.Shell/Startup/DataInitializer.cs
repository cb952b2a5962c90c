using Tovix.Module.Native;
using Tovix.Module.Server;

namespace Tovix.Module.CommonScene;

/// <summary>Makes the settings that hold for the whole run, once, before the first request to the service.</summary>
public sealed class DataInitializer : Component
{
    private const int TweenCapacity = 1250, SequenceCapacity = 312;

    public override int ExecutionOrder => -1;

    // Multi-touch needs no switching off: the engine follows the first finger only.
    protected override void OnStart()
    {
        var run = App.State<RunState>();
        if (run.Init) return;
        run.Init = true;
        App.Tweens.Reserve(TweenCapacity + SequenceCapacity);
        ServerManager.Instance.VersionCode = NativeManager.NativeBridge.GetVersionCode();
    }

    private sealed class RunState
    {
        public bool Init { get; set; }
    }
}
