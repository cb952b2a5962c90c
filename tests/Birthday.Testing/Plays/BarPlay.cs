using Birthday.Scripts.Common;
using Tovix.Module.Resolution;

namespace Birthday.Testing.Plays;

/// <summary>The handling of sticker bars and check buttons, which every game's play needs.</summary>
public static class BarPlay
{
    /// <summary>Further from the middle of a bar than this, an item is partly hidden.</summary>
    private const float InSight = 2;

    extension(Game game)
    {
        /// <summary>Waits for the bar, scrolls it to the item if need be, and pulls that out. The finger stays down.</summary>
        public T PullOut<T>(int index) where T : PullOutSticker
        {
            var twins = game.All<T>().FindAll(sticker => sticker._index == index);
            game.RunUntil(() => twins.Exists(IsUsable), what: $"{typeof(T).Name} {index}");
            for (var strokes = 0; Math.Abs(Nearest().Owner.Y) > InSight; strokes++)
            {
                if (strokes > 20) throw game.Stuck($"{Nearest()} does not come into sight");
                var push = (0, -Math.Sign(Nearest().Owner.Y) * InSight);
                game.Child.Swipe(game.All<T>().Where(IsUsable).MinBy(sticker => Math.Abs(sticker.Owner.Y))!.Owner.Position, push);
            }

            var item = Nearest();
            game.Child.Press(item.Owner.Position).MoveBy((-0.8f, 0), seconds: 0.1f);
            return item.IsMoving ? item : throw game.Stuck($"{item} does not come out");

            T Nearest() => twins.Where(IsUsable).MinBy(sticker => Math.Abs(sticker.Owner.Y))!;
        }

        /// <summary>Pulls an item out of its bar and lets go of it over a place.</summary>
        public Game Stick<T>(int index, Aim place) where T : PullOutSticker
        {
            game.PullOut<T>(index);
            game.Child.MoveTo(place).Hold(0.1f).Release();
            return game;
        }

        /// <summary>Waits until a check button has come down, and taps it.</summary>
        public Game Confirm()
        {
            var buttons = game.All<CheckBtn>();
            game.RunUntil(() => buttons.Exists(IsDown), what: "a check button");
            game.Child.Tap(buttons.Find(IsDown)!);
            return game;
        }
    }

    private static bool IsUsable(PullOutSticker sticker) =>
        sticker.Get<Collider>().IsRunning && sticker.Owner.X < PlayArea.Right && sticker.Owner.Scale.X > 0.9f;

    private static bool IsDown(CheckBtn button) => button.IsAppear() && button.Get<Collider>().IsRunning;
}
