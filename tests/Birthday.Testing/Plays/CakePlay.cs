using Birthday.Scripts.Cake;
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;

namespace Birthday.Testing.Plays;

/// <summary>Makes the cake as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class CakePlay
{
    extension(Game game)
    {
        /// <summary>From the first scene to the start of the oven's.</summary>
        public Game PrepareCake() => game.SieveFlour().AddIngredients().MixBatter().FillTins().RunUntilScene(CakeGame.OvenScene);

        /// <summary>From the oven's scene to the start of the decoration's.</summary>
        public Game BakeCake() => game.LoadOven().SwitchOvenOn().RunUntilScene(CakeGame.DecorationScene);

        public Game SieveFlour()
        {
            var sieve = game.Ready<CakeFlour>();
            game.Child.Shake(sieve, seconds: 6, until: () => sieve.IsDone);
            return game;
        }

        public Game AddIngredients()
        {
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
    }
}
