using Birthday.Scripts.Common;
using Tovix.Module.Core;
using Tovix.Module.HandsGuide.Scripts;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Builds the shop's buttons, item bar, heart counter and tutorial.</summary>
public static class ShopLayout
{
    /// <summary>Of the open button and the heart counter: just behind the room's light box.</summary>
    public const int CornerOrder = 6;

    private const int IconOrder = 10;
    private const int StripOrder = 12;
    private const int BoxOrder = 13;
    private const int FlyingHeartOrder = 20;
    private const int DimOrder = 26;
    private const float ItemGap = 1.8f;
    private const float BarLength = ItemGap * SaveData.RoomThemes;

    // With the wrap here, the two sets fill the widest screen wherever they are.
    private const float BarWrapX = -23.65f;

    // Around the flags that hang from the string, no higher than the string, which lies close under the top edge, and clear
    // of the sign's halves, which hang over the garlands' inner ends.
    private static readonly Vec2 GarlandAreaSize = (3.6f, 1.3f), GarlandAreaOffset = (0.7f, -0.05f);
    private static readonly Vec2 SignAreaSize = (6.64f, 1.2f);

    // Each stands beside its object in the zoomed-out room, both before and after the icons move up.
    private static readonly Vec2[] IconPlaces =
        [(2.2f, 0.4f), (-2.2f, 0.4f), (0, 0.4f), (3.7f, -2.1f), (-3.7f, -2.1f), (0, -1.6f)];

    /// <param name="hub">Gets the shop's managers. They find the <see cref="FlowMNG"/> on it when they need it.</param>
    /// <param name="album">Is hidden while the shop is open.</param>
    public static RewardMNG Build(SceneObject hub, RoomDecoration room, CustomUIButton album)
    {
        var shop = hub.Add("Shop");
        var open = Button(shop.Add("ShopOpen", at: (-5.4f, -2.53f)).KeptAt((-1, -1)), RoomArt.Shop["open"], CornerOrder);
        var pivot = shop.Add("ClosePivot").KeptAt((1, -1)).Turned(-90);
        var close = Button(pivot.Add("ShopClose", at: (0, 2.37f)), Art.Sheet("common/buttons")["close"], IconOrder + 1);
        var iconsParent = shop.Add("Icons");
        List<BtnIcon> icons = [.. RoomArt.Categories.Select((name, category) => Icon(iconsParent, name, IconPlaces[category]))];
        var areas = ItemAreas(room.Owner);
        var bar = ItemBar(shop);
        var effects = Art.Effects("room/shop");
        return hub.Add(new RewardMNG
        {
            tutorialMng = hub.Add(Tutorial(shop, open, close, [.. icons, .. areas])),
            room = room,
            light = shop.Add(new CategoryLight()),
            btnOpen = open,
            btnClose = close,
            pivotBtnClose = pivot,
            iconsParent = iconsParent,
            icons = icons,
            itemAreas = areas,
            btnAlbum = album,
            stickerBarBase = bar,
            stickerbarBackground = bar.stickerBarBackground,
            btnRewardStickers = bar.Owner.AllInChildren<BtnRewardSticker>(),
            heartSpendingUI = HeartCounter(shop),
            particleChanges =
            [
                effects["wall"].Template(), effects["garland"].Template(), Effect("stars"), Effect("stars"), Effect("stars"),
                effects["table"].Template(),
            ],
            paticleAll = effects["celebration"].Template(),
        });
    }

    private static Template Effect(string name) => Art.Effects("common/particles")[name].Template();

    private static BtnClick Button(SceneObject button, Sprite picture, int order) =>
        button.Sprite(picture, order).Circle(0.75f).Tappable().Add(new BtnClick());

    private static BtnIcon Icon(SceneObject parent, string category, Vec2 at) => parent.Add($"icon_{category}", at).Scaled(0)
        .Sprite(RoomArt.Shop[$"icon_{category}"], IconOrder).Box((1.25f, 1.25f)).Tappable().Add(new BtnIcon());

    private static List<BtnIcon> ItemAreas(SceneObject room) =>
    [
        Area(room, "WallArea", Vec2.Zero, RoomLayout.WallSize, rank: 0),
        Area(room, "LeftGarlandArea", RoomLayout.LeftGarland + GarlandAreaOffset * (-1, 1), GarlandAreaSize),
        Area(room, "RightGarlandArea", RoomLayout.RightGarland + GarlandAreaOffset, GarlandAreaSize),
        Area(room, "SignArea", RoomLayout.Sign, SignAreaSize),
        Area(room, "DollArea", RoomLayout.Doll, (2.2f, 2.7f)),
        Area(room, "BalloonArea", RoomLayout.Balloons + (0, 1.35f), (2.2f, 2.9f)),
        Area(room, "TableArea", RoomLayout.Table, (7.6f, 3)),
    ];

    // The empty renderer gives the area its rank for presses.
    private static BtnIcon Area(SceneObject room, string name, Vec2 at, Vec2 size, int rank = 1) =>
        room.Add(name, at).Sprite(null, rank).Box(size).Tappable().Add(new BtnIcon());

    // Unlike the games' bars it spans the whole screen, so it needs no mask.
    private static StickerBarBase ItemBar(SceneObject shop)
    {
        var bar = shop.Add("ItemBar", at: (0, -6)).KeptAt((0, -1));
        return bar.Add(new StickerBarBase
        {
            stickerBarBackground = bar.Add("Strip").Sprite(RoomArt.Shop["strip"], StripOrder).Box((16, 2))
                .Draggable(staysOnScreen: false).Add(new StickerBarBackground()),
            sets = [ItemSet(bar, 0), ItemSet(bar, 1)],
            gap = BarLength,
            direction = StickerBarBase.Direction.Horizontal,
        });
    }

    private static StickerSetBase ItemSet(SceneObject bar, int index)
    {
        var set = bar.Add($"Row{index}", at: (0, 0.08f)).Add($"Set{index}");
        List<StickerBase> stickers = [.. Enumerable.Range(0, SaveData.RoomThemes).Select(slot => Item(set, slot))];
        return set.Add(new StickerSetBase { index = index, stickers = stickers, gap = ItemGap, xMin = BarWrapX });
    }

    private static StickerBase Item(SceneObject set, int slot)
    {
        var box = set.ShopBox(slot, BoxOrder);
        box.Box.Add(new BtnRewardSticker
        {
            spriteBack = box.Box.SpriteRenderer,
            spriteItem = box.Picture,
            priceTag = box.PriceTag,
            textPrice = box.Price,
            particleBuy = Effect("sparkle"),
        });
        return box.Box.Add(new StickerBase());
    }

    private static HeartSpendingUI HeartCounter(SceneObject shop)
    {
        var face = shop.HeartCounterFace(at: (5.27f, 2.92f), CornerOrder, FlyingHeartOrder);
        return face.Counter.Add(new HeartSpendingUI
        {
            objHeart = face.Heart,
            _textHeart = face.Count,
            prefabHeart = face.FlyingHeart,
            particleSpend = Effect("hearts"),
        });
    }

    private static RewardTutorialMNG Tutorial(SceneObject shop, BtnClick open, BtnClick close, List<BtnIcon> icons)
    {
        var dimming = shop.Add("ShopTutorial").Group(DimOrder);
        var hand = shop.Add("ShopHand").Hidden();
        hand.Add("Tap", at: (-0.2f, -0.3f)).TapHand(delay: 0, pause: 0.4f);
        return new RewardTutorialMNG
        {
            lightBoxRenderer = dimming.Add("LightBox").Sprite(Sprite.White, masking: Masking.Outside, size: RoomLayout.WallSize)
                .Tinted(Color.Clear).SpriteRenderer,
            maskingArea = dimming.Add("Spot").Mask(RoomArt.Shop["spot"]),
            maskingPositions = [open.Owner, icons[RoomCategory.Wall].Owner],
            trnasformHandGuide = hand,
            btnOpen = open,
            btnClose = close,
            btnIcons = icons,
        };
    }
}
