using Tovix.Module.Analytics;
using Tovix.Module.Native;
using Tovix.Module.Server;

namespace MoreApp;

/// <summary>What the side buttons, the list and the banners do alike.</summary>
internal static class Promotion
{
    /// <summary>Opens an app's store page and reports the tap; a 1 marks its place.</summary>
    public static void OpenApp(string packageName, string entry, int home = 0, int list = 0, int banner = 0)
    {
        NativeManager.NativeBridge.MoreApp(packageName);
        AnalyticsManager.Instance.GameEntry(entry);
        ServerManager.Instance.LogClickRequest(home, list, banner, clickPackage: packageName);
    }

    /// <summary>Shows a copy of a template that holds a button with an image, and a caption.</summary>
    public static UiRect AddTile(UiRect template, string packageName, string caption, string imgUrl, Action onClick)
    {
        var tile = template.Owner.Clone();
        tile.Name = packageName;
        tile.SetActive(true);
        tile.FindInChildren<UiLabel>()?.Text = caption;
        tile.FindInChildren<ImageUrlButton>()?.Init(imgUrl, null, onClick);
        return tile.UiRect;
    }
}
