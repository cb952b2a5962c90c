/*
 * Plays the strawberry jelly game, both as gestures for the monkey and as a seeded script.
 * JellyGamePlay answers the monkey by the type of tool or item, and its Scenes run PrepareJelly
 * and DecorateJelly from JellyPlay. Those two roll their choices from a seed and pass them to
 * overloads that take explicit choices, which then chain the single steps on the Game.
 * PrepareJelly must come first, as it ends by running until the decoration scene.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Jelly;
using Birthday.Scripts.Jelly.Deco;
using Birthday.Scripts.Jelly.Prepare;

namespace Birthday.Testing.Plays;

/// <summary>The strawberry jelly, as <see cref="GamePlay"/> knows it.</summary>
public sealed class JellyGamePlay : GamePlay
{
    public override string Name => "jelly";

    public override int Work => Scripts.Common.Work.Jelly;

    public override IReadOnlyList<ScenePlay> Scenes =>
    [
        new(JellyGame.PrepareScene, MonkeySeconds: 50, game => game.PrepareJelly(game.Options.Seed)),
        new(JellyGame.DecoScene, MonkeySeconds: 40, game => game.DecorateJelly(game.Options.Seed)),
    ];

    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        ChocoBowl => game.Child.Drag(tool, MeltingBowl.CheckerName),
        PrepareStrawberry => game.Child.Swipe(tool, by: (0, -2)),
        DecoStrawberry => game.Child.Drag(tool, game.Find<DecoStrawberryGuide>().Owner.Position),
        _ => null,
    };

    /// <summary>
    /// The sprinkling starts 3 above the strawberry and sinks 1 a second for 2.6 seconds, so it
    /// ends 0.4 above the strawberry's position after 2.6 zigzags. Nothing here lets go of the
    /// item; Sprinkle makes the same stroke and does release.
    /// </summary>
    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        StrawberryToppingSticker => game.Child.MoveTo(game.Find(StrawberryToppingSticker.StrawberryName).Position + (0, 3))
            .Trace(JellyPlay.SprinkleStroke, seconds: 2.6f),
        PropSticker => game.Child.MoveTo("propPlace"),
        JellySticker => game.Child.MoveTo("jellyPlace"),
        RibbonSticker => game.Child.MoveTo("RibbonPlace"),
        _ => null,
    };
}

/// <summary>Makes the strawberry jelly as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class JellyPlay
{
    /// <summary>Zigzags down the strawberry.</summary>
    public static Vec2 SprinkleStroke(float t) => (1.6f * MathF.Sin(t * MathF.Tau), -t);

    extension(Game game)
    {
        /// <summary>From the first scene to the ending, with choices that follow from the run's seed.</summary>
        public Game MakeJelly() => game.PrepareJelly(game.Options.Seed).DecorateJelly(game.Options.Seed);

        /// <summary>Two sprinkles that a seed chooses.</summary>
        public Game PrepareJelly(int seed)
        {
            // A call with one int lands here, because C# prefers this overload to the expanded
            // params one. PrepareJelly(3) therefore means seed 3, while PrepareJelly([3]) means
            // topping 3 alone. The two numbers passed below reach the params overload.
            var dice = new Dice(seed);
            return game.PrepareJelly(dice.Range(0, JellyArt.ToppingNames.Count), dice.Range(0, JellyArt.ToppingNames.Count));
        }

        /// <summary>A stand, jellies and a ribbon that a seed chooses.</summary>
        public Game DecorateJelly(int seed)
        {
            // MakeJelly and Scenes give both halves the same seed; adding 1 keeps these dice from
            // repeating the rolls of PrepareJelly.
            var dice = new Dice(seed + 1);
            // Arguments are evaluated as written, and building the array runs the lazy Select at
            // once, so the rolls go stand, jellies, ribbon. Reordering them would change what a
            // given seed makes.
            return game.DecorateJelly(
                stand: Any(JellyArt.Stands),
                jellies: [.. Enumerable.Range(0, JellyCreation.JellyCount).Select(_ => Any(JellyArt.Jellies))],
                ribbon: Any(JellyArt.Ribbons));

            int Any<T>(IReadOnlyList<T> choices) => dice.Range(0, choices.Count);
        }

        /// <summary>From the first scene to the start of the second.</summary>
        public Game PrepareJelly(params int[] toppings)
        {
            // The strawberry is dipped only after the chocolate is poured and melted, and
            // sprinkled only after its dips. With no toppings the loop does nothing and the
            // confirm follows directly.
            game.PourChocolate().MeltChocolate().DipStrawberry();
            foreach (var kind in toppings) game.Sprinkle(kind);
            return game.Confirm().RunUntilScene(JellyGame.DecoScene);
        }

        // The stand and the ribbon are each confirmed, but the jellies are not: the strawberry put
        // on by CrownJelly comes straight after them.
        public Game DecorateJelly(int stand, int[] jellies, int ribbon) => game
            .Stick<PropSticker>(stand, "propPlace").Confirm()
            .StackJellies(jellies).CrownJelly()
            .Stick<RibbonSticker>(ribbon, "RibbonPlace").Confirm();

        public Game PourChocolate() => game.Use(game.Find<ChocoBowl>(), MeltingBowl.CheckerName);

        public Game MeltChocolate()
        {
            var spoon = game.Ready<PrepareSpoon>();
            // The circling stops as soon as the spoon reports that it is done.
            game.Child.Circle(spoon, seconds: 6, until: () => spoon.IsDone, radius: 0.7f);
            return game;
        }

        public Game DipStrawberry()
        {
            // The count is read again after every swipe, so a swipe that did not register is
            // simply repeated and a strawberry already dipped enough gets none. Ready inside the
            // loop waits until the strawberry can be taken again.
            while (game.Find<PrepareStrawberry>().DownCount < PrepareStrawberry.Dips)
            {
                game.Child.Swipe(game.Ready<PrepareStrawberry>(), by: (0, -2));
            }

            return game;
        }

        /// <summary>Zigzags down the strawberry with a shaker, and lets go.</summary>
        public Game Sprinkle(int kind)
        {
            // The shaker must be in hand before the finger moves, since the stroke below carries
            // whatever the child holds.
            game.PullOut<StrawberryToppingSticker>(kind);
            game.Child.MoveTo(game.Find(StrawberryToppingSticker.StrawberryName).Position + (0, 3))
                .Trace(SprinkleStroke, seconds: 2.6f).Release();
            return game;
        }

        public Game StackJellies(params int[] jellies)
        {
            // The jellies go to the same place one after another, in the order given.
            foreach (var jelly in jellies) game.Stick<JellySticker>(jelly, "jellyPlace");
            return game;
        }

        public Game CrownJelly()
        {
            game.Child.Drag(game.Ready<DecoStrawberry>(), game.Find<DecoStrawberryGuide>().Owner.Position);
            return game;
        }
    }
}
