/*
 * Takes the app from launch to the next scene along two parallel branches. One waits out a minimum
 * display time; the other starts once the internet check succeeds, requests the configuration,
 * loads the language bundle, and checks for maintenance and an outdated version. Each branch sets
 * its flag and calls LoadNextScene, which acts only when both are set. A failed check shows a
 * popup whose button quits, and leaves the bundle flag unset, so the next scene is not loaded.
 */
using Tovix.Module.Analytics;
using Tovix.Module.Localize;
using Tovix.Module.Native;
using Tovix.Module.Popup;
using Tovix.Module.Server;
using static Tovix.Module.Popup.PopupManager;

namespace Tovix.Module.CommonScene;

/// <summary>Gets the service's configuration, the language bundle and consent. Whatever fails here ends the app.</summary>
public sealed class SplashScene : Component
{
    /// <summary>
    /// The most notifications that a reply may schedule. The strictest phones keep 64 waiting and drop the rest, and a list
    /// beyond that would only hold up the start.
    /// </summary>
    public const int MaxLocalPush = 64;

    /// <summary>
    /// Counted from OnCreate alongside the loading, not added to it: if loading takes five seconds,
    /// this adds no delay.
    /// </summary>
    private const float MinimumSeconds = 2;

    public required SpriteRenderer bg;
    public required UiSlider loadingBar;
    public required UiImage loadingbarBack, loadingbarFront;
    public required string nextScene;

    /// <summary>
    /// Holds defaults until a successful reply replaces it; the later steps read their settings
    /// from here.
    /// </summary>
    private InitData _data = new();

    // The two branches that must both have ended: the minimum time, and everything up to the bundle.
    private bool _isStart, _isBundleLoading;

    private static ServerManager Service => ServerManager.Instance;
    private static LocalizeResourceManager Texts => LocalizeResourceManager.Instance;
    private static PopupExtension Popups => PopupManager.Instance.Extension;

    protected override void OnCreate()
    {
        var colors = LoadingBarData.Load();
        (loadingbarBack.Tint, loadingbarFront.Tint) = (colors.background.ToColor(), colors.bar.ToColor());
        loadingBar.Value = 0;
        bg.Sprite = CommonArt.Splash;
        Service.ShowLog = App.Options.IsDevelopment;
        StartRoutine(CWaitMinimumTime());
        // The request waits for this event, while the minimum time is already running.
        Get<CheckInternetConnect>().onInternetConnectChecked += OnInternetConnectOk;
    }

    private IEnumerator<Wait> CWaitMinimumTime()
    {
        yield return Wait.Seconds(MinimumSeconds);
        _isStart = true;
        LoadNextScene();
    }

    private void OnInternetConnectOk() => StartRoutine(CInitRequestToServer());

    private IEnumerator<Wait> CInitRequestToServer()
    {
        var answered = false;
        Service.InitRequest(_ => answered = true);
        // The request is already under way while the native consent form is open, but its result
        // is handled only after the form has closed and the answer has come.
        yield return Wait.Until(() => !NativeManager.NativeBridge.IsShowConsentForm());
        yield return Wait.Until(() => answered);
        // A missing response fails this pattern just like one whose success is not "true". The
        // popup uses default strings because the text table is loaded only after the bundle.
        if (Service.initResponse is not { success: "true" } reply)
        {
            ShowExceptionPopup(Texts.GetDefaultStringByKey("unknown_error"), Texts.GetDefaultStringByKey("confirm"));
            yield break;
        }

        _data = reply.data;
        Texts.LoadBundleProcess(progress => loadingBar.Value = progress, OnBundleLoaded);
    }

    private void OnBundleLoaded(bool success, bundleRequestError? error)
    {
        loadingbarBack.Owner.SetActive(false);
        loadingbarFront.Owner.SetActive(false);
        if (!success)
        {
            ShowExceptionPopup(error?.GetErrorStringOrEmpty() ?? bundleRequestError.GetDefaultError(), "confirm");
            return;
        }

        // Must come before the checks below, whose popups take their words from this table.
        Texts.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);
        // Maintenance is tested first, so an outdated app is told of the maintenance rather than
        // sent to the store. Notifications are scheduled only when both checks pass.
        if (IsUnderMaintenance()) ShowMaintenancePopup(_data.init.maintenance_info.end_date);
        else if (IsTooOld()) ShowForceUpdatePopup();
        else
        {
            SetLocalPush();
            _isBundleLoading = true;
            LoadNextScene();
        }
    }

    private bool IsUnderMaintenance()
    {
        // The start is inclusive and the end exclusive: a window from 1000 to 2000 covers 1000 and
        // 1999 but not 2000. The flag must be 1 as well.
        var (window, now) = (_data.init.maintenance_info, Service.CurrentTimeMS);
        return _data.init.maintenance == 1 && window.start_date <= now && now < window.end_date;
    }

    /// <summary>
    /// Either test is enough. Versions compare number by number, so 1.9.0 is below 1.10.0; if one
    /// of them can't be parsed, only the version code decides.
    /// </summary>
    private bool IsTooOld() =>
        (Version.TryParse(Service.AppVersion, out var own)
            && Version.TryParse(_data.init.force_version, out var lowest) && own < lowest)
        || NativeManager.NativeBridge.GetVersionCode() < _data.init.force_code;

    private void SetLocalPush()
    {
        // Entries with an empty or "0" key are removed before the limit is applied, so they use up
        // none of the 64 places.
        var pushes = _data.localpush.Where(push => push.tbl_key is not ("" or "0")).ToList();
        if (pushes.Count > MaxLocalPush) Log.Warn($"the service asks for {pushes.Count} notifications; the first {MaxLocalPush} are set");
        foreach (var push in pushes.Take(MaxLocalPush))
        {
            NativeManager.NativeBridge.SetLocalPush(push.tbl_key, push.title, push.text, push.duration, push.renew_time, false);
        }
    }

    private void LoadNextScene()
    {
        // Both branches call this; the first to finish returns here and the second carries on.
        if (!_isStart || !_isBundleLoading) return;
        // Asks only if the service wants consent, none is stored yet and the native side reports
        // no GDPR setting as required.
        var needsConsent = _data.personalInfoGet == 1 && App.Preferences.GetInt(PrivacyPolicyScene.Id) == 0
            && !NativeManager.NativeBridge.IsGdprSettingRequired();
        if (needsConsent) ShowConsentPopup();
        else App.Scenes.Load(nextScene);
    }

    private void ShowConsentPopup()
    {
        var terms = string.Format(Texts.GetDefaultStringByKey("terms"), _data.service_url, _data.privacy_url);
        var title = Texts.GetDefaultStringByKey("notice");
        Popups.CreatePrivacyPolicyOrNull(title, terms, Texts.GetDefaultStringByKey("confirm"), _ =>
        {
            PopupManager.Instance.DestroyPopup();
            App.Scenes.Load(nextScene);
            // Stored only on agreement, so a later start with the same preferences skips the
            // question.
            App.Preferences.Set(PrivacyPolicyScene.Id, 1);
            AnalyticsManager.Instance.GameEntry("privacy_agree");
        }, NoTrack, false)?.SetActiveExitButton(false);
    }

    private void ShowExceptionPopup(string message, string caption) =>
        Popups.CreateRPCExceptionOrNull(message, caption, _ => App.Quit(), NoTrack, false)?.SetActiveExitButton(false);

    private void ShowMaintenancePopup(long endMilliSec)
    {
        // A window "until further notice" may end beyond the calendar.
        var last = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();
        // FromUnixTimeMilliseconds throws beyond its range, so the end is clamped first; a
        // negative end becomes the start of 1970.
        var end = DateTimeOffset.FromUnixTimeMilliseconds(Math.Clamp(endMilliSec, 0, last)).LocalDateTime;
        // Month, day, hour and minute are padded to two digits: 5 March 2031, 07:05 gives 2031,
        // 03, 05, 07, 05.
        var message = string.Format(Texts.GetStringByKey("maintenance"),
            end.Year, $"{end:MM}", $"{end:dd}", $"{end:HH}", $"{end:mm}");
        // Arabic is shaped after formatting, so the shaper gets the whole sentence with its date.
        Popups.CreateServiceExceptionOrNull(Texts.isUseArabic ? ArabicShaper.Shape(message) : message,
            Texts.GetStringByKey("confirm"), _ => App.Quit(), NoTrack, false)?.SetActiveExitButton(false);
    }

    private void ShowForceUpdatePopup() =>
        Popups.CreateNotificationOrNull(Texts.GetStringByKey("update_latest"), Texts.GetStringByKey("confirm"), _ =>
        {
            App.Browser.Open(_data.init.store_link);
            App.Quit();
        }, NoTrack, false)?.SetActiveExitButton(false);
}
