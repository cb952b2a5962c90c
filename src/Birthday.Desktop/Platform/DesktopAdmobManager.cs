using Tovix.Module.Native;

namespace Birthday.Desktop.Platform;

/// <summary>The desktop's side of the plugin's consent step. With no advertising, it ends as soon as it has begun.</summary>
public sealed class DesktopAdmobManager(App app) : IPluginAdmobManager
{
    public void Init(IPluginMessages receiver, bool flag) =>
        app.Scenes.Persistent.Add("ConsentStep").Add(new ConsentStep { receiver = receiver });

    public void GdprSetting() => Log.Info("there are no privacy settings, as no data is collected");

    public bool IsGdprSettingRequired() => false;

    private sealed class ConsentStep : Component
    {
        public required IPluginMessages receiver;

        protected override void OnCreate() => StartRoutine(CRun());

        private IEnumerator<Wait> CRun()
        {
            yield return Wait.NextFrame;
            receiver.ShowConsentForm("");
            yield return Wait.NextFrame;
            receiver.OnInitAdmob("");
            Owner.Destroy();
        }
    }
}
