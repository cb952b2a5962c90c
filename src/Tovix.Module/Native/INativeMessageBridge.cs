namespace Tovix.Module.Native;

/// <summary>Everything that the game asks of the device's own side.</summary>
public interface INativeMessageBridge
{
    void MoreApp(string identifier);

    void ShowAppPage(string identifier);

    void OpenWebView(string url);

    void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest);

    int GetVersionCode();

    void ShowYoutube(string url);

    void OpenWebAppView(string url);

    /// <summary>Its end is reported through <see cref="NativeManager.NativeEvent"/> in a later frame.</summary>
    void ShowIntroVideo();

    bool IsShowConsentForm();

    void GdprSetting();

    bool IsGdprSettingRequired();
}
