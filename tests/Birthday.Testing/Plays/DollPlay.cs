using Birthday.Scripts.Common;
using Birthday.Scripts.Doll;
using Birthday.Scripts.Doll.Workshop;

namespace Birthday.Testing.Plays;

/// <summary>The stuffed doll, as <see cref="GamePlay"/> knows it.</summary>
public sealed class DollGamePlay : GamePlay
{
    public override string Name => "doll";

    public override int Work => Scripts.Common.Work.Doll;

    public override IReadOnlyList<ScenePlay> Scenes => [new(DollGame.Scene, MonkeySeconds: 80, game => game.MakeDoll())];

    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        DollBodyPart part => game.Child.Drag(part, game.PlaceOf(part)),
        CottonObject => game.Child.Drag(tool, CottonPlace.Name),
        Needle needle => game.Child.Press(needle).MoveBy(DollPlay.ToNextPoint(needle)).Hold(0.1f).Release(),
        _ => null,
    };

    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        EarSticker => game.Child.MoveTo(EarPlace.Name),
        HatSticker => game.Child.MoveTo(HatPlace.Name),
        RibbonSticker => game.Child.MoveTo(RibbonPlace.Name),
        SpraySticker can => game.Child.MoveTo(DollPlay.SprayStart(can)).Trace(DollPlay.SprayStroke, seconds: 4),
        _ => null,
    };
}

/// <summary>Makes the doll as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class DollPlay
{
    /// <summary>Back and forth across the doll, from above its ears down past its feet, and up again.</summary>
    public static Vec2 SprayStroke(float t) => (1.5f * MathF.Sin(t * 6), -Math.Abs((t * 0.9f % 9) - 4.5f));

    /// <summary>Where the finger goes so that the can's spray starts above the doll's head.</summary>
    public static Vec2 SprayStart(SpraySticker can) => (0, 1.7f) + (can.Owner.Position - can.sprayInner.Position);

    /// <summary>How far the needle must be carried for its tip to touch the next stitch point.</summary>
    public static Vec2 ToNextPoint(Needle needle) =>
        needle.points[Math.Min(needle.ConnectedNow + 1, needle.points.Count - 1)].Position - needle.colliderChecker.Owner.Position;

    extension(Game game)
    {
        /// <summary>From the first step to the ending, with choices that follow from the run's seed.</summary>
        public Game MakeDoll()
        {
            var dice = new Dice(game.Options.Seed);
            return game.MakeDoll(ears: Any(), color: Any(), hat: Any(), ribbon: Any());

            int Any() => dice.Range(0, DollArt.Colors);
        }

        public Game MakeDoll(int ears, int color, int hat, int ribbon) => game.AssembleDoll().StuffDoll().SewDoll()
            .ChooseEars(ears).SprayDoll(color).ChooseHat(hat).ChooseRibbon(ribbon);

        public SceneObject PlaceOf(DollBodyPart part) => game.Find($"BodyPlaces/{part.placePosition}");

        public Game AssembleDoll()
        {
            foreach (var part in game.All<DollBodyPart>().Where(part => !part.IsDone))
            {
                game.Child.Drag(game.Ready(part), game.PlaceOf(part));
                game.RunUntil(() => part.IsDone, within: 1, $"{part} in its place");
            }

            return game;
        }

        public Game StuffDoll()
        {
            foreach (var ball in game.All<CottonObject>().Where(ball => !ball.IsDone))
            {
                game.Child.Drag(game.Ready(ball), CottonPlace.Name);
                game.RunUntil(() => ball.IsDone, within: 1, $"{ball} in the doll");
            }

            return game;
        }

        public Game SewDoll()
        {
            var needle = game.Ready<Needle>();
            while (!needle.IsDone)
            {
                var stitches = needle.ConnectedNow;
                game.Child.Press(game.Ready(needle)).MoveBy(ToNextPoint(needle)).Hold(0.1f).Release();
                game.RunUntil(() => needle.ConnectedNow > stitches, within: 2, $"stitch {stitches + 1}");
            }

            return game;
        }

        public Game ChooseEars(int ears) => game.Stick<EarSticker>(ears, EarPlace.Name).Confirm();

        /// <summary>Pulls a can out and sprays over the doll until it is coloured and the can has gone.</summary>
        public Game SprayDoll(int color)
        {
            var can = game.PullOut<SpraySticker>(color);
            game.Child.MoveTo(SprayStart(can))
                .Trace(SprayStroke, seconds: 40, until: () => can.IsSketchingStarted && !can.Get<Collider>().Enabled).Release();
            return game;
        }

        public Game ChooseHat(int hat) => game.Stick<HatSticker>(hat, HatPlace.Name).Confirm();

        public Game ChooseRibbon(int ribbon) => game.Stick<RibbonSticker>(ribbon, RibbonPlace.Name).Confirm();
    }
}
