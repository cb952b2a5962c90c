using System.Text.Json;
using System.Text.Json.Nodes;
using Tovix.Module.CommonScene;
using Tovix.Module.Native;

namespace Birthday.Desktop.Platform;

/// <summary>The desktop's side of the maker's plugin: pages open in the browser, and notifications are only recorded.</summary>
public sealed class DesktopUtil(App app) : IPluginUtil
{
    public const string NotificationsFile = "notifications.json";
    public const string PackageName = "com.tovix.birthday";

    private const string DefaultStorePage = "https://play.google.com/store/apps/details?id=";

    private IPluginMessages? _receiver;
    private JsonObject? _notifications;

    private string StorePage => app.Options.Settings.GetValueOrDefault("STORE_URL", DefaultStorePage);

    public void Init(IPluginMessages receiver) => _receiver = receiver;

    public void MoreApp(string identifier) => ShowAppPage(identifier);

    public void ShowAppPage(string identifier) => app.Browser.Open(StorePage + Uri.EscapeDataString(identifier));

    public void ShowAppPage() => ShowAppPage(PackageName);

    public void ShowCompanyPage() => app.Browser.Open(app.Options.Settings.GetValueOrDefault("COMPANY_URL"));

    public void OpenWebView(string url) => app.Browser.Open(url);

    public void OpenWebAppView(string url) => app.Browser.Open(url);

    public void ShowYoutube(string url) => app.Browser.Open(url);

    public void ShowIntroVideo() => IntroLayout.Build(app.Scenes.Persistent, onEnded: () => _receiver?.OnIntroVideoFinished());

    /// <summary>
    /// The service sends its list at every start, so a notification replaces the earlier one with its key. Like a phone, the
    /// record keeps only the newest few, and however many come in a frame it is written once.
    /// </summary>
    public void SetLocalPush(string json)
    {
        if ((_notifications ??= ReadNotifications()) is not { } notifications) return;
        var notification = JsonNode.Parse(json)!;
        var key = (string)notification["key"]!;
        notifications.Remove(key);
        notifications[key] = notification;
        while (notifications.Count > SplashScene.MaxLocalPush) notifications.RemoveAt(0);
        app.AtEndOfFrame(WriteNotifications);
    }

    public void OpenSetting() => Log.Info("a desktop has no settings page for the game");

    /// <summary>Version 1.2.3 has the code 10203.</summary>
    public int GetVersion()
    {
        var version = typeof(DesktopUtil).Assembly.GetName().Version!;
        return (version.Major * 100 + version.Minor) * 100 + version.Build;
    }

    public string GetContury() => "AOS";

    /// <summary>A desktop's connection counts as one that costs nothing to use.</summary>
    public bool IsWifiConnected() => true;

    private void WriteNotifications() => app.Files.TryWriteText(NotificationsFile, _notifications!.ToJsonString());

    /// <summary>Null when a damaged file is in the way and cannot be set aside.</summary>
    private JsonObject? ReadNotifications()
    {
        if (!app.Files.Exists(NotificationsFile)) return [];
        try
        {
            if (app.Files.Read(NotificationsFile) is { } bytes && JsonNode.Parse(bytes) is JsonObject known) return known;
        }
        catch (JsonException error)
        {
            Log.Warn($"{NotificationsFile}: {error.Message}");
        }

        return app.Files.SetAside(NotificationsFile) ? [] : null;
    }
}
