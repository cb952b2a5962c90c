using Birthday.Scripts.Common;
using Birthday.Scripts.Popcorn;
using Birthday.Scripts.Popcorn.Deco;
using Birthday.Scripts.Popcorn.Prepare;
using Birthday.Testing.Monkeys;

namespace Birthday.Testing.Plays;

/// <summary>The popcorn, as <see cref="GamePlay"/> knows it.</summary>
public sealed class PopcornGamePlay : GamePlay
{
    public override string Name => "popcorn";

    public override int Work => Scripts.Common.Work.Popcorn;

    public override IReadOnlyList<ScenePlay> Scenes =>
    [
        new(PopcornGame.PrepareScene, MonkeySeconds: 40, game => game.PreparePopcorn()),
        new(PopcornGame.DecoScene, MonkeySeconds: 20, game => game.DecoratePopcorn(game.Options.Seed)),
    ];

    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        BoxSticker => game.Child.MoveTo("boxPlace"),
        DecoPickSticker => game.Child.MoveTo("decoPickPlace"),
        _ => null,
    };

    public override bool Move(Game game, Dice dice)
    {
        if (Finisher.Usable<PowerButton>(game) is not [var knob, ..]) return false;
        game.Child.Tap(knob);
        return true;
    }
}

/// <summary>Makes the popcorn as a child would. Each step waits for its turn, so they can be strung together.</summary>
public static class PopcornPlay
{
    extension(Game game)
    {
        /// <summary>From the first scene to the ending, with choices that follow from the run's seed.</summary>
        public Game MakePopcorn() => game.PreparePopcorn().DecoratePopcorn(game.Options.Seed);

        /// <summary>From the first scene to the start of the second.</summary>
        public Game PreparePopcorn() =>
            game.PourCorn().PopCorn().PourSyrup().StirSyrup().RunUntilScene(PopcornGame.DecoScene);

        /// <summary>A box and a pick that a seed chooses.</summary>
        public Game DecoratePopcorn(int seed)
        {
            var dice = new Dice(seed + 1);
            return game.DecoratePopcorn(dice.Range(0, PopcornArt.BoxNames.Count), dice.Range(0, PopcornArt.PickNames.Count));
        }

        public Game DecoratePopcorn(int box, int pick) => game
            .Stick<BoxSticker>(box, "boxPlace").Confirm()
            .Stick<DecoPickSticker>(pick, "decoPickPlace").Confirm();

        public Game PourCorn() => game.Use(game.Find<CornBowl>(), CornBowl.PlaceName);

        /// <summary>Lights the burner as soon as it can be, and waits until the syrup can be poured.</summary>
        public Game PopCorn()
        {
            var knob = game.Find<PowerButton>();
            game.RunUntil(() => knob.Get<Collider>().IsRunning, what: "the burner's knob");
            game.Child.Tap(knob);
            game.Ready<PopcornSyrup>();
            return game;
        }

        public Game PourSyrup() => game.Use(game.Find<PopcornSyrup>(), PopcornSyrup.PlaceName);

        public Game StirSyrup()
        {
            var spoon = game.Ready<PopcornSpoon>();
            game.Child.Circle(spoon, seconds: 7, until: () => spoon.IsDone, radius: 0.7f);
            return game;
        }
    }
}
