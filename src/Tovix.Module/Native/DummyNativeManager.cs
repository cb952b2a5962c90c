/*
 * Stands in for the plugin-backed bridge by writing a log line for most requests and returning
 * fixed answers for the queries. Note puts the class name before each message, and OpenWebView is
 * the one request that has a real effect, through App.Browser.
 */
namespace Tovix.Module.Native;

/// <summary>A bridge for working without any plugin: it logs each call and opens web pages, nothing more.</summary>
public sealed class DummyNativeManager : NativeEvent, INativeMessageBridge
{
    public void MoreApp(string identifier) => Note("MoreApp() " + identifier);

    public void ShowAppPage(string identifier) => Note("ShowAppPage() " + identifier);

    public void OpenWebView(string url)
    {
        Note("OpenWebView() " + url);
        App.Browser.Open(url);
    }

    public void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest) =>
        Note("SetLocalPush()");

    /// <summary>
    /// The same value that AndroidManager gives without a plugin.
    /// </summary>
    public int GetVersionCode() => 0;

    public void ShowYoutube(string url) => Note($"ShowYoutube({url})");

    public void OpenWebAppView(string url) => Note($"OpenWebAppView({url})");

    public void ShowIntroVideo() => Note("ShowIntroVideo()");

    /// <summary>
    /// No consent form is ever reported as open, so code that polls this does not wait.
    /// </summary>
    public bool IsShowConsentForm() => false;

    public void GdprSetting()
    {
    }

    public bool IsGdprSettingRequired() => false;

    public void PopupApp(string appId) => Note($"PopupApp({appId})");

    protected override void OnCreate()
    {
        Log.Info("DummyNativeManager created");
        Log.Info("DummyNativeManager Init()");
    }

    private static void Note(string call) => Log.Info("DummyNativeManager - " + call);
}
