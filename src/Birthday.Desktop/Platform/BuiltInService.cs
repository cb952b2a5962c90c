/*
 * Answers requests and page openings for the built-in host from within the process. Serve
 * registers both handlers: Answer picks a reply by the request's path, and ShowPage turns a page
 * opening into a popup. Replies come from JSON files in the content, stamped with the run's clock,
 * and reviews are appended to a capped file among the run's own files.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tovix.Module.Localize;
using Tovix.Module.Popup;
using Tovix.Module.Server;
using App = Tovix.Engine.App;

namespace Birthday.Desktop.Platform;

/// <summary>Stands in for the maker's service when no address is set: it answers from the content and promotes nothing.</summary>
public sealed class BuiltInService(App app)
{
    public const string ReviewsFile = "reviews.jsonl";

    private const int MaxReviewBytes = 256 << 10;
    private const string Receipt = """{ "success": "true", "data": "" }""";

    private long Now => app.Clock.UtcNow.ToUnixTimeMilliseconds();

    public void Serve()
    {
        app.Http.Serve(ServiceSettings.BuiltInHost, Answer);
        app.Browser.Serve(ServiceSettings.BuiltInHost, ShowPage);
    }

    /// <summary>
    /// Only the path is compared, exactly and with case, so a query string does not change the
    /// answer.
    /// </summary>
    private HttpReply Answer(HttpRequest request) => request.Url.AbsolutePath switch
    {
        "/" => HttpReply.Ok(),
        ServicePaths.Init => Stamped("service/init.json"),
        ServicePaths.MoreApp => Stamped("service/more_app.json"),
        ServicePaths.Review => Keep(request.Form),
        ServicePaths.LogShow or ServicePaths.LogClick or ServicePaths.LogEvent => HttpReply.Ok(Receipt),
        _ => HttpReply.NotFound,
    };

    /// <summary>
    /// The content file must hold an object with a "data" object in it; its time is set anew for
    /// each request.
    /// </summary>
    private HttpReply Stamped(string path)
    {
        var reply = JsonNode.Parse(app.Content.ReadText(path))!;
        reply["data"]!["time"] = Now;
        return HttpReply.Ok(reply.ToJsonString());
    }

    /// <summary>
    /// A review that cannot be appended gets an error status and not the receipt, so the caller can
    /// tell that it was not kept.
    /// </summary>
    private HttpReply Keep(HttpForm review)
    {
        var entry = new JsonObject { ["time"] = Now, ["stars"] = review["rate_count"], ["text"] = review["text"] };
        return app.Files.TryAppendLine(ReviewsFile, entry.ToJsonString(), MaxReviewBytes)
            ? HttpReply.Ok(Receipt)
            : new HttpReply(System.Net.HttpStatusCode.InsufficientStorage, []);
    }

    /// <summary>
    /// A path that is not listed shows nothing. A listed path needs a text for each language that
    /// Languages.For can return, as the inner lookup throws on a missing key.
    /// </summary>
    private void ShowPage(Uri url)
    {
        var json = app.Content.ReadText("service/pages.json");
        var pages = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, Page>>>(json);
        if (pages?.GetValueOrDefault(url.AbsolutePath)?[Languages.For(app.Options.Language)] is not { } page) return;
        var popups = PopupManager.Instance;
        var confirm = LocalizeResourceManager.Instance.GetDefaultStringByKey("confirm");
        popups.Extension.CreatePrivacyPolicyOrNull(
            page.title, page.text, confirm, _ => popups.DestroyPopup(), PopupManager.NoTrack, false);
    }

    /// <summary>
    /// Lower-case names match the JSON keys, which the serializer compares with case by default.
    /// </summary>
    private sealed record Page(string title, string text);
}
