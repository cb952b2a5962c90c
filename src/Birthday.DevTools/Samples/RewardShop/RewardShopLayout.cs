/*
 * Assembles the shop prototype from the inside out: buttons, pivot, icons, bar and heart counter
 * first, then the TempRewardScene that needs them all. That component drives everything
 * afterwards, and on waking it hands itself to the bar and the counter. What is built here is the
 * closed state, with the pivot turned away and the icons at scale zero. The open button, the pivot
 * and the bar get their final places only when TempRewardScene starts, since these depend on the
 * screen size.
 */
using Birthday.Scripts.ContentsSelectScene;
using MyWork.Script.Test;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.DevTools.Samples.RewardShop;

/// <summary>The reward shop's prototype: a room wall, the open and close buttons, six category icons and a bar of priced items.</summary>
public static class RewardShopLayout
{
    public const string SceneName = "RewardShop";
    public const int StartHearts = 30;

    /// <summary>
    /// Bar boxes stand above the icons (10) and the close button (11), and flying hearts above them
    /// all.
    /// </summary>
    private const int BarOrder = 12, IconOrder = 10, FlyingHeartOrder = 20;
    /// <summary>
    /// Used for the spacing inside a row and, times nine, for the row's length of 16.2. Both must
    /// come from the same number, or the two rows would overlap or leave a gap where they meet.
    /// </summary>
    private const float ItemGap = 1.8f;

    /// <summary>The close button and the icons stand in a row above the pivot, which swings them in from the right.</summary>
    private const float CloseY = 2.37f, IconGap = 1.5f;
    private const int HeartsAdded = 10;

    private static readonly Vec2 IconSize = (1.25f, 1.25f);

    public static void Build(Scene scene)
    {
        var canvas = scene.SampleCanvas("The reward shop");
        scene.Add("Wall").Sprite(Art.Sheet("room/walls")["wall_basic"], order: -100);
        var shop = scene.Add("Shop");

        var open = Button(shop.Add("ShopOpen"), RoomArt.Shop["open"], IconOrder);
        // The same angle as ClosedTurn in TempRewardScene; opening turns the pivot from here to 0.
        var pivot = shop.Add("ClosePivot").Turned(-90);
        var close = Button(pivot.Add("ShopClose", at: (0, CloseY)), Art.Sheet("common/buttons")["close"], IconOrder + 1);
        // List position is the category number, for the icons and for the buttons made from them
        // below. Category 0 stands at x = -1.5, category 5 at -9, leading away from the close
        // button at 0.
        var icons = RoomArt.Categories.Select((name, category) => pivot.Add($"icon_{name}", at: (-IconGap * (category + 1), CloseY))
            .Scaled(0).Sprite(RoomArt.Shop[$"icon_{name}"], IconOrder).Box(IconSize).Tappable()).ToList();

        var bar = shop.Add("ItemBar");
        var controller = shop.Add("Controller");
        var heartUi = HeartCounter(scene);
        var reward = controller.Add(new TempRewardScene
        {
            heart = StartHearts,
            _tempHeartUI = heartUi,
            _stickerBarBase = bar.Add(new StickerBarBase
            {
                sets = [ItemSet(bar, 0), ItemSet(bar, 1)],
                gap = ItemGap * StickerBarBase.ItemsPerCategory,
                direction = StickerBarBase.Direction.Horizontal,
            }),
            _tempBtnOpen = open,
            _tempBtnClose = close,
            pivotBtnClose = pivot,
            icons = icons,
            iconButtons = [.. icons.Select(icon => icon.Add(new TempBtnReward { _userInput = icon.Get<UserInput>() }))],
        });
        // Goes through AddHeart, so the number of hearts and the counter's text change together.
        canvas.AddUi("Add hearts", at: (260, -68), size: (220, 56), anchor: Anchor.TopLeft)
            .TextButton($"+{HeartsAdded} hearts", () => reward.AddHeart(HeartsAdded));
    }

    /// <summary>
    /// The chain up to Tappable runs before the argument of Add is evaluated, so the input is
    /// looked up after the button was made tappable.
    /// </summary>
    private static TempBtnReward Button(SceneObject button, Sprite picture, int order) =>
        button.Sprite(picture, order).Circle(0.75f).Tappable().Add(new TempBtnReward { _userInput = button.Get<UserInput>() });

    /// <summary>
    /// Boxes are not spaced out here: StickerSetBase.Init, called when the bar starts, gives each
    /// item its index and its place from the list order.
    /// </summary>
    private static StickerSetBase ItemSet(SceneObject bar, int index)
    {
        var set = bar.Add($"Set{index}");
        List<StickerBase> items = [.. Enumerable.Range(0, StickerBarBase.ItemsPerCategory).Select(slot => Item(set, slot))];
        return set.Add(new StickerSetBase { index = index, stickers = items, gap = ItemGap });
    }

    /// <summary>
    /// The component sits on the box, so a press enlarges the box with its picture and price, while
    /// a refused purchase shakes the picture alone.
    /// </summary>
    private static StickerBase Item(SceneObject set, int slot)
    {
        var box = set.ShopBox(slot, BarOrder);
        return box.Box.Add(new StickerBase
        {
            _userInput = box.Box.Get<UserInput>(),
            _spriteBack = box.Box.SpriteRenderer,
            _spriteItem = box.Picture,
            _priceTag = box.PriceTag,
            _textPrice = box.Price,
            prefabParticlePress = Art.Effects("common/particles")["sparkle"].Template(),
        });
    }

    /// <summary>
    /// The counter reads its number from TempRewardScene, so no starting amount is passed here.
    /// </summary>
    private static TempHeartUI HeartCounter(Scene scene)
    {
        var face = scene.HeartCounterFace(at: (5.27f, 2.2f), IconOrder, FlyingHeartOrder);
        return face.Counter.Add(new TempHeartUI
        {
            objHeart = face.Heart,
            _textHeart = face.Count,
            prefabHeartEffect = Art.Effects("common/particles")["hearts"].Template(),
            prefabHeart = face.FlyingHeart,
        });
    }
}
