/*
 * Plays the preparing scene of the jelly game in its fixed order: pour the chocolate into the pot,
 * melt it with the spoon, dip the strawberry, then sprinkle it. Each test starts a fresh game and
 * skips to its step with helpers such as PourChocolate and MeltChocolate. Besides the right moves
 * it tries the wrong ones, such as a missed pot, a still spoon or a shallow dip, and checks that
 * they count for nothing. Hints and sounds are checked by the seconds at which they occur.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Jelly;
using Birthday.Scripts.Jelly.Prepare;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Jelly;

public sealed class JellyPrepareTests
{
    /// <summary>
    /// Ten fixed seeds make the random drags repeatable, so a failing case can be run again by its
    /// number.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_piece_escapes_however_the_chocolate_is_brought_and_stirred(int seed)
    {
        using var game = Game.Start(JellyGame.PrepareScene);
        var dice = new Dice(seed);
        var dish = game.Ready<ChocoBowl>();
        game.Step(seed).Child.Drag(dish, (dice.Range(-2f, 1), dice.Range(-1f, 3)), seconds: dice.Range(0.05f, 1));

        game.RunUntil(() => Sounds.IsPlaying("narr_birth_59"), what: "the chocolate in the pot");
        // The pot's inside, 3.7 wide and 1.55 high. The pieces start outside it, so the check
        // below is hooked up only once the narration tells that they are in.
        var pot = Rect.Between((-1.85f, -1), (1.85f, 0.55f));
        // Hooked to Stepped, this looks at the pieces throughout the stirring, so one that slips
        // out and comes back is caught too.
        game.Stepped += () =>
            Assert.All(dish.chocolates, piece => Assert.True(pot.Contains(piece.Position), $"{piece.Position}"));
        var spoon = game.Ready<PrepareSpoon>();
        // The finger darts between random points until the spoon is done, or for 4.2 seconds at
        // most. The hold then gives the last pieces time to shrink to nothing.
        game.Child.Press(spoon)
            .Trace(_ => (dice.Range(-2f, 2), dice.Range(-2f, 2)), seconds: 4.2f, until: () => spoon.IsDone).Hold(3);

        Assert.All(dish.chocolates, piece => Assert.Equal(Vec2.Zero, piece.Scale));
    }

    [Fact]
    public void A_dish_that_misses_the_pot_goes_home_and_a_still_spoon_melts_nothing()
    {
        using var game = Game.Start(JellyGame.PrepareScene);
        var dish = game.Ready<ChocoBowl>();
        var home = dish.Owner.Position;
        game.Child.Drag(dish, (5, 2)).Hold(0.6f);
        dish.AssertAt(home);
        // Left alone, the scene gives its spoken guide after 3 seconds and again 4 seconds later.
        Assert.Equal([3, 7], game.TimesOf("jelly_1_choco_guide", seconds: 8));

        var spoon = game.PourChocolate().Ready<PrepareSpoon>();
        // Five seconds of holding without moving must leave Rate at zero: melting comes from
        // stirring, not from time spent on the spoon.
        game.Child.Press(spoon).Hold(5);
        Assert.Equal(0, spoon.Rate);

        game.Child.MoveBy((5, -3), seconds: 1);
        spoon.AssertAt((1, -0.3f));
        Assert.Equal(0.25f, spoon.Rate, tolerance: 0.01f);
    }

    [Fact]
    public void The_strawberry_dips_once_for_each_pull_that_is_low_enough()
    {
        using var game = Game.Start(JellyGame.PrepareScene).PourChocolate().MeltChocolate();
        var strawberry = game.Ready<PrepareStrawberry>();
        Assert.Equal([1, 5], game.TimesOf(() => game.IsShown("DipHint"), seconds: 7));

        game.Child.Press(strawberry).MoveBy((3, -1));
        // The finger went 3 to the side, but the strawberry follows it only up and down.
        Assert.Equal(0, strawberry.Owner.X);
        game.Child.Release().Hold(0.6f);
        strawberry.AssertAt((0, 1.9f));
        Assert.Equal(0, strawberry.DownCount);

        // This curve goes 3 down where the pull before went only 1, so it is low enough to count,
        // and the one press adds one dip.
        game.Child.Press(strawberry).Trace(t => (0, -3 * MathF.Sin(t * 6)), seconds: 3).Release();
        Assert.Equal(1, strawberry.DownCount);

        // Nine seconds is longer than the hint's wait and its repeat, seen above at 1 and 5, so an
        // empty list shows that the hint has stopped for good.
        Assert.Empty(game.DipStrawberry().TimesOf(() => game.IsShown("DipHint"), seconds: 9));
        strawberry.AssertAt((4.44f, -1.1f));
        Assert.Equal(Vec2.One, strawberry.Owner.Scale);
    }

    [Fact]
    public void A_shaker_rattles_only_over_the_strawberry_and_its_spots_rest_for_a_second()
    {
        const string Rattle = "jelly_4_sprinkle";
        using var game = Game.Start(JellyGame.PrepareScene).PourChocolate().MeltChocolate().DipStrawberry();
        var spots = game.All<StrawberrySprinkle>();
        Vec2 over = game.Find(StrawberryToppingSticker.StrawberryName).Position + (0.5f, 1.5f), away = (3.5f, -2);
        game.PullOut<StrawberryToppingSticker>(2);
        Assert.False(game.Find<CheckBtn>().IsAppear());

        var first = Visit();
        Assert.True(Sounds.IsPlaying(Rattle));
        Assert.True(game.Find<CheckBtn>().IsAppear());
        // Spots that carry a topping must all belong to category 2, the shaker that was pulled
        // out.
        Assert.Equal([2], spots.Where(spot => spot.GetToppingData().toppingIndex >= 0).Select(spot => spot.Category).ToHashSet());
        // The second visit comes about a tenth of a second after the first, within the spots'
        // rest, so no angle may change.
        Assert.Equal(first, Visit());

        game.Child.MoveTo(away, seconds: 0).Hold(1);
        Assert.False(Sounds.IsPlaying(Rattle));
        // After a full second away the rest is over, and the same visit turns the spots anew.
        Assert.NotEqual(first, Visit());

        // The last visit ended over the strawberry, so here the release itself has to silence the
        // shaker.
        game.Child.Release().Hold(0.1f);
        Assert.False(Sounds.IsPlaying(Rattle));

        // Leaves the strawberry and comes back to it, then returns the angle of every spot, so
        // that two visits can be compared.
        List<float> Visit()
        {
            game.Child.MoveTo(away, seconds: 0).Hold(0.1f).MoveTo(over, seconds: 0).Hold(0.1f);
            return spots.ConvertAll(spot => spot.Owner.Angle);
        }
    }
}
