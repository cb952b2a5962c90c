/*
 * Plays the pizza's decoration scene, opened directly by PizzaKitchen.Start with toppings put into
 * the save data beforehand. One test drags dishes to the table, confirms and reads what was saved.
 * The other touches nothing and inspects the pizza that the scene builds from the saved toppings.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;
using Birthday.Scripts.Pizza.Deco;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;
using static Birthday.Tests.Games.Pizza.PizzaKitchen;

namespace Birthday.Tests.Games.Pizza;

public sealed class PizzaDecorationTests
{
    [Fact]
    public void The_last_dish_dropped_is_the_one_confirmed_and_the_outline_blinks_only_before_the_first()
    {
        using var game = Start(PizzaGame.DecorationScene, [Topping(1, 0, 0)]);
        var (place, button) = (game.Find<PizzaDishPlace>(), game.Find<PizzaDishCheckBtn>());
        var outline = game.Find("dishPlace/Guide").SpriteRenderer;

        game.PullOut<PizzaDishSticker>(2);
        Assert.True(outline.Enabled);
        game.Child.MoveTo((-4.5f, 3)).Release().Hold(1);
        // After a miss the place is empty, so there is nothing to confirm, and the outline has
        // gone out with the release.
        Assert.False(button.IsAppear() || outline.Enabled);
        Assert.True(place.IsEmpty);

        game.ChooseDish(2).ChooseDish(5);
        game.PullOut<PizzaDishSticker>(0);
        Assert.False(outline.Enabled);
        game.Child.MoveTo((-4.5f, 3)).Release();
        // Dish 5 had replaced dish 2, and dish 0 was let go away from the place, so 5 stays.
        Assert.Equal((5, PizzaArt.Dishes[5]), (place.StickerIndex, place.Item.Sprite));

        // The steam is heard, though the ending changes the sound table in the same moment.
        game.Confirm().RunUntil(() => game.All<SourceObject>().Exists(source => source.sourceData.key == "pizza_8_steam"), within: 4);
        Assert.Equal(5, game.Saved.pizzaDishIndex);
        Assert.Equal(2, DataMNG.CLEAR_STAGE);

        // Started by itself, the pizza is no request of this birthday, which stays as it was.
        Assert.Equal(-1, DataMNG.CLEAR_POSITION);
        Assert.DoesNotContain(WorkState.Cleared, game.Saved.worksState);
    }

    [Fact]
    public void The_pizza_above_the_table_is_baked_through_with_the_saved_toppings()
    {
        using var game = Start(PizzaGame.DecorationScene, [Topping(4, 0.5f, 0.5f), Topping(2, -0.5f, 0)]);
        var pizza = game.Find<PizzaDone>();
        // Prepending the cheese and then the dough gives dough, cheese, toppings, so the two
        // toppings start at index 2.
        var parts = pizza.toppingParent.AllInChildren<Skeleton>().Prepend(pizza.cheese).Prepend(pizza.dough).ToList();
        Assert.Equal(4, parts.Count);
        // Time equal to Length means that the roast stands at its last moment.
        Assert.All(parts, part => Assert.Equal((PizzaToppings.Roast, part.Current!.Length), (part.Current.Name, part.Current.Time)));
        Assert.Equal(["olive", "pepper"], parts[2..].Select(topping => topping.Skin));
    }
}
