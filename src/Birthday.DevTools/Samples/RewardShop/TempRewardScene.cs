/*
 * Runs the shop from its buttons: OpenReward swings in the close button and icons, SelectCategory
 * raises the bar or changes its items, and CloseReward undoes both. Taps on items arrive from
 * StickerBarBase, which asks GetPrice and then calls SelectItem or TryBuy. Hearts, prices and
 * choices live here; the bar and the counter only show them and must be refreshed after a change.
 * OnCreate links those two back to this component before OnStart fills the lists and places the
 * parts.
 */
using Tovix.Module.Resolution;

namespace MyWork.Script.Test;

/// <summary>The shop prototype: hearts, kept in memory only, buy the items of six categories from a bar.</summary>
public sealed class TempRewardScene : Component
{
    public const int Categories = 6;

    private const float Seconds = 0.5f, IconStagger = 0.15f, HoverSeconds = 1, HoverDrop = 0.1f;
    /// <summary>
    /// Bar heights are offsets from -GameRealSize.Y: with a Y of 5 the bar rests at -6.15 and opens
    /// at -3.9.
    /// </summary>
    private const float PivotRise = 1.9f, BarOpenY = 1.1f, BarClosedY = -1.15f;
    private const float ClosedTurn = -90;

    /// <summary>Item 0 of a category is free; item k costs k + 5.</summary>
    private static readonly int[] CategoryPrices = [0, 6, 7, 8, 9, 10, 11, 12, 13];

    private static readonly Vec2 OpenButtonPlace = (1, 1.07f), ClosePivotPlace = (-1.05f, -1.3f);

    public int heart;
    public int _categoryIndex;
    public List<int> selected = [];
    public List<int> prices = [];
    public required TempHeartUI _tempHeartUI;
    public required StickerBarBase _stickerBarBase;
    public required TempBtnReward _tempBtnOpen, _tempBtnClose;
    public required SceneObject pivotBtnClose;
    public required List<SceneObject> icons;
    public required List<TempBtnReward> iconButtons;
    /// <summary>
    /// The first flag keeps opening and closing from overlapping; the second tells whether bar and
    /// pivot are raised.
    /// </summary>
    public bool isActionDoing, isStickerBarOpen;

    /// <summary>
    /// Kept apart from isActionDoing because a category may be picked while the shop is still
    /// opening, but not while it closes.
    /// </summary>
    private bool _isClosing;

    private static Vec2 GameRealSize => ResolutionManager.Instance.GameRealSize;

    /// <summary>
    /// Prices lie in one flat list, nine per category: item 4 of category 2 is at 2 * 9 + 4 = 22
    /// and costs 9 until bought.
    /// </summary>
    public int GetPrice(int item) => prices[_categoryIndex * StickerBarBase.ItemsPerCategory + item];

    public void SelectItem(int item) => selected[_categoryIndex] = item;

    public void AddHeart(int count)
    {
        heart += count;
        _tempHeartUI.Refresh();
    }

    /// <summary>
    /// The bar was halted by the tap. A refusal sets it moving after the shake, a purchase through
    /// the Refresh that follows the last heart.
    /// </summary>
    public void TryBuy(int item, StickerBase sticker)
    {
        if (heart >= GetPrice(item)) Buy(item, sticker);
        else sticker.ShowInable(() => _stickerBarBase.SetMoving(true));
    }

    /// <summary>The item is free from the moment it is paid for, so a second tap while the hearts fly cannot charge again.</summary>
    public void Buy(int item, StickerBase sticker)
    {
        // Both are taken now: the price is about to become 0, and another category may be open
        // when the hearts land.
        var (price, category) = (GetPrice(item), _categoryIndex);
        heart -= price;
        prices[category * StickerBarBase.ItemsPerCategory + item] = 0;
        // The balance has already dropped by the full price, say from 30 to 21 for 9, while the
        // counter falls by one with each heart sent.
        _tempHeartUI.SpendHeart(price, sticker.Owner, () =>
        {
            selected[category] = item;
            // The choice is stored under the category it was bought in, but the bar is redrawn for
            // the one now showing.
            _stickerBarBase.Refresh(_categoryIndex, prices, selected, effect: false);
        });
    }

    public void OpenReward()
    {
        if (isActionDoing) return;
        (isActionDoing, isStickerBarOpen) = (true, false);
        _tempBtnOpen.SetActivate(false);
        _tempBtnOpen.Owner.ScaleTo(0, Seconds, Ease.InBack).Then(() =>
            pivotBtnClose.TurnTo(0, Seconds, Ease.OutBack).Then(() =>
            {
                _tempBtnClose.SetActivate(true);
                isActionDoing = false;
            }));
        // Runs beside the button and pivot tweens. The sixth icon starts after 0.75 s and is full
        // size at 1.25 s, a little after the lock is released at 1 s.
        foreach (var (i, icon) in icons.Index()) icon.ScaleTo(1, Seconds).After(i * IconStagger);
    }

    public void CloseReward()
    {
        if (isActionDoing) return;
        (isActionDoing, _isClosing) = (true, true);
        foreach (var (i, icon) in icons.Index()) icon.ScaleTo(0, Seconds).After(i * IconStagger);
        _tempBtnClose.SetActivate(false);
        pivotBtnClose.TurnTo(ClosedTurn, Seconds, Ease.InBack).Then(() =>
            _tempBtnOpen.Owner.ScaleTo(1, Seconds, Ease.OutBack).Then(() =>
            {
                (isActionDoing, _isClosing) = (false, false);
                _tempBtnOpen.SetActivate(true);
            }));
        // The pivot was raised only together with the bar; lowering it regardless would sink it by
        // 1.9 on each such closing.
        if (!isStickerBarOpen) return;

        isStickerBarOpen = false;
        pivotBtnClose.LocalMoveYTo(pivotBtnClose.LocalY - PivotRise, Seconds, Ease.InBack);
        _stickerBarBase.Owner.LocalMoveYTo(BarClosedY - GameRealSize.Y, Seconds, Ease.InBack);
    }

    /// <summary>Ignored while the shop closes, or the bar would rise behind it.</summary>
    public void SelectCategory(int category)
    {
        if (_isClosing) return;
        _categoryIndex = category;
        foreach (var (i, icon) in icons.Index())
        {
            // Stops a growth that OpenReward may still have pending, which would work against the
            // new scale.
            icon.KillTweens();
            // The chosen category's icon disappears and the others grow back, among them the
            // previous choice.
            icon.ScaleTo(i == category ? 0 : 1, Seconds, i == category ? Ease.InBack : Ease.OutBack);
        }

        if (isStickerBarOpen)
        {
            _stickerBarBase.Refresh(category, prices, selected, effect: true);
            return;
        }

        isStickerBarOpen = true;
        _tempBtnClose.SetActivate(false);
        // CloseReward subtracts PivotRise from the height it finds, so the close button is
        // switched on again only when the rise is complete.
        pivotBtnClose.LocalMoveYTo(pivotBtnClose.LocalY + PivotRise, Seconds, Ease.OutBack).Then(() => _tempBtnClose.SetActivate(true));
        _stickerBarBase.Owner.LocalMoveYTo(BarOpenY - GameRealSize.Y, Seconds, Ease.OutBack);
        _stickerBarBase.Refresh(category, prices, selected, effect: false);
    }

    /// <summary>
    /// Done before OnStart, where the counter's first Refresh reads hearts through this link and
    /// would show 0 without it.
    /// </summary>
    protected override void OnCreate() => _stickerBarBase._tempRewardScene = _tempHeartUI._tempRewardScene = this;

    protected override void OnStart()
    {
        // Copies the numbers six times over, 54 in all, so buying an item in one category leaves
        // the others' prices alone.
        prices = [.. Enumerable.Range(0, Categories).SelectMany(_ => CategoryPrices)];
        selected = [.. Enumerable.Repeat(0, Categories)];
        _tempHeartUI.Refresh();
        _tempBtnOpen.SetActionClick(OpenReward);
        _tempBtnClose.SetActionClick(CloseReward);
        foreach (var (i, button) in iconButtons.Index()) button.SetActionClick(() => SelectCategory(i));

        // The open button is offset from the negative corner on both axes, the pivot from the
        // positive X side. For a size of (9, 5) they land at (-8, -3.93) and (7.95, -6.3).
        _tempBtnOpen.Owner.LocalPosition = OpenButtonPlace - GameRealSize;
        pivotBtnClose.LocalPosition = ClosePivotPlace + (GameRealSize.X, -GameRealSize.Y);
        _stickerBarBase.Owner.LocalY = BarClosedY - GameRealSize.Y;
        foreach (var (i, icon) in icons.Index())
        {
            icon.LocalMoveYTo(icon.LocalY - HoverDrop, HoverSeconds).Loops(Tween.Forever, Loop.Yoyo).After(i * IconStagger);
        }
    }
}
