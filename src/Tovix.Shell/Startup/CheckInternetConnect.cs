/*
 * Sends one HEAD request when the component starts and branches on its error: none invokes
 * onInternetConnectChecked, any other opens a popup whose callback quits the app.
 */
using Tovix.Module.Localize;
using Tovix.Module.Popup;
using Tovix.Module.Server;

namespace Tovix.Module.CommonScene;

/// <summary>Checks that the internet can be reached. If not, it says so and the app ends.</summary>
public sealed class CheckInternetConnect : Component
{
    private const float TimeoutSeconds = 10;

    /// <summary>
    /// Has to be set before the request ends, since it is invoked once and not repeated.
    /// </summary>
    public Action? onInternetConnectChecked;

    protected override void OnStart() => StartRoutine(CCheckInternetConnection());

    private IEnumerator<Wait> CCheckInternetConnection()
    {
        var call = App.Http.Head(ServiceSettings.CONNECTIVITY_URL, TimeoutSeconds);
        yield return call.UntilDone;
        if (call.Error is null) onInternetConnectChecked?.Invoke();
        else InternetErrorPopup(call.Error);
    }

    private void InternetErrorPopup(string reason)
    {
        // The reason goes only to the log; the popup shows a localized text.
        Log.Warn($"no internet connection: {reason}");
        var texts = LocalizeResourceManager.Instance;
        PopupManager.Instance.Extension.CreateInternetExceptionOrNull(texts.GetDefaultStringByKey("internet_error"),
            texts.GetDefaultStringByKey("confirm"), _ => App.Quit(), PopupManager.NoTrack, false)?.SetActiveExitButton(false);
    }
}
