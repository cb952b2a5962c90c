/*
 * Plays the cake game in two ways: by rules for the monkey and by a fixed script. For the monkey,
 * CakeGamePlay picks a gesture from the type of the tool or item, and Move swipes a tin when no
 * tool is needed. For the script, Scenes hands a scene to PrepareCake, BakeCake or DecorateCake in
 * CakePlay, which chain smaller steps on the same Game. The first two finish by running until the
 * next scene, the last with a confirm. The steps must keep the game's order, because they wait for
 * tools to become ready.
 */
using Birthday.Scripts.Cake;
using Birthday.Scripts.Cake.Deco;
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Birthday.Testing.Monkeys;

namespace Birthday.Testing.Plays;

/// <summary>The cake, as <see cref="GamePlay"/> knows it.</summary>
public sealed class CakeGamePlay : GamePlay
{
    public override string Name => "cake";

    /// <summary>
    /// Work alone would mean this property, so the type of the same name is reached through its
    /// namespace.
    /// </summary>
    public override int Work => Scripts.Common.Work.Cake;

    public override IReadOnlyList<ScenePlay> Scenes =>
    [
        new(CakeGame.PrepareScene, MonkeySeconds: 50, game => game.PrepareCake()),
        new(CakeGame.OvenScene, MonkeySeconds: 18, game => game.BakeCake()),
        new(CakeGame.DecorationScene, MonkeySeconds: 60, game => game.DecorateCake()),
    ];

    /// <summary>
    /// The batter bowl goes to a tin the dice pick, without asking whether that tin is already
    /// full; the script's FillTins goes through the tins in turn instead.
    /// </summary>
    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        CakeOvenBowl => game.Child.Drag(tool, game.Find("Oven").Position),
        CakeMilk or CakeSugar or CakeButter => game.Child.Drag(tool, "Bowl"),
        CakeBowl => game.Child.Drag(tool, dice.Pick(game.All<CakePrepareOvenBowl>())),
        _ => null,
    };

    /// <summary>
    /// The item is already in the child's hand and stays there: no branch releases it, unlike
    /// SpreadCream and PipeOn.
    /// </summary>
    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        PlateSticker => game.Child.MoveTo("PlatePlace"),
        CreamSticker => game.Child.MoveTo((0, 1.2f)).Trace(CakePlay.CreamStroke, seconds: 10),
        DecoBagSticker => game.Child.MoveBy(
            dice.Pick(game.All<CakeDecoSheet>()).Get<Collider>().Bounds.Center - item.Picture.Get<Collider>().Bounds.Center),
        CandleSticker => game.Child.MoveTo((0, 1)),
        _ => null,
    };

    public override bool Move(Game game, Dice dice)
    {
        // The pattern takes the first usable tin and fails on an empty list, which is when there
        // is no move to make.
        if (Finisher.Usable<CakeDecoOvenBowl>(game) is not [var tin, ..]) return false;
        game.Child.Swipe(tin, by: (0, -2.5f));
        return true;
    }
}

/// <summary>Makes the cake as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class CakePlay
{
    /// <summary>Back and forth across the cake and slowly down it.</summary>
    public static Vec2 CreamStroke(float t) => (2.1f * MathF.Sin(t * 7), -(t * 0.7f % 3.3f));

    extension(Game game)
    {
        /// <summary>From the first scene to the start of the oven's.</summary>
        public Game PrepareCake() => game.SieveFlour().AddIngredients().MixBatter().FillTins().RunUntilScene(CakeGame.OvenScene);

        /// <summary>From the oven's scene to the start of the decoration's.</summary>
        public Game BakeCake() => game.LoadOven().SwitchOvenOn().RunUntilScene(CakeGame.DecorationScene);

        /// <summary>From the decoration's scene to the start of the ending, with choices that the run's seed decides.</summary>
        public Game DecorateCake()
        {
            var first = game.Options.Seed;
            return game.ChooseStand(Kind(0)).StackLayers().SpreadCream(Kind(1)).Pipe(Kind(2), Kind(3), Kind(4))
                .PutCandles(Kind(5), Kind(6), Kind(7), Kind(8), Kind(9)).Confirm();

            // Abs comes after the remainder, so a negative seed still gives an index from 0 to
            // Count - 1. With 6 skins, seed -8 and choice 1 give -7 % 6 = -1, hence 1. The candle
            // skins' count also bounds the stand, the cream and the piping bags.
            int Kind(int choice) => Math.Abs((first + choice) % CakeArt.CandleSkins.Count);
        }

        public Game SieveFlour()
        {
            var sieve = game.Ready<CakeFlour>();
            game.Child.Shake(sieve, seconds: 6, until: () => sieve.IsDone);
            return game;
        }

        public Game AddIngredients()
        {
            // The 2.5 seconds after a drop let the game deal with one ingredient before the next
            // is picked up.
            foreach (var ingredient in game.Find<CakeIngredientTray>().Ingredients) game.Use(ingredient, "Bowl").Run(2.5f);
            return game;
        }

        public Game MixBatter()
        {
            var blender = game.Ready<CakeBlender>();
            game.Child.Circle(blender, seconds: 6, until: () => blender.IsDone);
            return game;
        }

        public Game FillTins()
        {
            // The one batter bowl serves all the tins, so Ready is asked inside the loop, again
            // for every pour.
            foreach (var tin in game.All<CakePrepareOvenBowl>()) game.Child.Drag(game.Ready<CakeBowl>(), tin);
            return game;
        }

        public Game LoadOven()
        {
            foreach (var tin in game.All<CakeOvenBowl>()) game.Use(tin, game.Find("Oven").Position);
            return game;
        }

        public Game SwitchOvenOn()
        {
            game.Child.Tap(game.Ready<BtnOven>());
            return game;
        }

        public Game ChooseStand(int stand) => game.Stick<PlateSticker>(stand, "PlatePlace").Confirm();

        public Game StackLayers()
        {
            foreach (var tin in game.All<CakeDecoOvenBowl>())
            {
                // A tin can be swiped only once its collider is on, so the wait belongs to the tin
                // and not to the whole loop.
                game.RunUntil(() => tin.Get<Collider>().Enabled).Child.Swipe(tin, by: (0, -2.5f));
            }

            return game;
        }

        public Game SpreadCream(int cream)
        {
            var knife = game.PullOut<CreamSticker>(cream);
            // The stroke is an offset from this starting point, so the finger sweeps from y 1.2
            // down to -2.1. It falls 0.7 a second and jumps back to the top after 3.3 / 0.7, about
            // 4.7 seconds, so 20 seconds allow four full passes if the knife is still sketching.
            game.Child.MoveTo((0, 1.2f)).Trace(CreamStroke, seconds: 20, until: () => !knife.IsSketching()).Release();
            return game;
        }

        /// <summary>One kind for each tier, from the bottom.</summary>
        public Game Pipe(params int[] kinds)
        {
            // Zip stops at the shorter list: a kind without a sheet, or a sheet without a kind, is
            // passed over.
            foreach (var (kind, spot) in kinds.Zip(game.All<CakeDecoSheet>())) game.PipeOn(spot, kind).Run(1);
            return game;
        }

        /// <summary>Aims with the nozzle, which is below and to the left of the finger.</summary>
        public Game PipeOn(CakeDecoSheet spot, int kind)
        {
            var nozzle = game.PullOut<DecoBagSticker>(kind).Picture.Get<Collider>();
            // The second MoveBy's argument is worked out after the first move has returned, so the
            // nozzle is measured where that small move left it. With the nozzle at (1, 2) and the
            // spot at (0.5, 1), the finger then moves by (-0.5, -1).
            game.Child.MoveBy((-0.2f, 0)).MoveBy(spot.Get<Collider>().Bounds.Center - nozzle.Bounds.Center).Hold(0.1f).Release();
            return game;
        }

        public Game PutCandles(params int[] kinds)
        {
            // All candles are dropped at the same point, with 0.6 seconds between them.
            foreach (var kind in kinds) game.Stick<CandleSticker>(kind, (0, 1)).Run(0.6f);
            return game;
        }
    }
}
