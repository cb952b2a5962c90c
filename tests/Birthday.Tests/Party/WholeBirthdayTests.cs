/*
 * Plays whole birthdays through the scenes and checks the record they leave. Two tests start in
 * the room and play one birthday each, and are skipped while a game they need is not built. The
 * third starts from the home screen on a new record, plays both kinds in a row, and compares the
 * works asked for, the album and the log with what all the games together should leave.
 */
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using Tovix.Module.CommonScene;

namespace Birthday.Tests.Party;

public sealed class WholeBirthdayTests
{
    [WhenBuiltFact(Work.Cake, Work.Hat, Work.Letter, Work.Pizza, Work.Jelly, Work.Doll)]
    public void A_birthday_of_cake_hat_letter_pizza_jelly_and_doll_is_played_from_the_room_to_the_next_one()
    {
        using var game = Game.Create().EnterRoom([Work.Pizza]);
        // Taken before play, because the check needs the old number: the record must then stand
        // exactly one higher.
        var birthday = game.Saved.characterBirthday;
        AssertNextBirthday(game.PlayBirthday(decorate: false), birthday);
    }

    [WhenBuiltFact(Work.Cake, Work.Hat, Work.Letter, Work.Steak, Work.Popcorn, Work.Robot)]
    public void A_birthday_of_cake_hat_letter_steak_popcorn_and_robot_is_played_from_the_room_to_the_next_one()
    {
        using var game = Game.Create().EnterRoom([Work.Steak]);
        var birthday = game.Saved.characterBirthday;
        AssertNextBirthday(game.PlayBirthday(decorate: true), birthday);
    }

    [Fact]
    public void Two_birthdays_one_of_each_kind_are_played_on_a_new_record_from_the_home_screen_with_every_game_in_them()
    {
        using var game = Game.Start(ShellScenes.Home).Run(1);
        game.Child.Tap("Play");
        var played = new List<int>();
        for (var birthday = 0; birthday < 2; birthday++)
        {
            // Each birthday's requests are read before it is played. Works that both birthdays ask
            // for appear twice here, which Distinct evens out below.
            played.AddRange(game.RunUntilRequests().Saved.works);
            game.PlayBirthday(decorate: birthday == 1);
        }

        Assert.Equal(Scripts.Common.Games.All.Select(described => described.Work).Order(), played.Distinct().Order());
        Assert.Equal(2, game.Saved.albumDatas.Count);
        Assert.Equal(2, game.App.Files.List("sketchbook").Length);
        var lines = game.Log.Select(entry => entry.Message).ToList();
        // Each chain is sought from the start of the whole log, so one line can count for several
        // chains, as CuttingDone may for both the hat and the letter.
        Assert.All(StepLines, chain => Assert.True(InOrder(lines, chain), $"no {string.Join(", ", chain)} in the log"));
    }

    /// <summary>The lines that each scene's steps leave in the log as they end, in their order.</summary>
    private static readonly string[][] StepLines =
    [
        ["FlourDone", "IngredientDone", "MixerDone", "OvenBowlDone", "PowerOn", "done", "PlateDone", "BowlDone", "CreamDone", "BagDone", "CandleDone"],
        ["CuttingDone", "GlueDone", "HatDecoDone", "HatPompomDone", "HatStickerDone"],
        ["DoughPutDone", "PowerOn", "BlenderDone", "DoughStickDone", "SauceDone", "CheeseDone", "DoughPanDone", "PizzaPutDone", "PowerOn", "done"],
        ["OilDone", "SaltPepperDone", "RoastingDone", "PopupCuttingDone", "FryChipDone", "DishDone", "ToppingDone"],
        ["MeltingDone", "StrawberryDone", "PropDone", "JellyDone", "StrawberryDone", "RibbonDone"],
        ["PopcornDone", "ColoringDone", "BoxDone", "DecoPickDone"],
        ["AssembleDone", "CottonDone", "SewingDone", "EarDone", "DollColorDone", "HatDone", "RibbonDone"],
        ["PopupDone", "WingDone", "WeaponDone", "LogoDone"],
        ["PaperDone", "CuttingDone", "DecoDone", "DrawDone", "StickerDone"],
    ];

    /// <summary>Whether the log holds the lines in that order, with any others between them.</summary>
    private static bool InOrder(List<string> log, string[] chain)
    {
        var found = 0;
        // One pass that moves on only at the next expected line. For the chain PowerOn, done, a
        // log of PowerOn, BlenderDone, done counts 1, 1, 2 and matches, while done, PowerOn stops
        // at 1. The length check keeps the index inside the chain once all is found.
        foreach (var line in log) if (found < chain.Length && line == chain[found]) found++;
        return found == chain.Length;
    }

    private static void AssertNextBirthday(Game game, int played)
    {
        Assert.Equal(played + 1, game.Saved.characterBirthday);
        Assert.Single(game.Saved.albumDatas);
        Assert.All(game.Saved.worksState, state => Assert.NotEqual(WorkState.Cleared, state));
    }

    /// <summary>Runs only once every game of the birthday has been built.</summary>
    private sealed class WhenBuiltFactAttribute : FactAttribute
    {
        public WhenBuiltFactAttribute(params int[] works)
        {
            // A work that is not known gives null, which also differs from true and so counts as
            // missing.
            var missing = works.Where(work => Scripts.Common.Games.Of(work)?.IsBuilt != true).Select(NameOf).ToList();
            if (missing.Count > 0) Skip = $"not built yet: {string.Join(", ", missing)}";
        }

        private static string NameOf(int work) => Scripts.Common.Games.Of(work)?.ContentName ?? $"work {work}";
    }
}
