using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The pictures of a box in the shop's bar.</summary>
public readonly record struct ShopBox(SceneObject Box, SceneObject PriceTag, SpriteRenderer Picture, UiLabel Price);

/// <summary>The pictures of the heart counter.</summary>
public readonly record struct HeartCounterFace(SceneObject Counter, SceneObject Heart, UiLabel Count, Template FlyingHeart);

/// <summary>Lays out the shop's boxes and heart counter, which the shop and its prototype give their own behaviour.</summary>
public static class ShopParts
{
    private static readonly Vec2 BoxSize = (1.64f, 1.3f);

    extension(SceneObject parent)
    {
        /// <summary>A box that can be pulled out of the bar, with a wall's picture and a price tag in front of it.</summary>
        public ShopBox ShopBox(int slot, int order)
        {
            var box = parent.Add($"Item{slot}").Sprite(RoomArt.Shop["contents_box_off"], order).Box(BoxSize)
                .Draggable(staysOnScreen: false);
            var tag = box.Add("PriceTag", at: (0.42f, 0.56f)).Sprite(RoomArt.Shop["price_tag"], order + 2);

            // The walls' pictures take longest to draw; starting with them has them ready before the bar is seen.
            var picture = box.Add("Picture").Sprite(RoomArt.Item(RoomCategory.Wall, slot), order + 1).SpriteRenderer;
            var price = tag.Add("Price", at: (0.16f, 0.01f)).Label("", size: 32, order: order + 3).UiLabel;
            return new(box, tag, picture, price);
        }

        /// <summary>The counter in the top right corner, in a group of its own, and the hearts that fly off it.</summary>
        public HeartCounterFace HeartCounterFace(Vec2 at, int order, int flyingOrder)
        {
            var art = Art.Sheet("common/hearts");
            var counter = parent.Add("HeartCounter", at).KeptAt((1, 1)).Group(order).Sprite(art["counter"]);
            return new(
                counter,
                counter.Add("HeartIcon", at: (-0.62f, 0)).Sprite(art["heart_small"], order: 1),
                counter.Add("HeartCount", at: (0.26f, 0)).Label("", size: 50, order: 1).UiLabel,
                new Template("FlyingHeart", heart => heart.Add("Picture").Scaled(1.6f).Sprite(art["heart"], flyingOrder)));
        }
    }
}
