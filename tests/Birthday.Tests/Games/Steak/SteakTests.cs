/*
 * Plays the steak work from the room through its scenes and back, then compares what the topping
 * step holds, what is saved and what SteakDone draws on the table. One test finishes the dish, one
 * leaves by the back button from each scene, and one feeds SteakDone a damaged record directly.
 * Game.Saved is the stored record, while DataMNG holds the one in memory, and the two may differ
 * until a save.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Steak;
using Birthday.Scripts.Steak.Deco;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Steak;

/// <summary>The steak's whole way from the friend's request to the party table.</summary>
public sealed class SteakTests
{
    private const string BackButton = "BackCanvas/Back";

    /// <summary>
    /// The seed also picks the dish and the first topping: seed 1 means dish 3 and toppings 1,
    /// TurnedTopping and 5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1560, 720, 3)]
    public void The_steak_on_the_table_is_the_one_that_was_made(int width, int height, int seed)
    {
        using var game = Game.StartInRoom([Work.Steak], new GameOptions { Size = (width, height), Seed = seed });
        game.GoToWork(Work.Steak).PrepareSteak().FryPotatoes().ChooseSteakDish(seed + 2);
        int[] toppings = [seed, SteakArt.TurnedTopping, 5];
        foreach (var kind in toppings) game.Stick<SteakToppingSticker>(kind, ToppingMNG.TargetName);
        var step = game.Find<ToppingMNG>();
        // Copied into plain pairs now, because the step's own list is handed to the save data
        // below.
        var made = step.toppingDatas.Select(placed => (placed.toppingIndex, placed.positionIndex)).ToList();
        var before = game.Saved.heart;

        // Confirmed, the toppings wait for the ending's save, which brings the hearts and the cleared state with them.
        game.Confirm().Run(0.5f);
        Assert.Empty(game.Saved.steakToppingDatas);
        // In memory the save data already refers to the very list of the step, not to a copy.
        Assert.Same(step.toppingDatas, DataMNG.Instance.saveData.steakToppingDatas);
        game.RunUntil(() => game.Saved.steakToppingDatas.Count > 0, within: 2);
        Assert.Equal(WorkState.Cleared, game.SavedStateOf(Work.Steak));
        Assert.True(game.Saved.heart > before);

        game.RunUntilRequests();
        Assert.Equal(seed + 2, game.Saved.steakDishIndex);
        Assert.Equal(toppings, game.Saved.steakToppingDatas.Select(placed => placed.toppingIndex));
        Assert.Equal(made, game.Saved.steakToppingDatas.Select(placed => (placed.toppingIndex, placed.positionIndex)));
        AssertOnTable();
        // Opening the room anew shows that the table can be rebuilt, not merely kept from the
        // ending.
        game.Open(Room.SceneName).Run(1);
        AssertOnTable();

        void AssertOnTable()
        {
            var table = game.Find<SteakDone>();
            Assert.True(table.Owner.IsActive);
            table.AssertAt(Room.TableSpotOf(Work.Steak).Position);
            Assert.Same(SteakArt.Dishes[seed + 2], table.dishRenderer.Sprite);
            // For each slot the placed topping with that position gives the expected picture and
            // angle. A slot without one expects no picture and angle 0, which is how a disabled
            // renderer is read, so empty slots must be switched off. Angles are rounded to keep
            // float noise out of the comparison.
            Assert.Equal(
                Enumerable.Range(0, SteakArt.ToppingSlots.Count).Select(slot => made.FindIndex(placed => placed.positionIndex == slot)
                    is var at and >= 0 ? (SteakArt.Toppings[made[at].toppingIndex], SteakArt.ToppingAngle(made[at].toppingIndex))
                    : ((Sprite?)null, 0f)),
                table.toppingRenderers.Select(slot => slot.Enabled ? (slot.Sprite, MathF.Round(slot.Owner.WorldAngle)) : (null, 0f)));
        }
    }

    [Theory]
    [InlineData(SteakGame.PrepareScene)]
    [InlineData(SteakGame.OilScene)]
    [InlineData(SteakGame.DecoScene)]
    public void Back_from_any_scene_keeps_the_request_open_and_only_a_confirmed_dish_is_saved(string scene)
    {
        // The record already holds dish 5 and topping 1 in slot 0, so an unwanted overwrite would
        // show.
        using var game = Game.StartInRoom([Work.Steak], arrange: record =>
            (record.steakDishIndex, record.steakToppingDatas) = (5, [new(1, 0)]));
        game.GoToWork(Work.Steak);
        if (scene != SteakGame.PrepareScene) game.PrepareSteak();
        if (scene == SteakGame.DecoScene) game.FryPotatoes().ChooseSteakDish(3).Stick<SteakToppingSticker>(4, ToppingMNG.TargetName);
        var asking = game.SavedStateOf(Work.Steak);

        game.Run(1).Child.Tap(BackButton);
        game.RunUntilRequests();

        Assert.Equal(asking, game.SavedStateOf(Work.Steak));
        // The table stays bare although the record names a dish and a topping.
        Assert.False(game.Find<SteakDone>().Owner.IsActive);
        // A chosen dish is saved at once, so leaving the topping scene gives 3 instead of 5.
        // Topping 4, stuck on but not confirmed, must not reach the record.
        Assert.Equal(scene == SteakGame.DecoScene ? 3 : 5, game.Saved.steakDishIndex);
        Assert.Equal([(1, 0)], game.Saved.steakToppingDatas.Select(placed => (placed.toppingIndex, placed.positionIndex)));
    }

    [Fact]
    public void Saved_choices_without_a_picture_or_a_slot_are_left_out()
    {
        using var game = Game.StartInRoom([Work.Steak]);
        var record = DataMNG.Instance.saveData;
        record.steakDishIndex = -4;
        // Each entry is a topping and its slot. Only (2, 1) and (4, 4) have both a picture and a
        // slot, so slots 0, 2 and 3 stay empty, and dish -4 falls back to dish 0.
        record.steakToppingDatas = [new(2, 1), new(99, 0), new(1, 99), new(-1, 2), new(3, -1), new(4, 4)];

        var table = game.Find<SteakDone>();
        table.Rebuild(record);

        Assert.Same(SteakArt.Dishes[0], table.dishRenderer.Sprite);
        Assert.Equal(
            [null, SteakArt.Toppings[2], null, null, SteakArt.Toppings[4]],
            table.toppingRenderers.Select(slot => slot.Enabled ? slot.Sprite : null));
        Assert.Equal(45, table.toppingRenderers[1].Owner.WorldAngle, 0.01);
    }
}
