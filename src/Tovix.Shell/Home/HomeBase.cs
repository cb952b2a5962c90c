using MoreApp;
using Tovix.Module.Analytics;
using Tovix.Module.Core;
using Tovix.Module.Localize;
using Tovix.Module.Native;
using Tovix.Module.Popup;
using Tovix.Module.Popup.Scripts.Types;
using Tovix.Module.Server;

namespace Tovix.Module.CommonScene;

/// <summary>What all home screens do: play, settings, exit, the side buttons, and the chain of the service's popups.</summary>
public abstract partial class HomeBase(HomeControls controls) : Component
{
    public const float BUTTON_LOOP_INTERVAL = 1.6f;

    private const float PulseScale = 0.9f;

    /// <summary>The settings, the rating and the review replace one another.</summary>
    private const int SettingsTrack = 0;

    public readonly UiImage playImage = controls.Play.Get<UiImage>();
    public readonly UiButton playButton = controls.Play, settingButton = controls.Setting;
    public readonly CustomUIButton backButton = controls.Back;
    public readonly SideAds sideAds = controls.SideAds;

    /// <summary>Keeps the settings and the side buttons from being pressed while the chain runs.</summary>
    public readonly SceneObject hiddenBlock = controls.HiddenBlock;

    public required string nextSceneName;

    private bool _isMovingToNextScene;
    private Setting? _settingPopup;

    private static ServerManager Service => ServerManager.Instance;
    private static PopupExtension Popups => PopupManager.Instance.Extension;

    /// <summary>Without an init reply, the defaults: nothing to show and nowhere to go.</summary>
    private static InitData Data => Service.initResponse?.data ?? new InitData();

    /// <summary>Replies and pictures may arrive when the child is already playing; they must not interrupt.</summary>
    private bool HasLeft => _isMovingToNextScene || IsDestroyed;

    public void OnButtonPlay()
    {
        _isMovingToNextScene = true;
        AnalyticsManager.Instance.GameEntry("home_start");
        App.Scenes.Load(nextSceneName);
    }

    public void OnButtonSetting()
    {
        var bridge = NativeManager.NativeBridge;
        _settingPopup = Popups.CreateSettingOrNull(Text("review"), Text("privacypolicy"), "GDPR",
            likeButtonCallback: _ => ShowReviewStarPopup(onSend: CloseSettings),
            privacyButtonCallback: _ => bridge.OpenWebView(Data.privacy_url),
            gdprSettingButtonCallback: _ => bridge.GdprSetting(),
            SettingsTrack, canRewind: true);
        _settingPopup?.GdprSettingButtonSetActive(bridge.IsGdprSettingRequired());
    }

    public void OnButtonBack()
    {
        Log.Info(nameof(OnButtonBack));
        Popups.CreateAppExitOrNull(Text("exit_app"), Text("confirm"), _ => App.Quit(), PopupManager.NoTrack, false);
    }

    protected override void OnEnable() =>
        (playButton.Clicked, settingButton.Clicked, backButton.onComplete) = (OnButtonPlay, OnButtonSetting, OnButtonBack);

    protected override void OnDisable() => playButton.Clicked = settingButton.Clicked = backButton.onComplete = null;

    protected override void OnStart()
    {
        playImage.Sprite = CommonArt.ButtonStart;
        InitSideAds(retry: true);
        InitNotice();
        Service.LogShowRequest(home: 1);
        playButton.Owner.ScaleTo(PulseScale, BUTTON_LOOP_INTERVAL, Ease.Linear)
            .Loops(Tween.Forever, Loop.Yoyo).WithId(playButton);
    }

    private static string Text(string key) => LocalizeResourceManager.Instance.GetStringByKey(key);

    private static void ClosePopup() => PopupManager.Instance.DestroyPopup();

    private void InitSideAds(bool retry)
    {
        if (HasLeft) return;
        var data = Data;
        if (data.init.use_mores is { youtube: 0, home_apps: 0, more_apps: 0 }) sideAds.Owner.SetActive(false);
        else sideAds.Init(data.init.use_mores, data.youtube, data.apps);

        if (!retry || Service.initResponse is not null) return;
        Service.ShowLog = true;
        Service.InitRequest(_ => InitSideAds(retry: false));
    }

    // By the time a review is answered, the settings may have been closed and another popup opened.
    private void CloseSettings()
    {
        if (_settingPopup is { IsRunning: true }) ClosePopup();
    }

    /// <summary>Null when there is none, or when what is stored is no number.</summary>
    private long? StoredNumber(string key) => long.TryParse(App.Preferences.GetString(key), out var number) ? number : null;

    private void StoreNumber(string key, long number) => App.Preferences.Set(key, number.ToString());
}
