/*
 * Checks how other apps are promoted: the side buttons on the home screen, the page that lists
 * more apps, and its turning banner. The constructor prepares two pages of the list, and the
 * service picks one by the last_key in the request. xUnit creates the class anew for each test, so
 * each may change the pages, switches and held replies without touching another. The tests then
 * drive the screen and compare what is listed, which addresses were opened and what the service
 * was asked.
 */
using MoreApp;
using SkiaSharp;
using Tovix.Module.Server;
using PromotedApp = Tovix.Module.Server.App;

namespace Birthday.Tests.Shell;

public sealed class MoreAppTests : IDisposable
{
    private const string NextPage = "last_key=next";

    private readonly OnlineRun _run = new();
    private readonly MoreAppData _firstPage = new() { last_key = "next", web_site = "https://maker.test/" };
    /// <summary>
    /// Sets no last_key, which ends the paging. A test that makes it null turns the request for
    /// this page into a server error.
    /// </summary>
    private MoreAppData? _lastPage = new() { apps = Apps("late", 7) };

    public MoreAppTests()
    {
        _run.Data.init.use_mores.more_apps = 1;
        _firstPage.apps = [new() { package_name = OnlineRun.OwnPackage }, .. Apps("app", 19)];
        // The fields are read at each request, so a test can still replace a page after the
        // constructor has run.
        _run.Service.Replies[ServicePaths.MoreApp] = form =>
            (form.EndsWith(NextPage) ? _lastPage : _firstPage) is { } page ? OnlineRun.Json(page) : null;
    }

    private Game Game => _run.Game;
    private string[] Listed => [.. Game.Find<MoreAppList>().appList.Select(entry => entry.Owner.Name)];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_side_buttons_follow_the_services_switches_and_leave_this_app_out()
    {
        // Replaces the switches whole, which also turns off the more_apps that the constructor
        // turned on.
        _run.Data.init.use_mores = new() { youtube = 1, home_apps = 1 };
        _run.Data.youtube.link = "https://video.test/";
        _run.Data.apps =
        [
            new() { package_name = OnlineRun.OwnPackage },
            new() { package_name = "a.b", img_url = _run.Service.Address + "/a.png" },
        ];

        _run.Launch().Until(() => Game.Find("App1/Picture").UiImage.Sprite is TextureSprite);
        Game.Child.Tap("Video").Tap("App1");

        // With this app left out only one of the two remains, so the second button has nothing to
        // show.
        Assert.Equal((false, false), (Game.IsShown("MoreApps"), Game.IsShown("App2")));
        Assert.Equal(["https://video.test/", "https://store.test/a.b"], _run.Opened);
        _run.UntilRequested("home=1&list=0&banner=0&popup=0&click_package=a.b").UntilRequested("click_package=youtube");
    }

    [Fact]
    public void A_picture_larger_than_its_place_shows_is_declined_from_its_header_and_never_kept()
    {
        var big = Texture.Paint(600, 600, canvas => canvas.Clear(SKColors.Orange)).EncodePng();
        (_run.Service.Pictures["/big.png"], _run.Data.init.use_mores) = (big, new() { home_apps = 1 });
        _run.Data.apps =
        [
            new() { package_name = "a.b", img_url = _run.Service.Address + "/big.png" },
            new() { package_name = "c.d", img_url = _run.Service.Address + "/small.png" },
        ];
        // Puts the oversized picture on the disk as well, so that the kept copy and the downloaded
        // one are both put to the test.
        Game.App.Files.Write("big.png", big);

        // The small picture's arrival alone would not prove that the big one has been dealt with,
        // hence the wait for its log line too.
        _run.Launch().Until(() => Game.Find("App2/Picture").UiImage.Sprite is TextureSprite)
            .Until(() => Game.HasLogged("/big.png : the picture is 600 × 600, more than its place shows"));

        Assert.IsNotType<TextureSprite>(Game.Find("App1/Picture").UiImage.Sprite);
        Assert.True(Game.HasLogged("big.png : the picture is 600 × 600, more than its place shows; the file is deleted"));
        Assert.Equal((false, true), (Game.App.Files.Exists("big.png"), Game.App.Files.Exists("small.png")));
    }

    [Fact]
    public void Scrolling_fetches_page_after_page_and_reopening_starts_from_the_top()
    {
        _run.Service.Holding = "more_app";
        // The second tap comes while the first request is held, and must not send another: the
        // count of requests below allows one for each page.
        _run.Launch().Game.Child.Tap("MoreApps").Tap("MoreApps");
        _run.Service.Holding = null;
        _run.Until(() => Game.IsShown("MoreAppPage"));
        // The apps were sent from 19 down to 1, so this order comes from view_order.
        Assert.Equal(Enumerable.Range(1, 19).Select(number => $"app{number}"), Listed);
        Game.Child.Tap("app2/Icon").Tap("MoreAppPage/Logo");
        Assert.Equal(["https://store.test/app2", "https://maker.test/"], _run.Opened);

        // 19 apps from the first page and 7 from the last make 26.
        Scroll().Until(() => Listed.Length == 26);
        Scroll();
        // Index 19 follows the 19 entries of the first page, so the new page was added at the end.
        Assert.Equal(("late1", true), (Listed[19], Game.IsShown("Footer")));
        Assert.Equal(2, _run.Service.Requests("more_app").Length);

        Game.Child.Escape();
        Assert.Null(_run.Popup);
        Open();
        Assert.Equal((19, 0), (Listed.Length, Game.Find<MoreAppPage>().rootScroll.Content.AnchoredY));
        _run.UntilRequested("home=0&list=1&banner=0&popup=0&click_package=app2");
    }

    [Fact]
    public void A_failed_page_ends_the_paging_and_keeps_what_is_listed()
    {
        _lastPage = null;
        _run.Launch().Game.AllowError("HTTP 500");
        Open();

        Scroll().Until(() => Game.HasLogged("HTTP 500"));
        // Scrolls to the end once more, which must not ask again for the page that failed.
        Scroll();

        Assert.Equal((19, 1), (Listed.Length, _run.Service.Requests(NextPage).Length));
    }

    [Fact]
    public void A_page_that_arrives_after_closing_is_not_listed_next_time()
    {
        _run.Launch().Service.Holding = NextPage;
        Open();
        Scroll().UntilRequested(NextPage).Game.Child.Escape();

        _run.Service.Holding = null;
        // The first page's last_key is "next", so an empty one shows that the late page has
        // arrived before the list is reopened.
        _run.Until(() => ServerManager.Instance.moreAppResponse?.data.last_key == "");
        Open();

        Assert.Equal(19, Listed.Length);
    }

    /// <summary>
    /// Pages are the banners expected after each swipe, starting from 0. With three banners,
    /// swiping left gives 1, 2, 0, 1 and swiping right 2, 1, 0, 2; with two, both directions
    /// alternate, and a single one stays.
    /// </summary>
    [Theory]
    [InlineData(1, -1, "0 0 0 0")]
    [InlineData(2, -1, "1 0 1 0")]
    [InlineData(2, 1, "1 0 1 0")]
    [InlineData(3, -1, "1 2 0 1")]
    [InlineData(3, 1, "2 1 0 2")]
    public void The_carousel_turns_without_end_and_its_dots_follow(int count, int direction, string pages)
    {
        _firstPage.use_banner = 1;
        _firstPage.banners =
        [
            new() { package_name = OnlineRun.OwnPackage },
            .. Enumerable.Range(0, count).Select(index => new Banner { package_name = $"{index}" }),
        ];
        _run.Launch();
        Open();
        var carousel = Game.Find<LoopBanner>();
        // Only running dots count, and this app's own banner must not get one.
        var dots = Game.Find("Dots").AllInChildren<UiToggle>().FindAll(dot => dot.IsRunning);
        Assert.Equal(count, dots.Count);

        // Less than half a banner glides back.
        Game.Child.Swipe(carousel, (3 * direction, 0)).Hold(1);
        Assert.Equal(0, carousel.targetScroll.Content.AnchoredX);

        foreach (var page in pages.Split(' '))
        {
            // The second of waiting lets the banner come to rest before it is tapped.
            Game.Child.Swipe(carousel, (5 * direction, 0)).Hold(1).Tap(carousel);
            Assert.Equal(("https://store.test/" + page, page), (_run.Opened.Single(), $"{dots.FindIndex(dot => dot.IsOn)}"));
            // Single above needs a list that holds this tap's address alone.
            _run.Opened.Clear();
        }

        _run.UntilRequested("list=1&banner=1&popup=0&popup_package=").UntilRequested("list=0&banner=1&popup=0&click_package=0");
    }

    /// <summary>Numbered from 1 by their view order, and sent the other way round.</summary>
    private static PromotedApp[] Apps(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Reverse()
            .Select(order => new PromotedApp { package_name = prefix + order, view_order = order })];

    private void Open()
    {
        // The page appears only after the service has replied, so a tap alone is not enough.
        Game.Child.Tap("MoreApps");
        _run.Until(() => Game.IsShown("MoreAppPage"));
    }

    private OnlineRun Scroll()
    {
        // Dragging upwards by 5 brings the end of the list into view, where the next page is asked
        // for.
        Game.Child.Drag((0, -3), (0, 2));
        return _run;
    }
}
