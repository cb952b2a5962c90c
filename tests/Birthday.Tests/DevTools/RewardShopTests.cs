/*
 * Plays the reward shop as a child would: opens it, picks a category, buys stickers with hearts
 * and watches the bar drift. The shop component holds hearts, prices and the selected item, while
 * the bar holds the stickers on show, so the tests compare both with what is in the scene.
 */
using Birthday.DevTools.Samples.RewardShop;
using MyWork.Script.Test;

namespace Birthday.Tests.DevTools;

public sealed class RewardShopTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so no hearts or purchases carry
    /// over.
    /// </summary>
    private readonly Game _game = Game.Start(RewardShopLayout.SceneName);

    private TempRewardScene Shop => _game.Find<TempRewardScene>();

    private StickerBarBase Bar => _game.Find<StickerBarBase>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hearts_buy_what_they_can_pay_for_one_flying_heart_at_a_time_and_only_once()
    {
        // Brings the hearts to exactly 10, whatever the shop starts with.
        Shop.AddHeart(10 - RewardShopLayout.StartHearts);
        OpenAt("icon_doll");
        _game.Child.Tap(Showing(7)).Hold(1);
        // Item 7 costs 12, so with 10 hearts nothing is paid and nothing flies.
        Assert.Equal((10, 12, 0), (Shop.heart, Shop.GetPrice(7), Flying()));

        Shop.AddHeart(10);
        _game.Child.Tap(Showing(1)).Hold(0.12f);
        Assert.InRange(Flying(), 2, 3);

        // Tapped again while its hearts are on the way, the item is already paid for.
        _game.Child.Tap(Showing(1)).Hold(1.5f);
        // Of 20 hearts 6 are spent, once and not twice, and the price is 0 from then on.
        Assert.Equal((14, 0, 0, 1), (Shop.heart, Shop.GetPrice(1), Flying(), Shop.selected[Shop._categoryIndex]));
        Assert.False(Showing(1)._priceTag.IsActive);
        Assert.Equal("14", _game.Find("HeartCount").UiLabel.Text);
    }

    [Fact]
    public void The_buttons_ignore_taps_while_the_shop_opens_or_closes()
    {
        _game.Child.Tap("ShopOpen");
        // Called directly, in the middle of the opening that the tap began.
        Shop.OpenReward();
        _game.Child.Hold(1.5f);
        Assert.Equal((0f, false), (_game.Find("ClosePivot").Angle, Shop.isActionDoing));

        _game.Child.Tap("icon_wall").Hold(1).Tap("ShopClose").Hold(0.1f);
        Shop.SelectCategory(2);
        _game.Child.Hold(1.5f);
        Assert.Equal((false, 0), (Shop.isStickerBarOpen, Shop._categoryIndex));
        Assert.Equal(-3.6f - 1.15f, Bar.Owner.Y, 2);
    }

    [Fact]
    public void The_bar_drifts_by_the_time_of_each_frame()
    {
        OpenAt("icon_balloon");
        var x = Bar.sets[0].Owner.X;
        _game.Run(2);
        var drift = x - Bar.sets[0].Owner.X;
        // This is 0.05 units a second; at five times the clock speed two seconds give 0.5.
        Assert.Equal(0.1f, drift, 2);

        _game.App.Clock.Scale = 5;
        x = Bar.sets[0].Owner.X;
        _game.Run(2);
        Assert.Equal(0.5f, x - Bar.sets[0].Owner.X, 2);
    }

    private void OpenAt(string icon) => _game.Child.Tap("ShopOpen").Hold(1.5f).Tap(icon).Hold(1);

    /// <summary>
    /// The bar can show one item on several stickers, so the one nearest the middle is taken.
    /// </summary>
    private StickerBase Showing(int item) =>
        Bar.Items.Where(sticker => sticker._showingIndex == item).MinBy(sticker => Math.Abs(sticker.Owner.X))!;

    private int Flying() => _game.Scene.Tree().Count(found => found.Name == "FlyingHeart");
}
