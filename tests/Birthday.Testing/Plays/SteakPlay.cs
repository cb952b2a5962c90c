/*
 * Plays the steak game with pointer gestures, both as a script and as single moves that dice can
 * vary. Scenes pairs three scenes with scripts, and the first two scripts end by running until the
 * next scene, so they only work in that order. The scripts chain steps that return the game, and a
 * step waits on the state of its tool or collider before the next one starts. Use, Carry and Move
 * instead make one gesture for the tool, sticker or object at hand, and share the brush's geometry
 * with the scripted painting.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Steak;
using Birthday.Scripts.Steak.Deco;
using Birthday.Scripts.Steak.Oil;
using Birthday.Scripts.Steak.Prepare;
using Birthday.Testing.Monkeys;

namespace Birthday.Testing.Plays;

/// <summary>The steak with fried potatoes, as <see cref="GamePlay"/> knows it.</summary>
public sealed class SteakGamePlay : GamePlay
{
    public override string Name => "steak";

    /// <summary>
    /// The type is written with its namespace because inside this class the bare name Work means
    /// this int property.
    /// </summary>
    public override int Work => Scripts.Common.Work.Steak;

    public override IReadOnlyList<ScenePlay> Scenes =>
    [
        new(SteakGame.PrepareScene, MonkeySeconds: 50, game => game.PrepareSteak()),
        new(SteakGame.OilScene, MonkeySeconds: 30, game => game.FryPotatoes()),
        new(SteakGame.DecoScene, MonkeySeconds: 40, game => game.ServeSteak(game.Options.Seed)),
    ];

    /// <summary>
    /// The brush is still pressed when its gesture returns, since no Release follows the stroke; a
    /// tool without a case gives null.
    /// </summary>
    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        SauceBrush => game.Child.Press(SteakPlay.HandleOf(tool)).MoveTo(SteakPlay.OverOil(game))
            .Trace(SteakPlay.OilStroke, seconds: 4),
        Seasoning => game.Child.Drag(tool, Seasoning.TargetName),
        PotatoBowl => game.Child.Drag(tool, PotatoBowl.CheckerName),
        _ => null,
    };

    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        SteakDishSticker => game.Child.MoveTo(DishMNG.PlaceName),
        SteakToppingSticker => game.Child.MoveTo(ToppingMNG.TargetName),
        _ => null,
    };

    /// <summary>
    /// Tries the cutter, steak, knob and net in that order and acts on the first kind that is
    /// usable; false means that none was, so no gesture was made.
    /// </summary>
    public override bool Move(Game game, Dice dice)
    {
        if (Finisher.Usable<PotatoCutter>(game) is [var handle, ..]) game.Child.Press(handle).MoveBy((0, -1.4f), seconds: 0.4f).Release();
        else if (Finisher.Usable<PanSteak>(game) is [var steak, ..]) game.Child.Tap(steak);
        else if (Finisher.Usable<PowerButton>(game) is [var knob, ..]) game.Child.Tap(knob);
        else if (Finisher.Usable<PotatoNet>(game) is [var net, ..]) game.Child.Shake(net, seconds: dice.Range(1, 4));
        else return false;
        return true;
    }
}

/// <summary>Makes the steak as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class SteakPlay
{
    /// <summary>Where the brush is taken: by its handle, which is above its tip.</summary>
    public static Vec2 HandleOf(Component brush) => brush.Get<Collider>().Bounds.Center;

    /// <summary>The finger's place for the brush's tip to be on the middle of the oil's surface.</summary>
    public static Vec2 OverOil(Game game) =>
        game.Find("prepare_steak_oil").Get<Collider>().Bounds.Center + (HandleOf(game.Find<SauceBrush>()) - game.Find<SauceBrush>().Owner.Position);

    /// <summary>Quickly from side to side, and slowly up and down the steak.</summary>
    public static Vec2 OilStroke(float t) => (1.7f * MathF.Sin(t * 9), 1.05f * MathF.Sin(t * 1.3f));

    extension(Game game)
    {
        /// <summary>From the first scene to the start of the second.</summary>
        public Game PrepareSteak() => game.BrushOil().Season().Roast().RunUntilScene(SteakGame.OilScene);

        /// <summary>From the second scene to the start of the third.</summary>
        public Game FryPotatoes() => game.CutPotato().Fry().RunUntilScene(SteakGame.DecoScene);

        /// <summary>A dish and three toppings that the seed chooses, to the start of the ending.</summary>
        public Game ServeSteak(int seed)
        {
            var dishes = SteakArt.Dishes.Count;
            var kinds = SteakArt.Toppings.Count;
            // The remainder is taken before Abs, so even the lowest int cannot overflow. With five
            // kinds, seed 4 puts toppings 4, 1 and 2, while seed 2 puts 2, 4 and 2: kinds may
            // repeat.
            return game.ChooseSteakDish(Math.Abs(seed % dishes)).PutSteakToppings(Math.Abs(seed % kinds), Math.Abs((seed + 2) % kinds), 2);
        }

        public Game BrushOil()
        {
            var brush = game.Ready<SauceBrush>();
            // The finger holds the handle, so OverOil adds the distance from brush position to
            // handle; aiming at the oil itself would leave the tip off the surface. Painting stops
            // at IsDone or after 30 seconds.
            game.Child.Press(HandleOf(brush)).MoveTo(OverOil(game)).Trace(OilStroke, seconds: 30, until: () => brush.IsDone);
            game.Child.Release();
            return game;
        }

        public Game Season()
        {
            // Use returns once the salt is done; the extra 2.5 seconds pass before the pepper is
            // looked for and taken.
            game.Use(game.Find<Salt>(), Seasoning.TargetName).Run(2.5f);
            return game.Use(game.Find<Pepper>(), Seasoning.TargetName);
        }

        public Game LightBurner()
        {
            var knob = game.Find<PowerButton>();
            game.RunUntil(() => knob.Get<Collider>().IsRunning, what: "the burner's knob");
            game.Child.Tap(knob);
            return game;
        }

        // The burner is lit first, then the steak is tapped once for each of the Flips, every tap
        // waiting for its collider to run again.
        public Game Roast()
        {
            var steak = game.LightBurner().Find<PanSteak>();
            for (var turn = 1; turn <= PanSteak.Flips; turn++) game.FlipSteak(steak);
            return game;
        }

        public Game FlipSteak(PanSteak steak)
        {
            // Remembered before the tap, because success is judged by the count having grown right
            // after it; a tap that changes nothing ends the run as stuck.
            var turned = steak.Turned;
            game.RunUntil(() => steak.Get<Collider>().IsRunning, what: "the steak in the pan");
            game.Child.Tap(steak);
            return steak.Turned > turned ? game : throw game.Stuck("a tap does not turn the steak");
        }

        public Game CutPotato()
        {
            var cutter = game.Find<PotatoCutter>();
            game.RunUntil(() => cutter.Get<Collider>().IsRunning, what: "the cutter's handle");
            game.Child.Press(cutter).MoveBy((0, -1.4f), seconds: 0.5f).Release();
            // The pull alone proves nothing, so the step passes only when IsCut follows the
            // release within the limit of 1.
            return game.RunUntil(() => cutter.IsCut, within: 1, "the cut");
        }

        public Game Fry()
        {
            // The bowl must be used up before the net is awaited; shaking then lasts until the net
            // is done, at most 12 seconds.
            game.Use(game.Find<PotatoBowl>(), PotatoBowl.CheckerName);
            var net = game.Find<PotatoNet>();
            game.RunUntil(() => net.Get<Collider>().IsRunning, what: "the net");
            game.Child.Shake(net, seconds: 12, until: () => net.IsDone);
            return game;
        }

        public Game ChooseSteakDish(int dish) => game.Stick<SteakDishSticker>(dish, DishMNG.PlaceName).Confirm();

        public Game PutSteakToppings(params int[] kinds)
        {
            foreach (var kind in kinds) game.Stick<SteakToppingSticker>(kind, ToppingMNG.TargetName);
            // One confirmation covers all the toppings, so confirming inside the loop would end
            // the choice after the first.
            return game.Confirm();
        }
    }
}
