using Birthday.Scripts.Common;
using Birthday.Scripts.Letter;
using Tovix.Module.Input;

namespace Birthday.Testing.Plays;

/// <summary>The birthday letter, as <see cref="GamePlay"/> knows it.</summary>
public sealed class LetterGamePlay : GamePlay
{
    public override string Name => "letter";

    public override int Work => Scripts.Common.Work.Letter;

    public override IReadOnlyList<ScenePlay> Scenes =>
        [new(LetterGame.Scene, MonkeySeconds: 60, game => game.WriteLetter(game.Options.Seed))];

    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        // Once round one way or the other; the wrong way round for a cut begun by another hand leaves it unfinished.
        Scissors scissors => game.Child.Press(scissors).TraceOutline(game, scissors, dice.Range(0, 2) == 0, mustCut: false).Release(),
        _ => null,
    };

    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        LetterPaperSticker => game.Child.MoveTo("LetterPaperPlace"),
        LetterDecoSticker => game.Child.MoveTo(dice.Pick(game.All<LetterDecoPlace>())),
        LetterLastDecoSticker => game.Child.MoveTo(game.OnLetter((dice.Range(-25, 25) / 10f, dice.Range(-14, 14) / 10f))),
        _ => null,
    };

    /// <summary>A scribble on the letter while the pen is out, or a press on a button of the column.</summary>
    public override bool Move(Game game, Dice dice)
    {
        if (game.All<DrawingArea>() is not [var area] || !area.Get<Collider>().IsRunning) return false;
        if (dice.Range(0, 3) == 0) game.Child.Tap(dice.Pick(game.All<LetterPenStickerNew>()));
        else game.Child.Press(game.OnLetter((dice.Range(-20, 20) / 10f, dice.Range(-10, 10) / 10f))).Trace(LetterPlay.Scribble, 1.5f).Release();
        return true;
    }
}

/// <summary>Writes the letter as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class LetterPlay
{
    /// <summary>A loop and a wave across the letter.</summary>
    public static Vec2 Scribble(float t) => (1.6f * MathF.Sin(t * 2.3f), 0.6f * MathF.Sin(t * 5.1f));

    extension(Game game)
    {
        /// <summary>From the tap on the friend's request to the ending, with choices that follow from the seed.</summary>
        public Game WriteLetter(int seed)
        {
            var dice = new Dice(seed);
            return game.ChoosePaper(dice.Range(0, LetterArt.Papers.Length))
                .CutOut(clockwise: dice.Range(0, 2) == 0)
                .Decorate(dice.Range(0, LetterArt.Decorations.Length), dice.Range(0, LetterArt.Decorations.Length))
                .Scribble(1 + dice.Range(0, LetterNewDrawMNG.Colors.Count - 1)).Confirm()
                .PutStickers(dice.Range(0, LetterArt.Stickers.Length), dice.Range(0, LetterArt.Stickers.Length))
                .Confirm();
        }

        /// <summary>A point on the letter in the drawing popup, from its middle; the popup must be open.</summary>
        public Vec2 OnLetter(Vec2 offset) => game.Find<DrawingSketchbook>().Owner.ToWorld(offset);

        public Game ChoosePaper(int paper) => game.Stick<LetterPaperSticker>(paper, "LetterPaperPlace").Confirm();

        /// <summary>Waits for the scissors, and takes them once round the outline one way or the other.</summary>
        public Game CutOut(bool clockwise = true)
        {
            var scissors = game.Ready(game.Find<Scissors>());
            game.Child.Press(scissors).TraceOutline(game, scissors, clockwise).Release();
            return game.RunUntil(() => game.Find<Scissors>().IsDone, within: 1, "the cut");
        }

        /// <summary>A decoration on each place, or -1 to leave a place empty.</summary>
        public Game Decorate(params int[] decorations)
        {
            var places = game.All<LetterDecoPlace>().OrderBy(place => place.position).ToList();
            foreach (var (place, deco) in places.Zip(decorations).Where(pair => pair.Second >= 0))
            {
                game.Stick<LetterDecoSticker>(deco, place);
            }

            return game.Confirm();
        }

        /// <summary>Chooses a button of the column once the pen is out: 0 the eraser, then the colours.</summary>
        public Game ChoosePen(int button)
        {
            var buttons = game.All<LetterPenStickerNew>();
            game.RunUntil(() => buttons.TrueForAll(pen => pen.Get<Collider>().IsRunning), what: "the pens");
            game.Child.Tap(buttons[button]);
            return game;
        }

        /// <summary>Draws a stroke of the button's colour along a path, given as the offset from the letter's middle over time.</summary>
        public Game Draw(int button, Func<float, Vec2> path, float seconds = 1.5f)
        {
            game.ChoosePen(button);
            game.Child.Press(game.OnLetter(path(0))).Trace(t => game.OnLetter(path(t)) - game.OnLetter(path(0)), seconds).Release();
            return game;
        }

        public Game Scribble(int button) => game.Draw(button, t => Scribble(t) - (0.3f, 0));

        public Game PutStickers(params int[] stickers)
        {
            for (var i = 0; i < stickers.Length; i++) game.Stick<LetterLastDecoSticker>(stickers[i], game.OnLetter((-2 + 1.2f * i, 0.8f)));
            return game;
        }
    }

    extension(Player child)
    {
        /// <summary>Leads the held scissors round their outline, a little ahead of them, until the cut is complete.</summary>
        /// <param name="mustCut">An outline gone round without completing the cut is a failure.</param>
        public Player TraceOutline(Game game, Scissors scissors, bool clockwise, bool mustCut = true)
        {
            var curves = game.Find<CuttingMNG>().outline.Components.OfType<BezierCurve>().ToList();
            var curve = clockwise ? curves[0] : curves[^1];
            var start = child.Position;
            return child.Trace(t => curve.PointAt(Math.Min(1, t / 5)) - start, seconds: 8, until: mustCut ? () => scissors.IsDone : null);
        }
    }
}
