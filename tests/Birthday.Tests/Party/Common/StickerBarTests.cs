/*
 * Checks the endless row of stickers in both directions: how it drifts and wraps, how a press is
 * told apart as a tap or a scroll, and how an item leaves the bar and returns. Bar builds a game
 * with a centred bar and steps it once, and InSight picks the sticker to act on. Pullable is a
 * small item class that stands for those built on StickerBase and records whether it was pulled
 * out and whether it landed.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Common.StickerBar;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using static Birthday.Scripts.Common.StickerBarBase;

namespace Birthday.Tests.Party.Common;

public sealed class StickerBarTests
{
    [Theory]
    [InlineData(Direction.Vertical, 3)]
    [InlineData(Direction.Vertical, 5)]
    [InlineData(Direction.Vertical, 8)]
    [InlineData(Direction.Horizontal, 4)]
    [InlineData(Direction.Horizontal, 9)]
    public void Drifting_or_pushed_either_way_the_row_wraps_only_out_of_sight(Direction direction, int count)
    {
        using var game = Bar(direction, count);
        var stickers = game.All<StickerBase>();
        // Half the length of the mask plus a margin of 0.5: a sticker whose centre is farther out
        // counts as out of sight.
        var reach = direction.Along(game.Find("Bar").Get<SpriteMask>().LocalBounds.Size) / 2 + 0.5f;
        // Well inside the mask, the sticker that comes first along the row has to be number 0.
        Assert.Equal(0, stickers.Where(sticker => Place(sticker) is var at && Math.Abs(at) < reach - 1)
            .MinBy(sticker => Vec2.Dot(sticker.Owner.Position, direction.RowStep))!._index);

        // The row moves against RowStep by a third of it a second, at 60 frames a second. Watch
        // raises wraps, so the count covers the whole 40 seconds.
        var (wraps, drift) = (0, -direction.Along(direction.RowStep) / 3 / 60);
        for (var frame = 0; frame < 40 * 60; frame++) Watch(() => game.Step(), drift);
        Assert.InRange(wraps, 2 * count, int.MaxValue);

        foreach (var push in new[] { 0.05f, -0.05f })
        {
            for (var stroke = 0; stroke < 4; stroke++)
            {
                // A stroke is 100 moves of 0.05, or 5 units. Starting 2.5 units behind the middle,
                // it ends 2.5 past it, and it runs 0.8 to the side of the row's axis.
                game.Child.Press(direction.Axis * (-push * 50) + direction.Axis.Rotated(90) * 0.8f);
                for (var frame = 0; frame < 100; frame++) Watch(() => game.Child.MoveBy(direction.Axis * push, 1 / 60f), push);
                game.Child.Release();
            }
        }

        float Place(StickerBase sticker) => direction.Along(sticker.Owner.Position);

        void Watch(Action frame, float expectedMove)
        {
            var before = stickers.ConvertAll(Place);
            frame();
            foreach (var (from, to) in before.Zip(stickers.Select(Place)))
            {
                // A sticker either moves with the row, within 0.002, or has wrapped. A wrap is
                // allowed if both its start and its end lie beyond reach, so the nearer of the two
                // is tested.
                if (Math.Abs(to - from - expectedMove) < 0.002f) continue;
                Assert.True(Math.Min(Math.Abs(from), Math.Abs(to)) > reach, $"a sticker jumped from {from} to {to}");
                wraps++;
            }
        }
    }

    /// <summary>
    /// A move of 0.05 along the bar, or of 1 across it, still ends as a tap. A move of 1 along the
    /// bar scrolls it by that much and cancels the tap.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05f, true, 0)]
    [InlineData(1, 0, true, 0)]
    [InlineData(0, -1, false, -1)]
    public void A_press_on_a_sticker_holds_the_bar_and_either_taps_or_scrolls(float dx, float dy, bool taps, float scroll)
    {
        using var game = Bar(Direction.Vertical, 8);
        var tapped = new List<int>();
        game.All<StickerBase>().ForEach(each => each.SetCallbackClick((index, _) => tapped.Add(index)));
        var sticker = InSight<StickerBase>(game, 2).Owner;

        game.Child.Press(sticker.Position);
        // Read after the press, since the row drifts until it is held.
        var pressedAt = sticker.Position;
        game.Child.MoveBy((dx, dy)).Hold(1);
        Assert.InRange(sticker.Position.DistanceTo(pressedAt + (0, scroll)), 0, 0.001f);

        game.Child.Release().Hold(3);
        // Once released, the row drifts again, by 1 unit in these three seconds.
        Assert.Equal(pressedAt.Y + scroll + 1, sticker.Y, 0.05f);
        Assert.Equal(taps ? [2] : [], tapped);
    }

    [Fact]
    public void Stickers_hidden_past_the_end_cannot_be_tapped_and_a_finished_strip_stays_off()
    {
        using var game = Bar(Direction.Horizontal, 9);
        game.All<StickerBase>().ForEach(each => each.SetCallbackClick((_, _) => Assert.Fail("tapped")));
        // Picks a sticker beyond the visible end of the bar; its callback fails the test if the
        // tap gets through.
        game.Child.Tap(game.All<StickerBase>().First(sticker => sticker.Owner.X is > 5.05f and < 6.4f).Owner.Position);

        var strip = game.Find<StickerBarBackground>();
        strip.SetDone();
        // Activating after SetDone must not switch the collider on again, so the order of these
        // two calls is what is tested.
        strip.SetActivate(true);
        Assert.False(strip.Get<Collider>().Enabled);
    }

    [Fact]
    public void An_item_is_given_up_sideways_is_dropped_on_its_place_and_flies_home()
    {
        using var game = Game.Start(scene =>
        {
            scene.AddFittedCamera();
            scene.Add("Plate", at: (-4, 0)).Circle(1);
            scene.StickerBar("Bar", 6, (slot, _) => Pullable.On(slot)).Owner.X = 0;
        });
        var item = InSight<Pullable>(game, 2);

        // The final 0.6 sideways is more than the 0.4 that OnDrag asks for, yet the item stays in,
        // because a DragStopper is under the pointer there.
        game.Child.Press(item.Owner.Position).MoveTo(new Vec2(0, 3.4f)).MoveBy((0.6f, 0));
        Assert.False(item.IsOut);
        game.Child.Release();

        // Another index gives an item that the first drag has not touched.
        item = InSight<Pullable>(game, 3);
        game.Child.Drag(item.Owner.Position, new Vec2(-4, 0)).Hold(0.6f);
        Assert.True(item.Landed);
        Assert.Equal(0, item.Owner.X, 0.001f);
    }

    private static Game Bar(Direction direction, int count)
    {
        var game = Game.Start(scene =>
        {
            scene.AddFittedCamera();
            scene.StickerBar("Bar", count, (_, _) => new StickerBase(), direction).Owner.Position = Vec2.Zero;
        });
        game.Find<StickerBarBase>().SetInitialPosition();
        return game.Step();
    }

    /// <summary>
    /// Takes the sticker nearest the origin among those with the index, because more than one can
    /// carry it. Without a match MinBy gives null, and the caller fails on it.
    /// </summary>
    private static T InSight<T>(Game game, int index) where T : StickerBase =>
        game.All<T>().Where(sticker => sticker._index == index).MinBy(sticker => sticker.Owner.Position.Length)!;

    /// <summary>The least that an item class does.</summary>
    private sealed class Pullable : StickerBase
    {
        public bool IsOut { get; private set; }

        public bool Landed { get; private set; }

        public static Pullable On(SceneObject slot)
        {
            // OnRelease gets both components from the slot, so they are added before the item.
            slot.With(new ColliderChecker()).With(new BackToOriginPositionItem());
            return new Pullable();
        }

        protected override void OnDrag(UserInput input)
        {
            // Once out, the item stays out and the base class no longer hears of the drag.
            if (IsOut) return;
            base.OnDrag(input);
            var stoppers = App.Scenes.Current.AllInChildren<DragStopper>();
            IsOut = DistanceAcrossBar > 0.4f && !stoppers.Exists(stopper => stopper.isOver);
        }

        protected override void OnRelease(UserInput input)
        {
            // Asked before the flight home, which takes the item off the plate; the base class
            // hears of the release when the item has arrived.
            Landed = Get<ColliderChecker>().GetOverListByName("Plate").Count > 0;
            Get<BackToOriginPositionItem>().BackToOriginPosition(() => base.OnRelease(input));
        }
    }
}
