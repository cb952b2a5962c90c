/*
 * Lays tiles side by side on a strip that scrolls without end. With two tiles or more, OnUpdate
 * first moves an end tile if needed, then glides to the chosen page unless a drag is on, and last
 * reports a changed page. Places on the strip are unbounded "naked" indices, which GetPageIndex
 * folds into 0 to Count - 1. Clear must come before a second Init, because tiles are added to the
 * list and placed by its length.
 */
using Tovix.Module;
using Tovix.Module.Server;

namespace MoreApp;

/// <summary>An endless strip of banners: as it is dragged, the banner that falls behind is moved to the other end.</summary>
public sealed class LoopBanner : Component
{
    public const float BANNER_WIDTH = 744, BANNER_SPACE = 38, MARGIN_OF_ERROR = 4;

    private const float BannerDistance = BANNER_WIDTH + BANNER_SPACE;
    private const float GlideRate = 10;

    /// <summary>From left to right.</summary>
    public readonly List<UiRect> bannerList = [];

    public required UiScrollView targetScroll;
    public required ScrollEvent scrollEvent;
    public required UiRect bannerPrefab;
    public Action<int>? onChangePage;
    public int currentPage, nakedPage;

    private float _prevShiftDistance;
    private bool _isDraging;
    private int _autoMoveToPage;

    /// <summary>How many different banners there are.</summary>
    public int Count { get; private set; }

    private UiRect Content => targetScroll.Content;

    public void Init(Banner[] bannerDatas)
    {
        var shown = Array.FindAll(bannerDatas, banner => !AppIdentity.IsOwn(banner.package_name));
        Count = shown.Length;
        bannerPrefab.Owner.SetActive(false);

        // Of two banners, neither could be spared for the other end.
        foreach (var banner in Count == 2 ? shown.Concat(shown) : shown)
        {
            var tile = Promotion.AddTile(
                bannerPrefab, banner.package_name, banner.img_text, banner.img_url, () => OnClickBanner(banner.package_name));
            tile.AnchoredPosition = (BannerDistance * bannerList.Count, 0);
            bannerList.Add(tile);
        }

        targetScroll.Horizontal = Count > 1;
        // Gives the first banner a neighbour on its left: three tiles at 0, 782 and 1564 become
        // -782, 0 and 782.
        if (Count > 1) LastBannerMoveToFirst();
        (scrollEvent.onBeginDrag, scrollEvent.onEndDrag) = (OnBeginDrag, OnEndDrag);
    }

    public void Clear()
    {
        foreach (var banner in bannerList) banner.Owner.Destroy();
        bannerList.Clear();
        (Count, _autoMoveToPage, _prevShiftDistance, _isDraging) = (0, 0, 0, false);
        targetScroll.ScrollToStart();
    }

    public void OnBeginDrag() => _isDraging = true;

    /// <summary>
    /// The unbounded index is kept, so that from the last banner on to the first the glide goes
    /// forward and not back over the whole strip.
    /// </summary>
    public void OnEndDrag() => (_isDraging, _autoMoveToPage) = (false, GetNakedPageIndex());

    public void OnClickBanner(string packageName) => Promotion.OpenApp(packageName, "moreapp_banner", banner: 1);

    /// <summary>The nearest place on the endless strip, counted from the first banner in either direction.</summary>
    public int GetNakedPageIndex() => (int)MathF.Round(-Content.AnchoredX / BannerDistance, MidpointRounding.AwayFromZero);

    /// <summary>
    /// Adding Count brings negative remainders into range: with three banners, -1 gives 2. Two
    /// banners have four tiles but still give only 0 and 1.
    /// </summary>
    public int GetPageIndex()
    {
        nakedPage = GetNakedPageIndex();
        return Count == 0 ? 0 : (nakedPage % Count + Count) % Count;
    }

    public void LastBannerMoveToFirst()
    {
        if (bannerList is not [var first, .., var last]) return;
        last.AnchoredX = first.AnchoredX - BannerDistance;
        bannerList.Remove(last);
        bannerList.Insert(0, last);
    }

    public void FirstBannerMoveToLast()
    {
        if (bannerList is not [var first, .., var last]) return;
        first.AnchoredX = last.AnchoredX + BannerDistance;
        bannerList.Remove(first);
        bannerList.Add(first);
    }

    protected override void OnUpdate()
    {
        if (bannerList.Count < 2) return;
        KeepEndsFilled();
        if (!_isDraging) Glide();

        var page = GetPageIndex();
        if (page == currentPage) return;
        currentPage = page;
        onChangePage?.Invoke(page);
    }

    /// <summary>
    /// Moves at most one tile per call, once the content has drifted half a distance (391) beyond
    /// the shifts already made. At -400 the first tile goes to the end and the shift becomes 782,
    /// so the offset is now 382 and the tiles rest.
    /// </summary>
    private void KeepEndsFilled()
    {
        var offset = Content.AnchoredX + _prevShiftDistance;
        if (Math.Abs(offset) < BannerDistance / 2) return;
        if (offset > 0) LastBannerMoveToFirst();
        else FirstBannerMoveToLast();
        _prevShiftDistance -= Math.Sign(offset) * BannerDistance;
    }

    private void Glide()
    {
        var (x, target) = (Content.AnchoredX, -BannerDistance * _autoMoveToPage);
        // Each step covers only a fraction of what is left, so the last few units are jumped to
        // land exactly on the target.
        Content.AnchoredX = Math.Abs(target - x) < MARGIN_OF_ERROR ? target : float.Lerp(x, target, DeltaTime * GlideRate);
    }
}
