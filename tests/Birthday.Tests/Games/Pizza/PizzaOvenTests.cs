/*
 * Plays the oven scene by itself, with saved toppings that PizzaKitchen.Start stores before the
 * scene opens. The peel carries the pizza into the oven, the door shuts, and the button then bakes
 * dough, cheese and toppings together. The tests cover how the toppings are laid out, the order
 * and timing of loading and baking, and whether the door is drawn in front of the toppings.
 */
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;
using Birthday.Scripts.Pizza.Oven;
using Birthday.Scripts.Pizza.Prepare;
using Birthday.Testing.Plays;
using static Birthday.Tests.Games.Pizza.PizzaKitchen;

namespace Birthday.Tests.Games.Pizza;

public sealed class PizzaOvenTests
{
    /// <summary>
    /// Index 9 matches no kind of topping; the first test expects it to take the default skin and
    /// the scale 0.9.
    /// </summary>
    private static readonly PizzaToppingData[] Saved =
        [Topping(0, -1.2f, 0.4f), Topping(4, 0.3f, 0.6f), Topping(9, 1.1f, -0.3f), Topping(5, -0.2f, -0.7f)];

    [Fact]
    public void The_saved_toppings_lie_on_the_peel_and_an_unknown_one_shows_the_first_kind()
    {
        using var game = Start(PizzaGame.OvenScene, Saved);
        var toppings = game.Find<PizzaRoasting>().Toppings;

        Assert.Equal(["pepperoni", "olive", Rig.DefaultSkin, "mushroom"], toppings.Select(topping => topping.Skin));
        Assert.Equal([0.9f, 0.6f, 0.9f, 0.9f], toppings.Select(topping => topping.Owner.Scale.X));
        Assert.Equal([0, 1, 2, 3], toppings.Select(topping => topping.SortingOrder));
        Assert.Equal((Vec2)Saved[1].localPosition, toppings[1].Owner.LocalPosition);
    }

    [Fact]
    public void The_peel_flies_home_from_a_miss_and_the_button_waits_for_the_shut_door_and_bakes_once()
    {
        using var game = Start(PizzaGame.OvenScene, Saved);
        var peel = game.Find<PizzaRoasting>();
        var home = game.Ready(peel).Owner.Position;
        Assert.Equal([4, 8], game.TimesOf("pizza_7_sieve_object_guide", 9));
        Assert.Equal(0.55f, peel.Owner.Scale.X);
        game.Child.Drag(peel, (-5.5f, 2));
        game.Ready(peel).AssertAt(home);
        // Tapped too early, with the peel still outside; the log at the end of the test shows that
        // this started nothing.
        game.Child.Tap("OvenButton");

        game.LoadPeel().RunUntil(() => peel.Owner.IsUnder(game.Find(PizzaRoasting.OvenOpeningName)));
        Assert.Equal([2, 6], game.TimesOf("common_oven_guide", 7));
        // Nothing bakes yet: dough and cheese stand at the start of an animation, while the
        // toppings have none.
        Assert.Equal((0, 0), (peel.dough.Current!.Time, peel.cheese.Current!.Time));
        Assert.All(peel.Toppings, topping => Assert.Null(topping.Current));

        game.Child.Press("OvenButton");
        var pressed = game.Time;
        // The second tap comes after the roast has ended and must not start another.
        game.Child.Release().Hold(6).Tap("OvenButton");
        Assert.All(peel.Toppings.Append(peel.dough).Append(peel.cheese),
            part => Assert.Equal((PizzaToppings.Roast, part.Current!.Length), (part.Current.Name, part.Current.Time)));
        game.RunUntil(() => game.HasLogged("called FadeInWithWhite"));
        // Measured from the press, not from the release.
        Assert.Equal(9, game.Time - pressed, 0.05);
        Assert.Equal(0.66f, peel.Owner.Scale.X, 0.01);
        // A "PowerOn" from the early tap or from the second one would show up here as an extra or
        // misplaced entry.
        Assert.Equal(["PizzaPutDone", "PowerOn", "done"],
            game.Log.Select(entry => entry.Message).Where(line => line is "PizzaPutDone" or "PowerOn" or "done"));
    }

    [Fact]
    public void The_shut_door_is_drawn_over_every_topping_and_the_open_door_over_none()
    {
        const int Hindmost = -1000, Foremost = 1000;
        // Spreads the toppings over 7 columns from -1.5 to 1.5 and 5 rows from -0.8 to 0.8. For n
        // = 8 this gives kind 2 at (-1, 0.4).
        var crowded = Enumerable.Range(0, PizzaToppingMNG.MostToppings).Select(n => Topping(n % 6, n % 7 * 0.5f - 1.5f, n % 5 * 0.4f - 0.8f));
        using var game = Start(PizzaGame.OvenScene, crowded);
        var (peel, door) = (game.Find<PizzaRoasting>(), game.Find<Oven>().front);
        game.LoadPeel().RunUntil(() => peel.Owner.IsUnder(game.Find(PizzaRoasting.OvenOpeningName)));

        // It lands as the door begins to shut.
        var middles = peel.Toppings.Select(topping => topping.WorldBounds.Center).ToList();
        // Putting the open door behind everything changes no colour at the toppings' middles, so
        // it covered none of them.
        Assert.Equal(Seen(), Seen(doorOrder: Hindmost));

        game.Ready<BtnOven>();
        Assert.Equal(Seen(), Seen(doorOrder: Foremost));
        // Without this the line before could pass with a door that covers nothing: sending the
        // shut door to the back must change what is seen.
        Assert.NotEqual(Seen(), Seen(doorOrder: Hindmost));

        List<Color> Seen(int? doorOrder = null) => game.ColorsAt(middles, door, doorOrder);
    }
}
