/*
 * Gives each of five buttons a call to the native bridge, whose addresses and texts are looked up
 * in the settings at the moment of the click.
 */
using Tovix.Module;
using Tovix.Module.Native;
using Tovix.Module.Server;

/// <summary>Calls the native bridge behind five buttons, with addresses and texts from the settings.</summary>
public sealed class SampleScene : Component
{
    public const string TermsKey = "SAMPLE_TERMS_URL", PushTitleKey = "SAMPLE_PUSH_TITLE", PushContentsKey = "SAMPLE_PUSH_CONTENTS";
    public const string AppKey = "SAMPLE_APP_ID", VideoKey = "SAMPLE_VIDEO_URL", WebKey = "SAMPLE_WEB_URL";

    private const string PushKey = "abc1234";
    private const float PushDuration = 80000, PushRenewTime = 60000;

    public required UiButton btnWebView, btnSetPush, btnPopup, btnYoutube, btnWebAppView;

    private static INativeMessageBridge Bridge => NativeManager.NativeBridge;

    /// <summary>
    /// Replaces the empty handlers that the buttons were laid out with, so a click before the start
    /// does nothing.
    /// </summary>
    protected override void OnStart()
    {
        // Without a setting, the terms page comes from the built-in host.
        btnWebView.Clicked = () => Bridge.OpenWebView(Setting(TermsKey, $"http://{ServiceSettings.BuiltInHost}/terms"));
        btnSetPush.Clicked = () => Bridge.SetLocalPush(PushKey, Setting(PushTitleKey, "Party time"),
            Setting(PushContentsKey, "Hello! Your friends are waiting."), PushDuration, PushRenewTime, false);
        btnPopup.Clicked = () => Bridge.ShowAppPage(Setting(AppKey, AppIdentity.Current.Identifier));

        // Pages out on the web are opened only when a developer has named them.
        btnYoutube.Clicked = () => Bridge.ShowYoutube(Setting(VideoKey, ""));
        btnWebAppView.Clicked = () => Bridge.OpenWebAppView(Setting(WebKey, ""));
    }

    /// <summary>
    /// The fallback stands in only for a missing key; a setting that is present but empty is passed
    /// on as it is.
    /// </summary>
    private string Setting(string key, string fallback) => App.Options.Settings.GetValueOrDefault(key, fallback);
}
