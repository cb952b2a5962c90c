/*
 * Builds the objects and wires their components together, without any content from the service.
 * AddMoreAppPage comes first, since AddSideAds takes the finished page to hand it to SideAds. The
 * carousel, the dots and the list each get a hidden model as their prefab, and web pictures get
 * their frame from one shared helper. What is added later to a parent lies in front, or further on
 * in a row or column, so the order of calls is part of the layout.
 */
using Tovix.Module.CommonScene;
using Tovix.Module.Core;
using Tovix.Module.Localize;
using Tovix.Module.Server;

namespace MoreApp;

/// <summary>The side buttons of a home screen, and the more-apps page that covers it.</summary>
public static class MoreAppLayout
{
    private const int SideApps = 2;
    private const int AppsPerRow = 5;
    private const float HeaderHeight = 124;
    private static readonly Vec2 SideButton = (104, 104);
    /// <summary>
    /// The sizes must stand above the places made from them: static fields are set in written
    /// order, and a place declared earlier would get an unset size.
    /// </summary>
    private static readonly Vec2 ListIcon = (188, 188);
    private static readonly Vec2 BannerSize = (LoopBanner.BANNER_WIDTH, 300);

    // An app's icon may stand on a side button and in the list alike, so both take the larger place's limit.
    private static readonly PicturePlace Icon = new(ListIcon), Banner = new(BannerSize);
    private static readonly Color Paper = Color.Hex(0xFFF6E5);

    private static Sheet Pictures => CommonArt.Pages;

    public static SideAds AddSideAds(this SceneObject canvas, MoreAppPage page)
    {
        var area = canvas.AddStretched("SideAds");
        var left = area.AddUi("Left", (74, -150), anchor: Anchor.TopLeft, pivot: Anchor.Top).Column(spacing: 14);
        var right = area.AddUi("Right", (-74, -150), anchor: Anchor.TopRight, pivot: Anchor.Top).Column(spacing: 14);
        // The initialisers run in written order, so the more-apps button stands above the video in
        // the left column.
        return area.Add(new SideAds
        {
            moreAppPage = page,
            moreApp = left.AddUi("MoreApps").Image(Art.Sheet("common/buttons")["more"]).Add(new UiButton()),
            youtube = AddFramed(left, "Video", SideButton, "video", Icon),
            apps = [.. Enumerable.Range(1, SideApps).Select(number => AddFramed(right, $"App{number}", SideButton, "app", Icon))],
        });
    }

    public static MoreAppPage AddMoreAppPage(this Scene scene)
    {
        // One above the usual order, so that the page covers the home screen's canvas once it is
        // shown.
        var page = scene.AddCanvas("MoreAppPage", UiCanvas.UsualOrder + 1).Hidden();
        page.AddStretched("Paper").Plate(Paper);
        var scroll = page.AddStretched("Scroll").ScrollView(vertical: true);
        var content = scroll.Content.Owner
            .With(new UiGrid { Columns = 1, Spacing = (0, 16), Padding = (0, 14), KeepsWidth = true });
        // An empty row as high as the header, which stays in place over the scrolling content and
        // would otherwise cover the top of the banners.
        content.AddUi("UnderHeader", size: (0, HeaderHeight));

        var header = page.AddUi("Header", size: (1560, HeaderHeight), anchor: Anchor.Top, pivot: Anchor.Top)
            .Image(Pictures["awning"]);
        header.AddUi("Title", (0, 8), (620, 72)).Label("", 48, Color.White, font: AppFonts.Black, outline: (UiLayout.Ink, 5))
            .With(new LocalizeSetupText { key = "more_apps" });

        // The written order matters: banners, dots, apps and footer become the rows of the content
        // in the order in which these properties are set.
        return page.Add(new MoreAppPage
        {
            rootScroll = scroll,
            loopBanner = AddCarousel(content, page.UiRect),
            dotNavigation = AddDots(content),
            appList = AddList(content),
            footer = content.AddUi("Footer").Image(Pictures["footer"]).Hidden(),
            tovixLogo = page.AddUi("Logo", (124, -56), anchor: Anchor.TopLeft).Image(Pictures["logo"]).Add(new UiButton()),
            closeButton = page.AddUi("Close", (-74, -62), anchor: Anchor.TopRight)
                .Image(Art.Sheet("common/buttons")["close"]).PressButton(backKey: true),
        });
    }

    private static LoopBanner AddCarousel(SceneObject content, UiRect page)
    {
        // Between two banners the pointer falls through to the page.
        var window = content.AddUi("Banners", size: (UiCanvas.ReferenceSize.X, BannerSize.Y + 8))
            .Plate(Color.Clear, catchesPointer: false).With(new FollowRectTransformSize { target = page, followHeight = false });
        // The strip is shared: LoopBanner moves its content, while the ScrollEvent on that content
        // tells it when a drag begins and ends.
        var strip = window.ScrollView(horizontal: true, isFree: true);
        var banner = AddFramed(strip.Content.Owner, "Banner", BannerSize, "banner", Banner).Owner.Hidden();
        banner.AddUi("Caption", (0, 48), (660, 52), Anchor.Bottom).Label("", 34, Color.White, outline: (UiLayout.Ink, 5));
        return window.Add(new LoopBanner
        {
            targetScroll = strip,
            scrollEvent = strip.Content.Owner.Add(new ScrollEvent { scrollBannerHorizontal = strip }),
            bannerPrefab = banner.UiRect,
        });
    }

    private static DotNavigation AddDots(SceneObject content)
    {
        var row = content.AddUi("Dots").Row(spacing: 14);
        var dot = row.AddUi("Dot").Image(Pictures["dot"]).Hidden();
        // The dots only show the page, so they take no presses; DotNavigation sets them.
        dot.Toggle(Pictures["dot_on"]).Interactable = false;
        return row.Add(new DotNavigation { dotPrefab = dot });
    }

    private static MoreAppList AddList(SceneObject content)
    {
        // Five entries of 208 with four gaps of 24 make a row 1136 wide.
        var grid = content.AddUi("Apps").Grid(AppsPerRow, spacing: (24, 14));
        var entry = grid.AddUi("App", size: (208, 256)).Hidden();
        // Raised by 34, the icon meets the upper edge of its entry (34 + 94 = 128, half of 256)
        // and leaves the bottom to the name.
        AddFramed(entry, "Icon", ListIcon, "app", Icon).Owner.LocalY = 34;
        entry.AddUi("Name", (0, 34), (208, 62), Anchor.Bottom).Label("", 24);
        return grid.Add(new MoreAppList { appPrefab = entry.UiRect });
    }

    /// <summary>A downloaded picture in a frame that rounds its corners; until it arrives, a stand-in.</summary>
    private static ImageUrlButton AddFramed(SceneObject parent, string name, Vec2 size, string standIn, PicturePlace place)
    {
        var button = parent.AddUi(name, size: size).Button();
        var image = button.AddStretched("Picture", margin: (10, 10)).Image(Pictures[standIn]).UiImage;
        // Added after the picture, since it has to lie over the picture's corners.
        button.AddStretched("Frame").Image(Pictures["frame"]);
        return button.Add(new ImageUrlButton { image = image, place = place });
    }
}
