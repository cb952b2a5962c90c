/*
 * Joins the game to two optional plugin services, which OnCreate looks up and hands this object as
 * the receiver of their messages. Requests go out through _utilInstance and _admobManagerInstance;
 * without the service they do nothing or return a fixed value such as 0, false or "AOS". Answers
 * come back through ShowConsentForm, OnInitAdmob and OnIntroVideoFinished, which set the consent
 * flag or raise the intro event for the listeners kept in NativeEvent.
 */
using Tovix.Module.Core;

namespace Tovix.Module.Native;

/// <summary>Passes the game's requests to the maker's plugin, if there is one, and takes its answers.</summary>
public sealed class AndroidManager : NativeEvent, INativeMessageBridge, IPluginMessages
{
    private const string UtilMissing = "_utilInstance is Null";
    private const string UnknownCountry = "AOS";

    private IPluginUtil? _utilInstance;
    private IPluginAdmobManager? _admobManagerInstance;
    /// <summary>
    /// Follows the plugin's messages: ShowConsentForm sets it and OnInitAdmob clears it. The game
    /// polls it through IsShowConsentForm.
    /// </summary>
    private bool _isShowConsentForm;

    public void MoreApp(string identifier) => _utilInstance?.MoreApp(identifier);

    public void ShowAppPage(string identifier) => _utilInstance?.ShowAppPage(identifier);

    public void ShowYoutube(string url) => _utilInstance?.ShowYoutube(url);

    public void OpenWebAppView(string url) => _utilInstance?.OpenWebAppView(url);

    public void OpenWebView(string url)
    {
        if (_utilInstance is null) Log.Error(UtilMissing);
        else _utilInstance.OpenWebView(url);
    }

    public void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest)
    {
        var json = new PushData(key, title, contents, duration, renewTime, isTest).SaveToJson();
        Log.Info("Json Data >> " + json);
        _utilInstance?.SetLocalPush(json);
    }

    public int GetVersionCode()
    {
        // Gives 0 when there is no plugin.
        var code = UtilFor(nameof(GetVersionCode), "getVersion")?.GetVersion() ?? 0;
        Log.Info($"version : {code}");
        return code;
    }

    /// <summary>The logo scene waits for the intro's end, so that is reported even when there is no intro to play.</summary>
    public void ShowIntroVideo()
    {
        // Exactly one side reports the end: the plugin if it took the call, otherwise the routine.
        // Starting the routine in both cases would raise the event twice.
        if (!TryStartIntro()) StartRoutine(CEndIntro());
    }

    public bool IsShowConsentForm() => _isShowConsentForm;

    public void GdprSetting() => _admobManagerInstance?.GdprSetting();

    public bool IsGdprSettingRequired() => _admobManagerInstance?.IsGdprSettingRequired() ?? false;

    public string GetCountry() => UtilFor(nameof(GetCountry), "getContury")?.GetContury() ?? UnknownCountry;

    public void ShowCompanyPage() => UtilFor(nameof(ShowCompanyPage), "showCompanyPage")?.ShowCompanyPage();

    public void ShowAppPage() => UtilFor(nameof(ShowAppPage), "showAppPage")?.ShowAppPage();

    public bool IsWifiConnected() => UtilFor(nameof(IsWifiConnected), "isWifiConnected")?.IsWifiConnected() ?? false;

    public void OpenSetting() => UtilFor(nameof(OpenSetting), "openSetting")?.OpenSetting();

    public void ShowConsentForm(string argument) => _isShowConsentForm = true;

    public void OnInitAdmob(string argument) => _isShowConsentForm = false;

    public void OnIntroVideoFinished() => RaiseIntroVideoEvent();

    protected override void OnCreate()
    {
        Log.Info("AndroidManager created");
        Log.Info("_____ AndroidManager Init()");
        _utilInstance = App.FindService<IPluginUtil>();
        _admobManagerInstance = App.FindService<IPluginAdmobManager>();
        // UtilFor reads _utilInstance, so the lookup above must come before this call. Passing
        // this object is what lets the plugin's answers arrive here.
        UtilFor("UtilInit", "Init")?.Init(this);
        if (_admobManagerInstance is null) return;

        Log.Info("AdmobInit() Call android-native method Init");
        _admobManagerInstance.Init(this, flag: false);
    }

    /// <summary>Announces a call in the log, if there is a plugin to take it.</summary>
    private IPluginUtil? UtilFor(string operation, string pluginMethod)
    {
        // The log line is written before the plugin is called, so the call is on record even if it
        // throws.
        if (_utilInstance is not null) Log.Info($"{operation}() Call native android-method {pluginMethod}");
        return _utilInstance;
    }

    /// <summary>
    /// True means that the plugin accepted the call and will report the end itself. A missing
    /// plugin and an exception both give false, so a failing intro cannot leave the logo scene
    /// waiting.
    /// </summary>
    private bool TryStartIntro()
    {
        try
        {
            if (_utilInstance is null) Log.Error(UtilMissing);
            _utilInstance?.ShowIntroVideo();
            return _utilInstance is not null;
        }
        catch (Exception exception)
        {
            App.Report(exception);
            return false;
        }
    }

    private IEnumerator<Wait> CEndIntro()
    {
        // Waiting a frame keeps the event out of the ShowIntroVideo call, so a listener added
        // right after that call still hears it.
        yield return Wait.NextFrame;
        OnIntroVideoFinished();
    }
}
