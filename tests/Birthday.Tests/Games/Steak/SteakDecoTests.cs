/*
 * Plays the steak's last scene, where a dish is chosen first and toppings are then laid on it. The
 * scene is started alone through SteakKitchen, and the topping tests pass the first step with
 * ChooseSteakDish. They follow the step's own state: ToppingPosition names the slot in use, the
 * renderers in toppings show what lies there, and toppingDatas keeps what was placed, oldest
 * first.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Steak;
using Birthday.Scripts.Steak.Deco;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Steak;

public sealed class SteakDecoTests
{
    [Fact]
    public void A_later_dish_replaces_the_first_the_check_button_comes_once_and_the_food_lands_on_the_dish()
    {
        using var game = SteakKitchen.Start(SteakGame.DecoScene);
        var dishes = game.All<SteakDishSticker>();
        Assert.Equal(2 * SteakArt.Dishes.Count, dishes.Count);
        // The bar holds the dishes twice over, the second half in the same order as the first.
        Assert.Equal(dishes.Take(SteakArt.Dishes.Count).Select(dish => dish._index), dishes.Skip(SteakArt.Dishes.Count).Select(dish => dish._index));

        var pulled = game.PullOut<SteakDishSticker>(1);
        Assert.True(Sounds.IsPlaying("steak_6_plate_put"));
        // While a dish is carried, all others are locked; two stay enabled because dish 1 and its
        // double share the index.
        Assert.Equal([1, 1], dishes.Where(dish => dish.Get<Collider>().Enabled).Select(dish => dish._index));
        Assert.True(game.Find("dishPlace/Guide").SpriteRenderer.Enabled);
        // Let go away from the table: the guide goes out and the dish is back at full size within
        // 0.6 s.
        game.Child.MoveTo((-5, 2.5f)).Release();
        Assert.False(game.Find("dishPlace/Guide").SpriteRenderer.Enabled);
        game.Run(0.6f);
        Assert.Equal(1, pulled.Owner.Scale.X, 0.01);

        var (appeared, sounding) = (0, false);
        game.Stepped += () =>
        {
            // Counts the moments at which the sound begins, not the frames in which it plays, so
            // the last state must be updated after the count.
            appeared += Sounds.IsPlaying("steak_6_check_appear") && !sounding ? 1 : 0;
            sounding = Sounds.IsPlaying("steak_6_check_appear");
        };
        game.Stick<SteakDishSticker>(2, DishMNG.PlaceName);
        var place = game.Find<PizzaDishPlace>();
        Assert.Same(SteakArt.Dishes[2], place.Item.Sprite);
        game.Run(0.6f).Stick<SteakDishSticker>(4, DishMNG.PlaceName);
        Assert.Same(SteakArt.Dishes[4], place.Item.Sprite);
        Assert.Equal(1, appeared);

        game.Confirm().RunUntil(() => game.Find<SteakToppingSticker>().Get<Collider>().IsRunning, within: 5);
        Assert.Equal(4, game.Saved.steakDishIndex);
        // The food is placed relative to the dish, so its target is worked out from where the dish
        // lies.
        Assert.InRange(game.Find("Steak").Position.DistanceTo(place.Owner.Position + SteakArt.SteakOnDish), 0, 0.01f);
        Assert.InRange(game.Find("Fries").Position.DistanceTo(place.Owner.Position + SteakArt.FriesOnDish), 0, 0.01f);
    }

    [Fact]
    public void Toppings_fill_the_free_slots_at_random_and_then_replace_the_oldest()
    {
        using var game = SteakKitchen.Start(SteakGame.DecoScene);
        game.ChooseSteakDish(0);
        var step = game.Find<ToppingMNG>();
        var slots = SteakArt.ToppingSlots.Count;
        int[] kinds = [0, 1, 3, 4, 5, 2, 2, 1];
        var taken = new List<int>();
        foreach (var kind in kinds)
        {
            game.PullOut<SteakToppingSticker>(kind);
            game.Child.MoveTo(ToppingMNG.TargetName);
            var slot = step.toppings[step.ToppingPosition];
            // Over a free slot the preview is half transparent; once all are taken the slot's
            // picture is fully opaque.
            Assert.Equal(taken.Count < slots ? 0.5f : 1, slot.Tint.A, 0.01);
            // With every slot taken the oldest one is used again: the first extra topping goes
            // where the first went, the next where the second went.
            if (taken.Count >= slots) Assert.Equal(taken[taken.Count - slots], step.ToppingPosition);
            taken.Add(step.ToppingPosition);
            game.Child.Hold(0.1f).Release().Hold(0.6f);
            Assert.Same(SteakArt.Toppings[kind], slot.Sprite);
            // One kind lies at 45 degrees. The angle is checked at each drop, since a slot that is
            // used again must not keep the turn of its former topping.
            Assert.Equal(kind == SteakArt.TurnedTopping ? 45 : 0, slot.Owner.WorldAngle, 0.01);
        }

        // The slots are picked at random, so the test asks that the first round never repeats one,
        // not for a certain order.
        Assert.Equal(slots, taken.Take(slots).Distinct().Count());
        // A replaced topping leaves the list and the new one joins at its end, so the list equals
        // the latest drops in order.
        Assert.Equal(taken.TakeLast(slots), step.toppingDatas.Select(placed => placed.positionIndex));
        Assert.Equal(kinds.TakeLast(slots), step.toppingDatas.Select(placed => placed.toppingIndex));
    }

    [Fact]
    public void A_missed_topping_takes_its_preview_home_and_leaves_the_slot_free()
    {
        using var game = SteakKitchen.Start(SteakGame.DecoScene);
        game.ChooseSteakDish(3);
        var step = game.Find<ToppingMNG>();
        game.PullOut<SteakToppingSticker>(1);
        Assert.True(Sounds.IsPlaying("steak_6_topping_put"));
        // The preview already shows in a slot when the topping is pulled out, before it is near
        // the dish.
        var preview = step.toppings[step.ToppingPosition];
        Assert.True(preview.Enabled);
        game.Child.MoveTo((-5, 2.5f)).Release().Hold(0.6f);

        Assert.False(preview.Enabled);
        // A miss must record nothing, or the slot would count as taken.
        Assert.Empty(step.toppingDatas);
        Assert.False(game.Find<ToppingMNG>().checkBtn!.IsAppear());
    }
}
