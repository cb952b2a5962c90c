using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;
using Birthday.Scripts.Pizza.Deco;
using Birthday.Scripts.Pizza.Oven;
using Birthday.Scripts.Pizza.Prepare;
using Birthday.Testing.Monkeys;

namespace Birthday.Testing.Plays;

/// <summary>The pizza, as <see cref="GamePlay"/> knows it.</summary>
public sealed class PizzaGamePlay : GamePlay
{
    public override string Name => "pizza";

    public override int Work => Scripts.Common.Work.Pizza;

    public override IReadOnlyList<ScenePlay> Scenes =>
    [
        new(PizzaGame.PrepareScene, MonkeySeconds: 70, game => game.PreparePizza(game.Options.Seed)),
        new(PizzaGame.OvenScene, MonkeySeconds: 15, game => game.BakePizza()),
        new(PizzaGame.DecorationScene, MonkeySeconds: 20, game => game.ChooseDish(Math.Abs(game.Options.Seed) % 6).Confirm()),
    ];

    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        SauceBrush brush => game.TakeBrushToTheSauce(brush).Trace(PizzaPlay.SauceStroke, seconds: 3),
        _ => null,
    };

    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        ToppingSticker => game.Child.MoveTo(PizzaPlay.OnThePizza(game) + (dice.Range(-1.5f, 1.5f), dice.Range(-1, 1))),
        PizzaDishSticker => game.Child.MoveTo(PizzaDecoLayout.PlaceName),
        _ => null,
    };

    public override bool Move(Game game, Dice dice)
    {
        if (Finisher.Usable<BlenderTop>(game) is [var lid, ..])
        {
            game.Child.Swipe(lid, by: (dice.Range(-0.5f, 0.5f), -1.6f));
            return true;
        }

        if (Finisher.Usable<PowerButton>(game) is not [var button, ..]) return false;
        game.Child.Tap(button);
        return true;
    }
}

/// <summary>Makes the pizza as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class PizzaPlay
{
    /// <summary>Where toppings may go, from the middle of the pizza, in the order in which they are put.</summary>
    public static readonly IReadOnlyList<Vec2> ToppingPlaces =
        [(-1.3f, 0.5f), (0.2f, 0.8f), (1.4f, 0.3f), (-0.7f, -0.5f), (0.7f, -0.6f), (0, 0)];

    /// <summary>The bristles' way back and forth over the sauce, row by row, from the top of the sauce down and up again.</summary>
    public static Vec2 SauceStroke(float t)
    {
        var across = 1.7f * MathF.Sin(t * MathF.Tau * 1.5f);
        var down = 1.1f * MathF.Cos(t * MathF.Tau / 6);
        return (across, down - 1.1f);
    }

    public static Vec2 OnThePizza(Game game) => game.Find("Pizza/Dough").Position;

    extension(Game game)
    {
        /// <summary>From the first scene to the start of the oven's, with toppings that a seed chooses.</summary>
        public Game PreparePizza(int seed)
        {
            var dice = new Dice(seed);
            var toppings = Enumerable.Range(0, ToppingPlaces.Count).Select(_ => dice.Range(0, PizzaArt.ToppingSkins.Count));
            return game.PourFlourAndWater().MixDough().RollDough().PaintSauce().GrateCheese()
                .PutToppings([.. toppings]).Confirm().RunUntilScene(PizzaGame.OvenScene);
        }

        /// <summary>From the oven's scene to the start of the decoration's.</summary>
        public Game BakePizza() => game.LoadPeel().SwitchOvenOn().RunUntilScene(PizzaGame.DecorationScene);

        public Game PourFlourAndWater()
        {
            game.Use(game.Find<FlourBag>(), "bowlPut").Run(2.5f);
            return game.Use(game.Find<FlourWater>(), "bowlPut").Run(2.5f);
        }

        /// <summary>The bowl onto the mixer, the head down, and the power on; until the mixer has left.</summary>
        public Game MixDough()
        {
            var bowl = game.Ready<Bowl>();
            game.Child.Drag(bowl, Bowl.BlenderColliderName);
            var button = game.SwipeLid().Find<PowerButton>();
            game.RunUntil(() => button.Get<Collider>().IsRunning, within: 10, "the mixer's button").Child.Tap(button);
            return game.RunUntil(() => game.Find<Blender>().Owner.X > 9, within: 10, "the mixer's leaving");
        }

        public Game SwipeLid()
        {
            var lid = game.Find<BlenderTop>();
            game.RunUntil(() => lid.Get<Collider>().IsRunning, within: 10, "the mixer's head");
            game.Child.Swipe(lid, by: (0.3f, -1.6f));
            return game;
        }

        public Game RollDough()
        {
            var pin = game.Ready<DoughStick>();
            game.Child.Press(pin).Trace(t => (0, 0.8f * MathF.Sin(t * MathF.Tau)), seconds: 10, until: () => pin.IsDone).Release();
            return game;
        }

        /// <summary>Paints until the sauce is finished, whatever is still to paint.</summary>
        public Game PaintSauce()
        {
            var brush = game.Ready<SauceBrush>();
            game.TakeBrushToTheSauce(brush).Trace(SauceStroke, seconds: 40, until: () => brush.IsDone).Release();
            return game;
        }

        /// <summary>Takes hold of the brush and brings its bristles to where <see cref="SauceStroke"/> begins.</summary>
        public Player TakeBrushToTheSauce(SauceBrush brush)
        {
            var grip = (Vec2)brush.Get<Collider>().Bounds.Center - brush.Owner.Position;
            return game.Child.Press(brush).MoveTo(OnThePizza(game) + grip + (0, 1.1f), seconds: 0.3f);
        }

        public Game GrateCheese()
        {
            var cheese = game.Ready<CheeseGrinding>();
            game.Child.Shake(cheese, seconds: 12, until: () => cheese.IsDone, reach: 0.8f);
            return game;
        }

        /// <summary>Puts toppings of these kinds in the places of <see cref="ToppingPlaces"/>, in turn.</summary>
        public Game PutToppings(params int[] kinds)
        {
            foreach (var (kind, place) in kinds.Zip(ToppingPlaces.Concat(ToppingPlaces)))
            {
                game.Stick<ToppingSticker>(kind, OnThePizza(game) + place).Run(0.6f);
            }

            return game;
        }

        public Game LoadPeel() => game.Use(game.Find<PizzaRoasting>(), PizzaRoasting.OvenOpeningName);

        public Game ChooseDish(int dish) => game.Stick<PizzaDishSticker>(dish, PizzaDecoLayout.PlaceName);
    }
}
