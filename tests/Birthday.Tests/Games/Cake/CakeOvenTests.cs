using Birthday.Scripts.Cake;
using Birthday.Scripts.Cake.Oven;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Cake;

public sealed class CakeOvenTests
{
    [Fact]
    public void A_tin_goes_home_from_a_miss_and_only_waiting_tins_are_pointed_at()
    {
        using var game = CakeKitchen.Start(CakeGame.OvenScene);
        var tins = game.All<CakeOvenBowl>();
        var home = game.Ready(tins[0]).Owner.Position;

        game.Child.Drag(tins[0], (-5, 2));
        game.Ready(tins[0]).AssertAt(home);

        // Three hints of two pulses each.
        game.Use(tins[2], "Oven").Use(tins[1], "Oven").Run(1.5f);
        Assert.Equal(2 * 3, game.TimesOf(() => tins[0].Owner.Scale.X > 1.05f, 12).Count);
        Assert.All(tins[1..], tin => tin.AssertAt(game.Find($"Oven/{tin.Owner.Name}").Position));
    }

    [Fact]
    public void The_button_waits_for_the_closed_door_and_bakes_once()
    {
        using var game = CakeKitchen.Start(CakeGame.OvenScene);
        var tins = game.All<CakeOvenBowl>();
        game.Run(3).Child.Tap("OvenButton");
        game.LoadOven().RunUntil(() => tins[^1].Owner.IsUnder(game.Find("Oven")));
        Assert.Equal([3, 7], game.TimesOf("common_oven_guide", 8));
        Assert.Equal([3, 1, 1], tins.Select(tin => tin.Get<SortingGroup>().SortingOrder));
        Assert.All(tins, tin => Assert.Equal(0, tin.batter.Current!.Time));

        game.Child.Press("OvenButton");
        var pressed = game.Time;
        game.Child.Release().Hold(6).Tap("OvenButton");
        Assert.All(tins, tin => Assert.Equal(tin.batter.Current!.Length, tin.batter.Current.Time));
        game.RunUntil(() => game.HasLogged("called FadeInWithWhite"));
        Assert.Equal(9, game.Time - pressed, 0.05);
    }
}
