/*
 * Runs as a relay: each stage decides whether it has something to show and, once that is closed or
 * skipped, hands over to the next, down to InitReviewInduce, which takes hiddenBlock away again.
 * Without an init reply the chain does not begin. What was shown is remembered in the preferences,
 * as times in milliseconds or as marker numbers from the service. Pictures arrive through
 * callbacks, so HasLeft is checked before a popup opens on one, and the chain ends there if the
 * player has moved on.
 */
using Tovix.Module.Analytics;
using Tovix.Module.Core;
using Tovix.Module.Native;
using Tovix.Module.Popup;
using Tovix.Module.Server;

namespace Tovix.Module.CommonScene;

// The popups of every start, one after the other: the notice, the partners' events, one other app, and then the rating.
public abstract partial class HomeBase
{
    public const string NOTICE_TIME_KEY = "notice_time";
    public const string AFFILIATE_RESET_TIME_KEY = "affilate_reset_time_key_";
    public const string AFFILIATE_LAST_SHOW_TIME = "affilate_last_show_time_";
    public const string POPUP_RESET_TIME_KEY = "popup_reset_time_info";
    /// <summary>
    /// Holds the reset_popup number of the last app popup, not a time.
    /// </summary>
    public const string POPUP_APPEAR_KEY = "popup_appear_key";
    /// <summary>
    /// Holds the index to show next, which may be one past the end of the list.
    /// </summary>
    public const string TOVIX_POPUP_SHOW_IDX_KEY = "popup_prev_idx";

    /// <summary>
    /// Stands for a marker not stored yet; until one is, a service marker of -1 does not count as
    /// new.
    /// </summary>
    private const long NoMarker = -1;

    private static readonly PicturePlace Poster = new(PopupLayout.PosterSize);

    private long NowMs => App.Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The button of a partner's popup was pressed.</summary>
    protected virtual void OnAffiliateAccepted() { }

    protected virtual void OnAffiliateClosed() { }

    private static bool UseTovixAppPopup() => Data.init.use_popup == 1;

    private static List<Server.Popup> GetValidTovixAppPopupList() =>
        [.. Data.popup.Where(popup => popup.package_name.Length > 0 && !AppIdentity.IsOwn(popup.package_name))];

    private void InitNotice()
    {
        if (Service.initResponse is null) return;
        hiddenBlock.SetActive(true);
        var notice = Data.init.notice_info;
        // With no stored time the age is counted from 0, which exceeds any ordinary interval, so a
        // first notice is shown. At exactly the interval it is still too early.
        if (notice.tbl_key.Length == 0 || NowMs - (StoredNumber(NOTICE_TIME_KEY) ?? 0) <= notice.interval)
        {
            InitAffiliate();
            return;
        }

        StoreNumber(NOTICE_TIME_KEY, NowMs);
        // Only confirming leads on to the events, so the exit button is switched off.
        Popups.CreateNotificationOrNull(notice.text, Text("confirm"), _ =>
        {
            ClosePopup();
            InitAffiliate();
        }, PopupManager.NoTrack, false)?.SetActiveExitButton(false);
    }

    /// <summary>
    /// The list is complete before the routine starts, since IsDue changes stored markers and is to
    /// run once for each event.
    /// </summary>
    private void InitAffiliate() => StartRoutine(CShowAffiliatePopup([.. Data.init.event_info.Where(IsDue)]));

    private bool IsDue(AffiliateEvent affiliate)
    {
        var lastShowKey = AFFILIATE_LAST_SHOW_TIME + affiliate.tbl_key;
        if (!RenewMarker(AFFILIATE_RESET_TIME_KEY + affiliate.tbl_key, affiliate.fix_date))
        {
            // Under an unchanged marker the interval decides: with 1000, an event last requested
            // at 5000 is due from 6001.
            return NowMs - (StoredNumber(lastShowKey) ?? NowMs) > affiliate.interval;
        }

        App.Preferences.Remove(lastShowKey);
        return true;
    }

    /// <summary>Stores the service's cycle marker, and tells whether it is a new one.</summary>
    private bool RenewMarker(string key, long marker)
    {
        if (marker == (StoredNumber(key) ?? NoMarker)) return false;
        StoreNumber(key, marker);
        return true;
    }

    /// <summary>
    /// Shows one event at a time: each pass has its own closed flag, set when its popup is
    /// destroyed, whether by a press or a dismissal. If the screen is left before the picture
    /// comes, the flag stays unset and no further popup opens.
    /// </summary>
    private IEnumerator<Wait> CShowAffiliatePopup(List<AffiliateEvent> events)
    {
        foreach (var affiliate in events)
        {
            var closed = false;
            Service.DownloadSprite(affiliate.img_url, sprite => ShowAffiliate(affiliate, sprite, () => closed = true), Poster);
            StoreNumber(AFFILIATE_LAST_SHOW_TIME + affiliate.tbl_key, NowMs);
            yield return Wait.Until(() => closed);
        }

        if (!HasLeft) InitFrontAd();
    }

    private void ShowAffiliate(AffiliateEvent affiliate, Sprite? sprite, Action onClosed)
    {
        if (HasLeft) return;
        Service.LogEventRequest(affiliate.event_name, "show");
        var popup = Popups.CreateAffiliateOrNull(sprite, affiliate.btn_text, _ =>
        {
            OnAffiliateAccepted();
            App.Browser.Open(affiliate.event_link);
            ClosePopup();
            Service.LogEventRequest(affiliate.event_name, "click");
        }, PopupManager.NoTrack, false);
        popup?.onDestroyed = OnAffiliateClosed + onClosed;
    }

    /// <summary>
    /// The reset comes first because it clears the keys that the conditions read.
    /// GetProperPopupInfo comes last because it advances the stored rotation, which is to happen
    /// only when the other conditions hold.
    /// </summary>
    private void InitFrontAd()
    {
        CheckPopUpResetTime();
        if (UseTovixAppPopup() && IsTimeToShowTovixApp() && GetProperPopupInfo() is { } popup) ShowTovixAppPopup(popup);
        else InitReviewInduce();
    }

    /// <summary>
    /// The first app in the service's own order, not by view_order, carries the marker for the
    /// whole list. An empty list leaves the stored keys as they are.
    /// </summary>
    private void CheckPopUpResetTime()
    {
        if (GetValidTovixAppPopupList() is not [var first, ..] || !RenewMarker(POPUP_RESET_TIME_KEY, first.fix_date)) return;
        App.Preferences.Remove(POPUP_APPEAR_KEY);
        App.Preferences.Remove(TOVIX_POPUP_SHOW_IDX_KEY);
    }

    private bool IsTimeToShowTovixApp() => Data.init.reset_popup != (StoredNumber(POPUP_APPEAR_KEY) ?? NoMarker);

    /// <summary>
    /// Takes the apps in turn by view_order: with three, successive calls use 0, 1 and 2 and leave
    /// 3 stored, which the next call turns back to 0. The same check covers a list that has become
    /// shorter.
    /// </summary>
    private Server.Popup? GetProperPopupInfo()
    {
        var rotation = GetValidTovixAppPopupList().OrderBy(popup => popup.view_order).ToList();
        if (rotation.Count == 0) return null;
        var index = App.Preferences.GetInt(TOVIX_POPUP_SHOW_IDX_KEY);
        if (index < 0 || index >= rotation.Count) index = 0;
        App.Preferences.Set(TOVIX_POPUP_SHOW_IDX_KEY, index + 1);
        return rotation[index];
    }

    private void ShowTovixAppPopup(Server.Popup info)
    {
        Log.Info($"{this} >> PopUp PackageName : {info.package_name} , Img URL : {info.img_url} , PopupTitle : {info.img_text}");
        Service.DownloadSprite(info.img_url, sprite => ShowAdvertisement(info, sprite), Poster);
        Log.Info($">>>> Show PopUp ResetTime : {Data.init.reset_popup}");
        StoreNumber(POPUP_APPEAR_KEY, Data.init.reset_popup);
    }

    private void ShowAdvertisement(Server.Popup info, Sprite? sprite)
    {
        if (HasLeft) return;
        Service.LogShowRequest(popup: 1, popupPackage: info.package_name);
        var popup = Popups.CreateAdvertisementOrNull(sprite, info.img_text, Text("goto_store"), _ =>
        {
            NativeManager.NativeBridge.ShowAppPage(info.package_name);
            ClosePopup();
            AnalyticsManager.Instance.GameEntry("popup_store");
            Service.LogClickRequest(popup: 1, clickPackage: info.package_name);
        }, PopupManager.NoTrack, false);
        popup?.SetExitButton(_ => AnalyticsManager.Instance.GameEntry("popup_close"));
        popup?.onDestroyed = InitReviewInduce;
    }
}
