/*
 * Exercises the game's service client and its web picture cache over real HTTP against a loopback
 * service, checking both what is sent and what is kept afterwards. A test prepares the replies or
 * pictures in an OnlineRun, calls ServerManager.Instance or WebTextureCache.Instance, and steps
 * the game until the callback has run. The helpers Init and FetchUsedCache wrap that call and wait
 * into one plain call. A reply must be set before the request that it answers.
 */
using SkiaSharp;
using Tovix.Module.Server;

namespace Birthday.Tests.Shell;

public sealed class ServiceClientTests
{
    /// <summary>
    /// A development build differs in two ways at once: its address gets the /dev prefix and its
    /// package name changes.
    /// </summary>
    [Theory]
    [InlineData(false, "", "com.tovix.birthday")]
    [InlineData(true, "/dev", "com.tovix.dev")]
    public void Every_request_posts_its_form_to_the_server_of_the_build(bool development, string server, string package)
    {
        using var run = new OnlineRun(new() { IsDevelopment = development, Language = "chinesesimplified" });
        // Only replies with success "true" are counted, so a single failed request keeps the count
        // below 6 and the wait runs out.
        var (client, answers) = (ServerManager.Instance, 0);
        client.VersionCode = 7;
        client.InitRequest(Count);
        client.MoreAppRequest(20, Count);
        client.ReviewRequest(2, "so & so", Count);
        client.LogShowRequest(0, 1, 1, 0, "", Count);
        client.LogClickRequest(0, 0, 0, 1, "a.b", Count);
        client.LogEventRequest("fair", "show", Count);
        run.Until(() => answers == 6);

        // The requests are compared in ordinal order, so the order of their arrival does not
        // matter; the expected list is therefore sorted by path, not by call.
        var rpc = $"POST {server}/rpc/mobile";
        var form = $"package_name={package}&os=android&language=chinesesimplified&version=1.0.0&code=7";
        var log = $"package={package}&os=android&country=chinesesimplified";
        Assert.Equal(
        [
            $"{rpc}/advertise/click {log}&home=0&list=0&banner=0&popup=1&click_package=a.b",
            $"{rpc}/advertise/event {log}&event_name=fair&type=show",
            $"{rpc}/advertise/show {log}&home=0&list=1&banner=1&popup=0&popup_package=",
            $"{rpc}/mumiro/main/init/v2/ {form}",
            $"{rpc}/mumiro/main/more_app/v2/ {form}&count=20&last_key=0",
            $"{rpc}/mumiro/main/review {form}&rate_count=2&text=so+%26+so",
        ], run.Service.Requests("").Order(StringComparer.Ordinal));

        void Count(ResponseBase? reply) => answers += reply?.success == "true" ? 1 : 0;
    }

    /// <summary>
    /// A null body makes the service fail; the others are markup, JSON of the wrong shape, a key
    /// given twice and a lone surrogate.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "data": { "apps": 3 } }""")]
    [InlineData("""{ "data": {}, "data": {} }""")]
    [InlineData("""{ "success": "\ud800" }""")]
    public void A_failed_or_misshapen_reply_replaces_the_last_one_with_null(string? body)
    {
        // A good reply has to be stored first, or the null below would not show that a failure
        // replaces it.
        using var run = new OnlineRun();
        Assert.NotNull(Init(run));

        run.Service.Replies[ServicePaths.Init] = _ => body;
        run.Game.AllowError("Error :");

        Assert.Null(Init(run));
        Assert.True(run.Game.HasLogged("<color=red>Error :</color>"));
    }

    /// <summary>
    /// An unknown key is ignored, a null object becomes a default one, a missing list is empty, and
    /// a null inside a list is dropped: two popups come in, one is left.
    /// </summary>
    [Fact]
    public void Nulls_and_missing_keys_read_as_the_defaults()
    {
        using var run = new OnlineRun();
        run.Service.Replies[ServicePaths.Init] = _ =>
            """{ "new": 1, "data": { "time": null, "init": null, "popup": [null, { "img_url": null, "view_order": 4 }] } }""";

        var data = Init(run)!.data;

        Assert.Equal((0, "", 0), (data.time, data.init.notice_info.tbl_key, data.localpush.Length));
        Assert.Equal([("", 4)], data.popup.Select(popup => (popup.img_url, popup.view_order)));
    }

    /// <summary>
    /// The second value is the file expected in the data folder, query included, or null where the
    /// picture may stay in memory only.
    /// </summary>
    [Theory]
    [InlineData("/icons/app_01.png", "app_01.png")]
    [InlineData("/img.png?v=2", "img.png?v=2")]
    [InlineData("/banner.jpg", null)]
    [InlineData("/a.png?/../../escaped", null)]
    [InlineData("/a.png/../preferences.json", null)]
    [InlineData(@"/a.png?\..\game.log", null)]
    public void A_picture_is_fetched_once_a_run_and_only_a_plain_png_name_is_kept(string path, string? file)
    {
        // Windows allows no question mark in a file name, so nothing is kept there.
        if (OperatingSystem.IsWindows() && path.Contains('?')) file = null;
        using var folder = new TempFolder();
        using var run = new OnlineRun(new() { DataPath = folder["data"] });
        // The snapshot covers the whole temporary folder, so a file written outside the data
        // folder shows up as well.
        var before = Files();

        // The second fetch is served from memory even for a picture not kept on disk. After the
        // restart only the disk is left, hence one GET for a kept picture and two for another.
        Assert.False(FetchUsedCache(run, path));
        Assert.True(FetchUsedCache(run, path));
        Assert.Equal(file is null ? [] : [Path.Join(folder["data"], file)], Files().Except(before));
        run.Game.Restart();
        Assert.Equal(file is not null, FetchUsedCache(run, path));
        Assert.Equal(file is null ? 2 : 1, run.Service.Requests("GET").Length);

        string[] Files() => Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories);
    }

    [Fact]
    public void A_cache_file_that_is_no_picture_is_fetched_again()
    {
        // The first 40 bytes of a picture lie under the very name that the path maps to, so the
        // cache finds the file but cannot decode it.
        using var run = new OnlineRun();
        run.Game.App.Files.Write("torn.png", LoopbackService.Picture.AsSpan(..40));

        Assert.False(FetchUsedCache(run, "/torn.png"));
        Assert.Equal(LoopbackService.Picture, run.Game.App.Files.Read("torn.png"));
    }

    [Fact]
    public void Pictures_in_memory_stay_within_a_budget_and_the_least_lately_asked_for_go_first()
    {
        using var run = new OnlineRun();
        var screen = Texture.Paint(1280, 720, canvas => canvas.Clear(SKColors.Teal)).EncodePng();
        // One picture more than fits: a budget worth 10.5 pictures gives 11.
        var count = (int)(WebTextureCache.BudgetBytes / (1280 * 720 * 4)) + 1;
        foreach (var number in Enumerable.Range(0, count)) run.Service.Pictures[$"/screen{number}.jpg"] = screen;

        // Loading the last picture pushes out screen0, the one asked for longest ago. The newest
        // is tried first, as fetching screen0 again changes what is held.
        Assert.All(Enumerable.Range(0, count), number => Assert.False(FetchUsedCache(run, $"/screen{number}.jpg", 1280)));
        Assert.True(FetchUsedCache(run, $"/screen{count - 1}.jpg", 1280));
        Assert.False(FetchUsedCache(run, "/screen0.jpg", 1280));
    }

    private static InitResponse? Init(OnlineRun run)
    {
        var answered = false;
        ServerManager.Instance.InitRequest(_ => answered = true);
        run.Until(() => answered);
        return ServerManager.Instance.initResponse;
    }

    /// <summary>
    /// Returns whether the cache had the picture. A failed fetch gives a null texture, whose
    /// missing width fails the assertion.
    /// </summary>
    private static bool FetchUsedCache(OnlineRun run, string path, int width = 64)
    {
        (bool UsedCache, Texture? Texture)? result = null;
        WebTextureCache.Instance.GetTexture(run.Service.Address + path, (usedCache, texture) => result = (usedCache, texture));
        run.Until(() => result is not null);
        Assert.Equal(width, result!.Value.Texture?.Width);
        return result.Value.UsedCache;
    }
}
