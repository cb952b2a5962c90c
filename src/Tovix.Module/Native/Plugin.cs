namespace Tovix.Module.Native;

/// <summary>The messages by which the plugin answers, always in a later frame than the call.</summary>
public interface IPluginMessages
{
    void ShowConsentForm(string argument);

    void OnInitAdmob(string argument);

    void OnIntroVideoFinished();
}

/// <summary>The plugin's <c>com.tovix.plugin.Util</c>, which the host provides. The spellings are the plugin's.</summary>
public interface IPluginUtil
{
    void Init(IPluginMessages receiver);

    void MoreApp(string identifier);

    void ShowAppPage(string identifier);

    void ShowAppPage();

    void ShowCompanyPage();

    void OpenWebView(string url);

    void OpenWebAppView(string url);

    void ShowYoutube(string url);

    void ShowIntroVideo();

    void SetLocalPush(string json);

    void OpenSetting();

    int GetVersion();

    string GetContury();

    bool IsWifiConnected();
}

/// <summary>The plugin's <c>com.tovix.plugin.AdmobManager</c>, which owns the consent form and the privacy settings.</summary>
public interface IPluginAdmobManager
{
    void Init(IPluginMessages receiver, bool flag);

    void GdprSetting();

    bool IsGdprSettingRequired();
}
