/*
 * Follows the jelly from the room through the preparing and decorating scenes and back to the
 * party table. The tests start in the room with only the jelly requested, play with the helpers,
 * and compare what was made with both the saved record and the sprites that JellyDone shows. They
 * also leave half way, tap Back during the change of scene, and rebuild the table from a record
 * full of impossible values.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Jelly;
using Birthday.Scripts.Jelly.Deco;
using Birthday.Scripts.Jelly.Prepare;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Jelly;

/// <summary>The jelly's whole way from the friend's request to the party table.</summary>
public sealed class JellyTests
{
    private const string BackButton = "BackCanvas/Back";

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1560, 720, 3)]
    public void The_jelly_on_the_table_is_the_one_that_was_made(int width, int height, int seed)
    {
        using var game = Game.StartInRoom([Work.Jelly], new GameOptions { Size = (width, height), Seed = seed });
        // The seeds 1 to 3 never equal 4, so two different kinds of sprinkles are put on.
        game.GoToWork(Work.Jelly).PourChocolate().MeltChocolate().DipStrawberry().Sprinkle(seed).Sprinkle(4).Confirm();
        // Taken before the scene changes, this list is what every later strawberry is compared
        // with.
        var sprinkles = Looks(game.All<StrawberrySprinkle>().Select(spot => spot.Owner.SpriteRenderer));
        Assert.InRange(sprinkles.Count(look => look.Picture is not null), 20, 30);
        AssertSprinkled(strawberries: 1);

        game.RunUntilScene(JellyGame.DecoScene).Step();
        AssertSprinkled(strawberries: 2);

        // The list holds a repeated jelly and index 0, and the stand's number differs from the
        // ribbon's, so a mix-up of the two would show.
        int[] jellies = [5, seed, 0, seed];
        game.DecorateJelly(stand: seed + 2, jellies, ribbon: seed).RunUntilRequests();
        AssertSprinkled(strawberries: 1);

        var table = game.Find<JellyDone>();
        Assert.Equal(WorkState.Cleared, game.SavedStateOf(Work.Jelly));
        Assert.Equal((seed + 2, seed), (game.Saved.jellyPropIndex, game.Saved.jellyRibbonIndex));
        Assert.Equal(jellies, game.Saved.jellyIndexs);
        Assert.Same(JellyArt.Stands[seed + 2], table.propRenderer.Sprite);
        Assert.Same(JellyArt.Ribbons[seed], table.ribbonRenderer.Sprite);
        Assert.Equal(jellies.Select(index => JellyArt.Jellies[index]), table.jellyRenderers.Select(slot => slot.Sprite));

        // Expects the given number of strawberries in the scene, each with the same pictures at
        // the same angles, spot by spot, as the one that was sprinkled.
        void AssertSprinkled(int strawberries) => Assert.Equal(
            Enumerable.Repeat(sprinkles, strawberries), game.All<StrawberryToppings>().Select(shown => Looks(shown.toppings)));
    }

    [Fact]
    public void Leaving_half_way_and_playing_again_saves_only_the_second_jelly()
    {
        using var game = Game.StartInRoom([Work.Jelly]).GoToWork(Work.Jelly);
        // The first jelly gets as far as four stacked jellies with no strawberry on top, and its
        // choices all differ from those of the second, so leftovers would be noticed.
        game.PrepareJelly(toppings: 0).Stick<PropSticker>(1, "propPlace").Confirm().StackJellies(1, 1, 1, 1);
        game.Child.Tap(BackButton);
        Assert.False(game.RunUntilRequests().Find<JellyDone>().Owner.IsActive);

        game.GoToWork(Work.Jelly).PrepareJelly(toppings: 3)
            .DecorateJelly(stand: 4, jellies: [2, 3, 4, 5], ribbon: 5).RunUntilRequests();

        var sprinkled = game.Saved.strawberryToppingDatas.Where(record => record.toppingIndex >= 0);
        // Dividing a spot's position by SpotsPerKind gives its kind. Only kind 3 may be left, and
        // nothing of kind 0 from the first try.
        Assert.Equal([3], sprinkled.Select(record => record.positionIndex / StrawberryToppings.SpotsPerKind).Distinct());
        // Bare spots are recorded too, with a negative topping index, so all 75 positions appear
        // once and in order.
        Assert.Equal(Enumerable.Range(0, 75), game.Saved.strawberryToppingDatas.Select(record => record.positionIndex));
        Assert.Equal([2, 3, 4, 5], game.Saved.jellyIndexs);
        Assert.Equal(4, game.Saved.jellyPropIndex);
    }

    [Theory]
    [InlineData(0.05f, JellyGame.DecoScene)]
    [InlineData(0.6f, JellyGame.DecoScene)]
    [InlineData(1.4f, Room.SceneName)]
    public void Back_waits_until_the_second_scene_is_clear_so_the_room_is_never_left_white(float seconds, string endsIn)
    {
        // The time runs from the end of preparing: a tap after 0.05 or 0.6 seconds is ignored and
        // the decorating scene stays, while one after 1.4 seconds leads to the room.
        using var game = Game.StartInRoom([Work.Jelly]).GoToWork(Work.Jelly).PrepareJelly(toppings: 0).Run(seconds);

        game.Child.Tap(BackButton).Hold(6);

        Assert.Equal(endsIn, game.Scene.Name);
        Assert.NotEqual(Color.White, game.ColorAt((-4, -3)));
    }

    [Fact]
    public void Saved_choices_without_a_picture_or_a_spot_are_left_out()
    {
        using var game = Game.StartInRoom([Work.Jelly]);
        var record = DataMNG.Instance.saveData;
        // Gives 200 records for 75 spots, with topping indices that run from -2 to 4, so both the
        // positions and the pictures go out of range.
        record.strawberryToppingDatas =
            [.. Enumerable.Range(0, 200).Select(spot => new StrawberryToppingData(spot, spot % 7 - 2, 90))];
        (record.jellyPropIndex, record.jellyRibbonIndex, record.jellyIndexs) = (99, 99, [0, 99, -1, 1, 2]);

        var table = game.Find<JellyDone>();
        table.Rebuild(record);

        // Spot 15 has index 15 % 7 - 2 = -1 and stays bare. Spots 16 to 19 have 0 to 3 and show
        // pictures 4 to 7, the second kind's four. Spot 20 has 4, which is past the kind's last
        // picture.
        Assert.Equal(
            [null, JellyArt.Toppings[4], JellyArt.Toppings[5], JellyArt.Toppings[6], JellyArt.Toppings[7], null],
            table.toppings.toppings.Skip(15).Take(6).Select(spot => spot.Sprite));
        // The indices 99 and -1 leave their slots empty without moving the others up, and the
        // fifth jelly has no slot and is dropped.
        Assert.Equal([JellyArt.Jellies[0], null, null, JellyArt.Jellies[1]], table.jellyRenderers.Select(slot => slot.Sprite));
        Assert.NotNull(table.propRenderer.Sprite);
    }

    // 350 and -10 degrees look the same.
    private static List<(Sprite? Picture, int Angle)> Looks(IEnumerable<SpriteRenderer> spots) =>
        [.. spots.Select(spot => (spot.Sprite, ((int)MathF.Round(spot.Owner.WorldAngle) + 720) % 360))];
}
