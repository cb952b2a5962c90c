/*
 * Sets up the home screen's promotion buttons from the service's switches and handles their taps.
 * Init decides which buttons are visible and gives them their pictures and handlers. App taps go
 * through Promotion, the video channel reports its own, and the remaining button opens
 * MoreAppPage.
 */
using Tovix.Module;
using Tovix.Module.Analytics;
using Tovix.Module.Native;
using Tovix.Module.Server;
using PromotedApp = Tovix.Module.Server.App;

namespace MoreApp;

/// <summary>The home screen's buttons for the maker's other apps and video channel; the service switches them on.</summary>
public sealed class SideAds : Component
{
    public required MoreAppPage moreAppPage;
    public required UiButton moreApp;
    public required ImageUrlButton youtube;
    public required ImageUrlButton[] apps;

    private string _youtubeLink = "";

    public void Init(UseMores useMores, Youtube youtubeData, PromotedApp[] appDatas)
    {
        Owner.SetActive(true);
        moreApp.Owner.SetActive(useMores.more_apps == 1);
        moreApp.Clicked = OnButtonMore;

        _youtubeLink = youtubeData.link;
        youtube.Owner.SetActive(useMores.youtube == 1);
        if (useMores.youtube == 1) youtube.Init(youtubeData.img, null, OnButtonYoutube);

        // The player's own app is dropped before counting, so it leaves no gap: three apps
        // including it, on four buttons, light the first two.
        var shown = useMores.home_apps == 1 ? Array.FindAll(appDatas, app => !AppIdentity.IsOwn(app.package_name)) : [];
        foreach (var (index, button) in apps.Index()) button.Owner.SetActive(index < shown.Length);
        // Zip ends with the shorter side, so apps beyond the last button are ignored.
        foreach (var (button, app) in apps.Zip(shown)) button.Init(app.img_url, null, () => OnButtonApp(app.package_name));
    }

    public void OnButtonMore() => moreAppPage.Open();

    public void OnButtonApp(string packageName) => Promotion.OpenApp(packageName, "home_ad_app", home: 1);

    public void OnButtonYoutube()
    {
        NativeManager.NativeBridge.ShowYoutube(_youtubeLink);
        AnalyticsManager.Instance.GameEntry("home_ad_youtube");
        ServerManager.Instance.LogClickRequest(home: 1, clickPackage: "youtube");
    }
}
