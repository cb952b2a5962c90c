using Tovix.Module.Analytics;
using Tovix.Module.Native;

namespace Tovix.Module.CommonScene;

/// <summary>The first scene: it has the plugin play the maker's intro, and waits for its end.</summary>
public sealed class LogoScene : Component
{
    public required string nextScene;

    public void OnIntroVideoFinish() => App.Scenes.Load(nextScene);

    protected override void OnEnable() => NativeManager.NativeEvent.AddIntroVideoListener(OnIntroVideoFinish);

    protected override void OnDisable() => NativeManager.NativeEvent.RemoveIntroVideoListener(OnIntroVideoFinish);

    protected override void OnStart()
    {
        AnalyticsManager.Instance.Init();
        AnalyticsManager.Instance.GameEntry("Tovix_logo");
        NativeManager.NativeBridge.ShowIntroVideo();
    }
}
