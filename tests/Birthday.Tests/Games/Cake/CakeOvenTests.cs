/*
 * Tries the oven scene by itself: tins are dragged into the oven, the door shuts, the button
 * starts the bake, and a white fade follows. The order matters, since the button answers only
 * after all tins are in and the door is closed. Results are read from positions, animation times,
 * logged hints and, for the door, from drawn colours.
 */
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
        // Tapped with no tin in the oven; the batter times of 0 below show that this tap started
        // nothing.
        game.Run(3).Child.Tap("OvenButton");
        game.LoadOven().RunUntil(() => tins[^1].Owner.IsUnder(game.Find("Oven")));
        Assert.Equal([3, 7], game.TimesOf("common_oven_guide", 8));
        Assert.All(tins, tin => Assert.Equal(0, tin.batter.Current!.Time));

        game.Child.Press("OvenButton");
        var pressed = game.Time;
        // The second tap comes 6 s into the bake. The batter still stands at its end and the fade
        // still comes 9 s after the first press, so nothing was restarted.
        game.Child.Release().Hold(6).Tap("OvenButton");
        Assert.All(tins, tin => Assert.Equal(tin.batter.Current!.Length, tin.batter.Current.Time));
        game.RunUntil(() => game.HasLogged("called FadeInWithWhite"));
        Assert.Equal(9, game.Time - pressed, 0.05);
    }

    [Fact]
    public void The_shut_door_is_drawn_over_every_tin_and_the_open_door_over_none()
    {
        const int Hindmost = -1000, Foremost = 1000;
        using var game = CakeKitchen.Start(CakeGame.OvenScene);
        var (tins, door) = (game.All<CakeOvenBowl>(), game.Find<CakeOven>().front);
        game.LoadOven().RunUntil(() => tins[^1].Owner.IsUnder(game.Find("Oven"))).Run(0.6f);
        var middles = tins.ConvertAll(tin => tin.batter.WorldBounds.Center);
        // Moving the door behind everything changes no colour at the middle of any batter, so the
        // open door covers none of them.
        Assert.Equal(Seen(), Seen(doorOrder: Hindmost));

        game.Ready<BtnOven>();
        Assert.Equal(Seen(), Seen(doorOrder: Foremost));
        // Without this check the one above could pass with a door that does not cover the batter
        // at all, since its order would then make no difference.
        Assert.NotEqual(Seen(), Seen(doorOrder: Hindmost));

        List<Color> Seen(int? doorOrder = null) => game.ColorsAt(middles, door, doorOrder);
    }
}
