using Birthday.Scripts.Common.StickerBar;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using static Birthday.Scripts.Common.StickerBarBase;

namespace Birthday.Scripts.Common;

/// <summary>What a step needs of its bar. <paramref name="Stickers"/> lists the first set, then the second.</summary>
public sealed record StickerBarParts<T>(StickerBarBase Bar, List<T> Stickers, List<DragStopper> Stoppers)
{
    /// <summary>The object to slide in and out; its origin is the middle of the strip.</summary>
    public SceneObject Owner => Bar.Owner;

    public StickerBarBackground Background => Bar.stickerBarBackground;
}

/// <summary>Sticker bars for layouts.</summary>
public static class StickerBarLayout
{
    /// <summary>A bar is one sorting group, so a pulled-out item is in front of whatever its bar is in front of.</summary>
    public const int DefaultOrder = 50;

    private const float UsualGap = 1.3f;
    private const float ItemSize = 1.2f;
    private const float PictureSize = 1;
    private const float StripThickness = 1.78f;
    private const float StopperLength = 4;

    private static Sheet Pictures => Art.Sheet("common/bar");

    /// <summary>An endless bar that waits beyond the right edge of the screen or, if it lies, below the bottom edge.</summary>
    /// <param name="item">
    /// Called twice for each index, with an object that has a collider and a draggable input. It adds the picture and returns
    /// the component, which the bar adds. Whatever it draws is clipped to the bar.
    /// </param>
    /// <param name="boxes">Whether every slot has a box behind its item.</param>
    public static StickerBarParts<T> StickerBar<T>(this SceneObject parent, string name, int count,
        Func<SceneObject, int, T> item, Direction direction = Direction.Vertical, int order = DefaultOrder, bool boxes = true)
        where T : StickerBase
    {
        var upright = direction == Direction.Vertical;
        var window = Pictures[upright ? "window" : "window_wide"];
        var length = MathF.Round(direction.Along(window.Size), 1);

        // Few items are spread out: wherever the wrap lets the sets be, the two of them must fill the window.
        var gap = Math.Max(UsualGap, (length + ItemSize + StickerSetBase.WrapSlack) / (count + 1));

        // The window begins where a sticker before the first would come into sight, just before a wrap brings it there.
        var nearestStart = upright ? StickerSetBase.YMin : InitialOffset - (StickerSetBase.YMin - InitialOffset);
        var windowStart = direction.Axis * nearestStart - direction.RowStep * (gap - ItemSize / 2);

        var bar = parent.Add(name, at: upright ? (9.25f, 0) : (0, -6.2f)).KeptAt(upright ? (1, 0) : (0, -1))
            .Group(order).Mask(window);
        var strip = bar.Add("Strip").Sprite(Pictures[upright ? "strip" : "strip_wide"], order: -2)
            .Box(Oblong(direction, length)).Draggable(staysOnScreen: false).Add(new StickerBarBackground());
        var row = bar.Add("Row", at: -windowStart - direction.RowStep * (length / 2));
        var stickers = new List<T>();
        var sets = new List<StickerSetBase>();
        for (var index = 0; index < 2; index++)
        {
            var set = row.Add($"Set{index}");
            var members = Enumerable.Range(0, count)
                .Select(k => Sticker(set, k, direction.RowStep * (gap * k), item, boxes)).ToList();
            var xMin = nearestStart - StickerSetBase.WrapSlack - gap * count;
            sets.Add(set.Add(new StickerSetBase { index = index, stickers = [.. members], gap = gap, xMin = xMin }));
            stickers.AddRange(members);
        }

        var beyondEnd = direction.Axis * ((length + StopperLength) / 2);
        return new(
            bar.Add(new StickerBarBase { sets = sets, stickerBarBackground = strip, gap = gap * count, direction = direction }),
            stickers,
            [Stopper(bar, beyondEnd, direction), Stopper(bar, -beyondEnd, direction)]);
    }

    /// <summary>Gives a sticker a child that shows a picture in the middle of its box, shrunk to fit if need be.</summary>
    public static SpriteRenderer BarPicture(this SceneObject sticker, Sprite picture)
    {
        var scale = Math.Min(1, PictureSize / Math.Max(picture.Size.X, picture.Size.Y));
        return sticker.Add("Picture", at: -picture.Bounds.Center * scale).Scaled(scale).Sprite(picture).SpriteRenderer;
    }

    private static T Sticker<T>(SceneObject set, int index, Vec2 slot, Func<SceneObject, int, T> item, bool boxed)
        where T : StickerBase
    {
        // The box belongs to the slot, and stays when the item is pulled out.
        if (boxed) set.Add("Box", slot).Sprite(Pictures["box"], order: -1, Masking.Inside);

        // The empty renderer gives the sticker its rank for presses, whatever its picture's order.
        var sticker = set.Add($"Sticker{index}", slot).Sprite(null).Box(Vec2.All(ItemSize)).Draggable(staysOnScreen: false);
        var component = sticker.Add(item(sticker, index));
        component.SetIndex(index);
        foreach (var renderer in sticker.AllInChildren<Renderer>()) renderer.Masking = Masking.Inside;
        return component;
    }

    // It also swallows presses, which would otherwise reach the stickers that the mask hides there.
    private static DragStopper Stopper(SceneObject bar, Vec2 at, Direction direction) =>
        bar.Add("DragStopper", at).AtDepth(-1).Sprite(null, order: 1).Box(Oblong(direction, StopperLength))
            .Tappable().Add(new DragStopper());

    private static Vec2 Oblong(Direction direction, float length) =>
        direction == Direction.Vertical ? (StripThickness, length) : (length, StripThickness);
}
