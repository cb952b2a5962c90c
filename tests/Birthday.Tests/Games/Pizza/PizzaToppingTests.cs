/*
 * Plays the topping step of the prepare scene, which ReadyForToppings reaches by playing the steps
 * before it. Toppings are pulled from a bar and dropped on the area named by ToppingCheckerName,
 * whose children are the placed toppings in the order of dropping. Confirming writes them to the
 * save data and leads to the oven scene. One test places two toppings and confirms by hand; the
 * other fills the pizza to its limit.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;
using Birthday.Scripts.Pizza.Prepare;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Pizza;

public sealed class PizzaToppingTests
{
    [Fact]
    public void Toppings_stay_where_they_are_dropped_at_their_size_and_a_miss_flies_home()
    {
        using var game = PizzaKitchen.Start(PizzaGame.PrepareScene).ReadyForToppings();
        var button = game.Find<ToppingCheckBtn>();
        var area = game.Find(PizzaToppingMNG.ToppingCheckerName);

        var shrimp = game.PullOut<ToppingSticker>(3);
        game.Child.MoveTo((-4.5f, 2.5f)).Release();
        Assert.False(button.IsAppear());
        // While the missed topping flies home, no topping can be picked up; the wait below ends
        // when its collider is on again.
        Assert.DoesNotContain(game.All<ToppingSticker>(), sticker => sticker.Get<Collider>().Enabled);
        game.RunUntil(() => shrimp.Get<Collider>().Enabled, within: 1);

        game.Stick<ToppingSticker>(4, area.Position + (1, 0.5f)).Stick<ToppingSticker>(3, area.Position + (-1, -0.5f)).Run(1);
        Assert.True(button.IsAppear());
        var (olive, prawn) = (area.Children[0], area.Children[1]);
        Assert.Equal((0.6f, 0.9f), (olive.Scale.X, prawn.Scale.X));
        // The order follows the dropping, not the kind: olive, index 4, was put down first and
        // lies below the shrimp.
        Assert.Equal((0, 1), (olive.Get<Skeleton>().SortingOrder, prawn.Get<Skeleton>().SortingOrder));
        Assert.Equal(["olive", "shrimp"], area.Children.Select(topping => topping.Get<Skeleton>().Skin));

        // Pressed and left by sliding off, the button does nothing.
        game.Run(1).Child.Press(button).MoveBy((0, -3), seconds: 0.3f).Release().Hold(1);
        Assert.Empty(DataMNG.Instance.saveData.pizzaToppingDatas);

        game.Confirm().RunUntilScene(PizzaGame.OvenScene, within: 8);
        var saved = game.Saved.pizzaToppingDatas;
        Assert.Equal([4, 3], saved.Select(record => record.index));
        // Positions are saved relative to the area, so the offset given to Stick comes back, give
        // or take 0.15.
        Assert.InRange(((Vec2)saved[0].localPosition).DistanceTo((1, 0.5f)), 0, 0.15);
        Assert.InRange(((Vec2)saved[1].localPosition).DistanceTo((-1, -0.5f)), 0, 0.15);
    }

    [Fact]
    public void A_drag_along_the_bar_scrolls_it_and_the_fiftieth_topping_confirms_by_itself()
    {
        using var game = PizzaKitchen.Start(PizzaGame.PrepareScene).ReadyForToppings();
        var middle = game.Find(PizzaToppingMNG.ToppingCheckerName).Position;
        var item = game.PullOut<ToppingSticker>(0);
        game.Child.Release().Hold(0.5f);

        var row = game.Find("ToppingBar/Row/Set0").LocalY;
        // A drag straight up runs along the bar, so the row moves and the topping is not pulled
        // out.
        game.Child.Press(item).MoveBy((0, 2), seconds: 0.5f).Release();
        Assert.False(item.IsMoving);
        Assert.NotEqual(row, game.Find("ToppingBar/Row/Set0").LocalY);
        Assert.Empty(game.Find(PizzaToppingMNG.ToppingCheckerName).Children);

        for (var put = 0; put < PizzaToppingMNG.MostToppings; put++)
        {
            // Takes the six kinds in turn over 7 columns and 5 rows; put = 10 gives kind 4 at (0,
            // -0.8) from the middle.
            game.Stick<ToppingSticker>(put % 6, middle + (put % 7 * 0.5f - 1.5f, put % 5 * 0.4f - 0.8f));
        }

        game.Run(0.2f);
        // Nobody pressed the button: the last topping alone has saved the record.
        Assert.Equal(PizzaToppingMNG.MostToppings, game.Saved.pizzaToppingDatas.Count);
        Assert.True(Sounds.IsPlaying("pizza_6_bar_disappear"));
        game.RunUntilScene(PizzaGame.OvenScene, within: 6);
    }
}
