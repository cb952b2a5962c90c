/*
 * Plays the cake as part of the whole game, starting in the room with the friend's request, and
 * checks the saved record against what the party table shows. One test makes a cake with known
 * choices, one leaves early from each scene, and one skips play and starts the party from a record
 * with empty or unknown choices. The table's cake is read through CakeDone, whose renderers and
 * skins must match the saved indexes.
 */
using Birthday.Scripts.Cake;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Cake;

/// <summary>The cake from the friend's request to the party table.</summary>
public sealed class CakeJourneyTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    public void The_cake_that_was_made_is_saved_and_lands_on_the_table(int width, int height)
    {
        using var game = Game.StartInRoom([Work.Cake], new GameOptions { Size = (width, height) }).GoToWork(Work.Cake);
        game.PrepareCake().BakeCake().ChooseStand(4).StackLayers().SpreadCream(5).Pipe(3, 1, 2).PutCandles(5, 1).Confirm();
        game.RunUntilRequests();

        var saved = game.Saved;
        Assert.Equal((WorkState.Cleared, 4, 5), (game.SavedStateOf(Work.Cake), saved.cakePlateIndex, saved.cakeCreamIndex));
        // The three garlands come first, then three candle places: candles 5 and 1 were put on, so
        // the third place holds -1.
        Assert.Equal([3, 1, 2, 5, 1, -1], saved.cakeDecoIndexes.Concat(saved.cakeCandleIndexes.Take(3)));
        AssertOnTable();
        // Opening the room afresh means that the cake has to be built again from the record, not
        // just left over from the return.
        game.Open(Room.SceneName).Run(1);
        AssertOnTable();

        void AssertOnTable()
        {
            var cake = game.Find<CakeDone>();
            cake.AssertAt(Room.TableSpotOf(Work.Cake).Position);
            Assert.Equal((CakeArt.Stands[4], CakeArt.Creams[5]), (cake.plateRenderer.Sprite, cake.baseRenderer.Sprite));
            Assert.Equal(["icecream", "heart", "car"], cake.decoRenderers.Select(garland => garland.Skin));
            Assert.Equal(["cake", "red"], cake.Candles.Select(candle => candle.Skin));
        }
    }

    [Theory]
    [InlineData(CakeGame.PrepareScene)]
    [InlineData(CakeGame.OvenScene)]
    [InlineData(CakeGame.DecorationScene)]
    public void Back_from_any_scene_keeps_the_request_open(string scene)
    {
        using var game = Game.StartInRoom([Work.Cake]).GoToWork(Work.Cake);
        // The scenes are reached by playing: the oven needs the preparation done, the decoration
        // also the baking. Stand 2 is chosen before leaving the last one.
        if (scene != CakeGame.PrepareScene) game.PrepareCake();
        if (scene == CakeGame.DecorationScene) game.BakeCake().ChooseStand(2);

        game.Run(1.2f).Child.Tap("BackCanvas/Back");
        game.RunUntilRequests();

        // The stand is already saved when the child leaves the decoration, hence 2 there and 0
        // elsewhere, yet the work stays in state 1 and is not cleared.
        Assert.Equal((1, scene == CakeGame.DecorationScene ? 2 : 0), (game.SavedStateOf(Work.Cake), game.Saved.cakePlateIndex));
        Assert.False(game.Find<CakeDone>().Owner.IsActive);
        game.GoToWork(Work.Cake);
    }

    /// <summary>
    /// In the second case candle 99 is unknown and is left out while candle 2 is shown, which makes
    /// one; unknown creams and garlands fall back to the first cream and to strawberry.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], new int[0], 0)]
    [InlineData(99, new[] { 99 }, new[] { 99, 2 }, 1)]
    public void A_record_without_choices_or_with_unknown_ones_still_gives_a_cake(int index, int[] decos, int[] candles, int shown)
    {
        using var game = Game.StartAtParty(arrange: record => (record.cakePlateIndex, record.cakeCreamIndex,
            record.cakeDecoIndexes, record.cakeCandleIndexes) = (index, index, [.. decos], [.. candles]));
        var cake = game.Find<CakeDone>();

        Assert.Same(CakeArt.Creams[0], cake.baseRenderer.Sprite);
        Assert.All(cake.decoRenderers, garland => Assert.Equal("strawberry", garland.Skin));
        Assert.Equal(shown, cake.Candles.Count());
    }
}
