/*
 * Sends form posts to the service and hands each reply, read into its record, to a callback. The
 * public requests build a form from the shared base or log fields, and RequestToServer starts the
 * routine that waits, parses and calls back. The latest start-up and more-apps replies stay here
 * for others to read, such as MoreAppPage for its paging key. Pictures take another way, through
 * WebTextureCache.
 */
using Tovix.Module.Core;

namespace Tovix.Module.Server;

/// <summary>The client of the maker's service. A callback runs once, in a later frame, with null on a failure.</summary>
public sealed class ServerManager : PersistentSingleton<ServerManager>
{
    public const string OS = "android";

    /// <summary>
    /// The last_key sent when no earlier reply has supplied one.
    /// </summary>
    private const string FirstPage = "0";

    /// <summary>The last replies; a failed request leaves null.</summary>
    public InitResponse? initResponse;
    public MoreAppResponse? moreAppResponse;

    public bool ShowLog;
    /// <summary>
    /// Set by DataInitializer at start and sent as "code" in the base form; a request made earlier
    /// would carry 0.
    /// </summary>
    public int VersionCode;

    /// <summary>
    /// The app clock's reading, in seconds, when the last start-up reply came; CurrentTimeMS counts
    /// on from it.
    /// </summary>
    private double _initTime;

    /// <summary>
    /// In development both the package name and the server address come from ServiceSettings.
    /// </summary>
    public string PackageName => App.Options.IsDevelopment ? ServiceSettings.DEV_PACKAGE_NAME : AppIdentity.Current.Identifier;
    public string AppVersion => AppIdentity.Current.Version;
    public string Language => App.Options.Language;
    public string SERVER => App.Options.IsDevelopment ? ServiceSettings.DEV_SERVER : ServiceSettings.REAL_SERVER;

    /// <summary>The service's clock, which the device's owner cannot set.</summary>
    public long CurrentTimeMS =>
        (initResponse?.data.time ?? 0) + (long)((App.Clock.UnscaledTime - _initTime) * TimeSpan.MillisecondsPerSecond);

    /// <summary>
    /// Time and reply are stored before the callback, so it can already use CurrentTimeMS. If the
    /// reply's time is 1000000 and 1.5 seconds have passed since, that gives 1001500.
    /// </summary>
    public void InitRequest(Action<InitResponse?>? callback) =>
        RequestToServer<InitResponse>(ServicePaths.Init, BaseForm(), reply =>
        {
            (_initTime, initResponse) = (App.Clock.UnscaledTime, reply);
            callback?.Invoke(reply);
        });

    public void MoreAppRequest(int count, Action<MoreAppResponse?> callback) => MoreAppRequest(count, FirstPage, callback);

    /// <summary>
    /// The reply is stored before the callback runs, and a failure overwrites the earlier one with
    /// null, taking its last_key along.
    /// </summary>
    public void MoreAppRequest(int count, string lastKey, Action<MoreAppResponse?> callback) =>
        RequestToServer<MoreAppResponse>(ServicePaths.MoreApp, BaseForm().Add("count", count).Add("last_key", lastKey),
            reply => callback(moreAppResponse = reply));

    public void ReviewRequest(int rateCount, string text, Action<ReviewResponse?> callback) =>
        RequestToServer(ServicePaths.Review, BaseForm().Add("rate_count", rateCount).Add("text", text), callback);

    /// <summary>Reports that a promotion was seen; a 1 marks its place.</summary>
    public void LogShowRequest(int home = 0, int list = 0, int banner = 0, int popup = 0, string popupPackage = "",
        Action<LogResponse?>? callback = null) =>
        RequestToServer(ServicePaths.LogShow, PlaceForm(home, list, banner, popup).Add("popup_package", popupPackage), callback);

    /// <summary>Reports that a promotion was tapped; a 1 marks its place.</summary>
    public void LogClickRequest(int home = 0, int list = 0, int banner = 0, int popup = 0, string clickPackage = "",
        Action<LogResponse?>? callback = null) =>
        RequestToServer(ServicePaths.LogClick, PlaceForm(home, list, banner, popup).Add("click_package", clickPackage), callback);

    public void LogEventRequest(string eventName, string type, Action<LogResponse?>? callback = null) =>
        RequestToServer(ServicePaths.LogEvent, LogForm().Add("event_name", eventName).Add("type", type), callback);

    /// <param name="place">Where the picture is shown, which limits its size; by default it may fill the screen.</param>
    public void DownloadTexture(string? url, Action<Texture?>? downloadResult, PicturePlace? place = null)
    {
        Trace($"<color=blue>GetTexture :</color> {url}");
        // With no address there is nothing to fetch, and the callback gets null at once, before
        // this method returns.
        if (string.IsNullOrEmpty(url))
        {
            downloadResult?.Invoke(null);
            return;
        }

        StartRoutine(WebTextureCache.Instance.CGetTexture(url, (usedCache, texture) =>
        {
            Trace($"<color=green>{(usedCache ? "Cache" : "Download")} :</color> {url}");
            downloadResult?.Invoke(texture);
        }, place));
    }

    /// <summary>Goes through the cache twice, which gives a failed download a second chance.</summary>
    public void DownloadSprite(string url, Action<Sprite?> downloadResult, PicturePlace? place = null) =>
        DownloadTexture(url, _ => WebTextureCache.Instance.GetSprite(url, downloadResult, place), place);

    private HttpForm BaseForm() => new HttpForm()
        .Add("package_name", PackageName).Add("os", OS).Add("language", Language)
        .Add("version", AppVersion).Add("code", VersionCode);

    /// <summary>
    /// Reports name their fields differently from the base form: "package" for "package_name" and
    /// "country" for "language". They carry no version.
    /// </summary>
    private HttpForm LogForm() => new HttpForm().Add("package", PackageName).Add("os", OS).Add("country", Language);

    private HttpForm PlaceForm(int home, int list, int banner, int popup) =>
        LogForm().Add("home", home).Add("list", list).Add("banner", banner).Add("popup", popup);

    /// <summary>
    /// The routine runs on this object, not on the caller, so a reply may come after the caller is
    /// destroyed; MoreAppPage checks for that. Trimming keeps a server address that ends in a slash
    /// from doubling the one that starts the path.
    /// </summary>
    private void RequestToServer<T>(string path, HttpForm form, Action<T?>? callback) where T : ResponseBase =>
        StartRoutine(CWaitForResponse(SERVER.TrimEnd('/') + path, form, callback));

    private IEnumerator<Wait> CWaitForResponse<T>(string url, HttpForm form, Action<T?>? callback) where T : ResponseBase
    {
        Trace($"<color=blue>Request :</color> url:{url}\n{form}");
        var call = App.Http.Post(url, form);
        yield return call.UntilDone;

        T? reply = null;
        var error = call.Error;
        if (error is null)
        {
            Trace($"<color=green>Response :</color> {call.Text}");
            // Reading puts its own problem into the same variable, so transport and parsing
            // failures share the log line below.
            reply = ReplyReader.Read<T>(call.Text, out error);
        }

        if (error is not null) Log.Error($"<color=red>Error :</color> {error}");
        // Reached on success and failure alike, so a waiting caller can release its flags. A reply
        // that is not null has been parsed, whatever its success field says.
        callback?.Invoke(reply);
    }

    private void Trace(string message)
    {
        if (ShowLog) Log.Info(message);
    }
}
