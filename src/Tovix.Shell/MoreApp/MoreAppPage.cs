/*
 * Shows a scrolling page of promoted apps, fed one batch at a time by ServerManager. Open requests
 * the first batch, and Show fills the banners and the list once the reply is in. Scrolling near
 * the end then asks for the next batch, using the last_key of the reply that ServerManager keeps.
 * Closing empties everything, so the next Open starts afresh.
 */
using Tovix.Module.Core;
using Tovix.Module.Native;
using Tovix.Module.Server;

namespace MoreApp;

/// <summary>The page of the maker's apps: banners above a list that grows as it is scrolled.</summary>
public sealed class MoreAppPage : Component
{
    public const float REQUEST_ADD_MOREAPP_DISTANCE = 1400;
    public const int REQUEST_APP_COUNT = 20;

    public required LoopBanner loopBanner;
    public required DotNavigation dotNavigation;
    public required MoreAppList appList;
    public required SceneObject footer;
    public required CustomUIButton closeButton;
    public required UiButton tovixLogo;
    public required UiScrollView rootScroll;

    /// <summary>
    /// Each flag holds back a second request of its kind while one is under way.
    /// </summary>
    private bool _waitInitResponse, _waitMoreResponse;
    /// <summary>
    /// Tells visits apart: a batch requested before a close no longer matches this count and is
    /// dropped.
    /// </summary>
    private int _timesClosed;

    private static ServerManager Service => ServerManager.Instance;

    public void Open()
    {
        if (_waitInitResponse) return;
        _waitInitResponse = true;
        footer.SetActive(false);
        Service.MoreAppRequest(REQUEST_APP_COUNT, reply =>
        {
            if (!IsDestroyed) Show(reply);
            _waitInitResponse = false;
        });
    }

    /// <summary>
    /// A null reply still opens the page, with empty data, so the list stays hidden.
    /// </summary>
    public void Show(MoreAppResponse? moreAppData)
    {
        Owner.SetActive(true);
        Service.LogShowRequest(list: 1);
        var data = moreAppData?.data ?? new MoreAppData();
        if (data.use_banner == 1)
        {
            // The carousel is filled first, because the dots are made from its count.
            loopBanner.Init(data.banners);
            dotNavigation.Init(loopBanner.Count);
            Service.LogShowRequest(list: 1, banner: 1);
        }

        loopBanner.Owner.SetActive(loopBanner.Count > 0);
        dotNavigation.Owner.SetActive(loopBanner.Count > 0);
        appList.Owner.SetActive(data.apps.Length > 0);
        // Init adds tiles without removing earlier ones, so it relies on OnButtonClose having
        // emptied the list.
        appList.Init(data.apps);
    }

    public void OnRootScrollValueChanged(Vec2 value)
    {
        // A visible footer means the last batch has been reached, and without a stored reply there
        // is no key to continue from.
        if (_waitMoreResponse || footer.ActiveSelf || Service.moreAppResponse is not { } last) return;
        // With a height of 3000, a Y of 1600 leaves 1400 and does nothing, while 1601 leaves 1399
        // and goes on.
        if (rootScroll.Content.Height - value.Y >= REQUEST_ADD_MOREAPP_DISTANCE) return;
        if (last.data.last_key.Length == 0) footer.SetActive(true);
        else RequestNextPage(last.data.last_key);
    }

    public void OnButtonClose()
    {
        _timesClosed++;
        loopBanner.Clear();
        dotNavigation.Clear();
        appList.Clear();
        rootScroll.ScrollToStart();
        Owner.SetActive(false);
    }

    public void OnButtonLogo()
    {
        if (Service.moreAppResponse?.data.web_site is { Length: > 0 } site) NativeManager.NativeBridge.OpenWebAppView(site);
    }

    public void OnChangeTopBannerPage(int page) => dotNavigation.On(page);

    protected override void OnEnable()
    {
        (closeButton.onComplete, tovixLogo.Clicked) = (OnButtonClose, OnButtonLogo);
        (rootScroll.Scrolled, loopBanner.onChangePage) = (OnRootScrollValueChanged, OnChangeTopBannerPage);
    }

    protected override void OnDisable() =>
        (closeButton.onComplete, tovixLogo.Clicked, rootScroll.Scrolled, loopBanner.onChangePage) = (null, null, null, null);

    // A failed request leaves the flag set, which ends the paging.
    private void RequestNextPage(string lastKey)
    {
        _waitMoreResponse = true;
        var visit = _timesClosed;
        Service.MoreAppRequest(REQUEST_APP_COUNT, lastKey, reply =>
        {
            if (reply is null || IsDestroyed) return;
            if (visit == _timesClosed) appList.AddApps(reply.data.apps);
            _waitMoreResponse = false;
        });
    }
}
