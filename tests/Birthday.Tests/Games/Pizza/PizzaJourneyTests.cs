/*
 * Follows the pizza from the request in the room through the prepare, oven and decoration scenes
 * and back to the party table. The first test plays the whole way at three screen sizes and
 * compares both the record and the table with what was dropped. The second leaves by the back
 * button from each of the three scenes, and the third starts at the party with a record whose
 * indices lie outside the lists. The play steps must be called in the order of the game, since
 * each starts where the one before it ended.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Pizza;
using Birthday.Testing.Plays;
using static Birthday.Tests.Games.Pizza.PizzaKitchen;

namespace Birthday.Tests.Games.Pizza;

/// <summary>The pizza from the friend's request to the party table.</summary>
public sealed class PizzaJourneyTests
{
    private static readonly int[] Kinds = [5, 1, 3, 4];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    public void The_pizza_that_was_made_is_saved_and_lands_on_the_table(int width, int height)
    {
        using var game = Game.StartInRoom([Work.Pizza], new GameOptions { Size = (width, height) }).GoToWork(Work.Pizza);
        var view = Camera.Main!.View;
        // Apart from the bowl, the check button and the background, whatever is active and has a
        // size must lie outside the camera's view at the start. A wider screen shows more at the
        // sides, so this guards the pieces that wait there.
        var waiting = game.Scene.AllInChildren<Renderer>().Where(picture => picture.Owner.IsActive && !picture.LocalBounds.IsEmpty
            && !picture.Owner.IsUnder(game.Find("Bowl")) && !picture.Owner.IsUnder(game.Find("CheckButton"))
            && picture.Owner.Name is not ("Kitchen" or "Back"));
        Assert.Empty(waiting.Where(picture => picture.WorldBounds.Overlaps(view)).Select(picture => $"{picture.Owner}"));

        game.ReadyForToppings().PutToppings(Kinds);
        // Read before confirming, while the toppings still hang under the checker; the positions
        // are local to it, which makes them comparable with the record and with the table later.
        var dropped = game.Find("Pizza/Dough/toppingChecker").Children.Select(topping => topping.LocalPosition).ToList();
        game.Confirm().RunUntilScene(PizzaGame.OvenScene).BakePizza().ChooseDish(3).Confirm();
        game.RunUntilRequests();

        var saved = game.Saved;
        Assert.Equal((WorkState.Cleared, 3), (game.SavedStateOf(Work.Pizza), saved.pizzaDishIndex));
        Assert.Equal(Kinds, saved.pizzaToppingDatas.Select(record => record.index));
        Assert.Equal(dropped, saved.pizzaToppingDatas.Select(record => (Vec2)record.localPosition));
        AssertOnTable();
        // Opening the room again shows that the table does not depend on what the arrival from the
        // decoration scene left there.
        game.Open(Room.SceneName).Run(1);
        AssertOnTable();

        void AssertOnTable()
        {
            var pizza = game.Find<PizzaDone>();
            pizza.AssertAt(Room.TableSpotOf(Work.Pizza).Position);
            Assert.Same(PizzaArt.Dishes[3], pizza.plateRenderer.Sprite);
            var toppings = pizza.toppingParent.Children;
            Assert.Equal(Kinds.Select(kind => PizzaArt.ToppingSkins[kind]), toppings.Select(topping => topping.Get<Skeleton>().Skin));
            Assert.Equal(dropped, toppings.Select(topping => topping.LocalPosition));
            Assert.Equal(PizzaToppings.Roast, pizza.dough.Current!.Name);
        }
    }

    [Theory]
    [InlineData(PizzaGame.PrepareScene)]
    [InlineData(PizzaGame.OvenScene)]
    [InlineData(PizzaGame.DecorationScene)]
    public void Back_from_any_scene_keeps_the_request_open(string scene)
    {
        using var game = Game.StartInRoom([Work.Pizza]).GoToWork(Work.Pizza);
        // The later scenes are reached by playing: the oven case runs this line alone, and the
        // decoration case runs the next one too. The dish is chosen but not confirmed, so the
        // pizza is still unfinished.
        if (scene != PizzaGame.PrepareScene) game.PreparePizza(seed: 3);
        if (scene == PizzaGame.DecorationScene) game.BakePizza().ChooseDish(2);

        game.Run(1.2f).Child.Tap("BackCanvas/Back");
        game.RunUntilRequests();

        Assert.Equal(1, game.SavedStateOf(Work.Pizza));
        Assert.False(game.Find<PizzaDone>().Owner.IsActive);
        // This call is itself the check that the work can be entered a second time.
        game.GoToWork(Work.Pizza);
    }

    [Fact]
    public void A_dish_or_a_topping_that_the_lists_lack_is_left_off_the_table()
    {
        using var game = Game.StartAtParty(arrange: record => (record.pizzaDishIndex, record.pizzaToppingDatas) =
            (99, [Topping(4, 0.5f, 0), Topping(99, 0, 0), Topping(-1, 0, 0), Topping(3, -0.5f, 0)]));
        var pizza = game.Find<PizzaDone>();

        Assert.Null(pizza.plateRenderer.Sprite);
        // Records 99 and -1 are left out, and the sorting order counts the toppings that remain:
        // shrimp is fourth in the record but gets order 1.
        Assert.Equal([("olive", 0.6f, 0), ("shrimp", 0.9f, 1)], pizza.toppingParent.Children.Select(topping =>
            (topping.Get<Skeleton>().Skin, topping.Scale.X, topping.Get<Skeleton>().SortingOrder)));
    }
}
