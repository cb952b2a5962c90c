/*
 * Plays the cake decoration scene as a child would, from stacking layers through spreading cream
 * and piping tiers to placing candles. Each step opens only when the one before is finished, so
 * the helpers ChooseStand, StackLayers, SpreadCream, Pipe and PutCandles bring a game to the step
 * under test. Outcomes are read from the objects on screen, the sounds playing and the saved
 * choices.
 */
using Birthday.Scripts.Cake;
using Birthday.Scripts.Cake.Deco;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Cake;

public sealed class CakeDecorationTests
{
    private static readonly Vec2 BesideTheCake = (3.6f, 2.6f);

    // The swipe is as long in the world, and so on the picture, in a small window and in a large one.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void A_layer_drops_only_after_a_long_enough_downward_swipe_and_a_hand_shows_how(int width, int height)
    {
        using var game = Game.Start(CakeGame.DecorationScene, new GameOptions { Size = (width, height) }).ChooseStand(0);
        var tin = game.Find<CakeDecoOvenBowl>();
        // The tin cannot be touched until its collider is on, so swiping earlier would prove
        // nothing.
        game.RunUntil(() => tin.Get<Collider>().Enabled);
        Assert.Equal([1, 5], game.TimesOf(() => game.Find("Tin1/Hand").IsActive, seconds: 5.5f));

        // Up, sideways and 0.98 down all fall short; with the 1.02 below, this pins the needed
        // length to about one unit downward.
        game.Child.Swipe(tin, by: (0, 1.5f)).Swipe(tin, by: (2, 0)).Swipe(tin, by: (0, -0.98f));
        Assert.False(tin.IsDone);
        // The swipes start the wait for the hand anew, so it comes back after 4 seconds.
        Assert.Equal([4], game.TimesOf(() => game.Find("Tin1/Hand").IsActive, seconds: 5));

        // The pointer is never released: the layer drops as soon as the distance is reached.
        game.Child.Press(tin).MoveBy((0, -1.02f)).Hold(2);
        tin.bread.AssertAt((0, tin.bread.dropY));
        Assert.True(tin.Owner.Y > PlayArea.Top);
    }

    [Fact]
    public void The_first_stroke_chooses_the_cream_and_the_knife_waits_where_it_is_let_go()
    {
        using var game = AtCream();
        var (guide, surface) = (game.Find("CreamGuide").SpriteRenderer, game.Find<SketchBookObject>());
        game.PullOut<CreamSticker>(0);
        Assert.Same(CakeArt.Creams[0], guide.Sprite);
        game.Child.MoveTo(BesideTheCake).Release();
        // Letting go beside the cake chooses nothing, so the guide is cleared and another knife
        // can be taken.
        Assert.Null(guide.Sprite);

        var knife = game.PullOut<CreamSticker>(1);
        var bare = surface.GetRate();
        game.Child.MoveTo((0, -1)).Hold(0.1f);
        Assert.True(Sounds.IsPlaying("cake_8_knife_paint"));
        // The first stroke makes the choice final by leaving the chosen knife as the only one that
        // can be picked up.
        Assert.Same(knife, Assert.Single(game.All<CreamSticker>(), each => each.Get<Collider>().Enabled));

        game.Child.MoveTo((30, 0)).Release();
        Assert.Equal([4, 8], game.TimesOf("cake_8_knife_guide", seconds: 9));
        // The pointer went to x = 30, but the knife stays inside the play area, where it can be
        // reached again.
        Assert.InRange(knife.Owner.X, 5, PlayArea.Right);
        // The way out crossed the cake and left some cream, though not enough to finish it.
        Assert.InRange(surface.GetRate(), bare + 0.05f, 0.7f);
        Assert.False(Sounds.IsPlaying("cake_8_knife_paint"));

        // Coming back from above must not draw a line across the cake from where the last stroke ended.
        game.Child.Press(knife).MoveTo((3, 2.8f)).MoveTo((-1, 2.8f)).MoveTo((-1, 1)).Release();
        // Chunking the flat pixels by the texture's width gives rows, so this is the pixel in row
        // 200, column 260; no alpha means no cream.
        Assert.Equal(0, surface.GetSketchColor().Chunk(surface.sketchTexture.Width).ElementAt(200)[260].A);

        // Sweeps from side to side while moving down 3 units again and again, until the knife
        // stops sketching because enough is covered, or for 20 seconds at most.
        game.Child.Press(knife).Trace(t => (1 + 2.1f * MathF.Sin(t * 7), -(t * 0.7f % 3)), 20, until: () => !knife.IsSketching());
        Assert.Equal(1, game.Saved.cakeCreamIndex);
    }

    /// <summary>
    /// The first case leaves the knife in the upper left corner; the second leaves it at the bottom
    /// of a tall window that then loses a quarter of its height.
    /// </summary>
    [Theory]
    [InlineData(-30, 30, 960)]
    [InlineData(0, -30, 720)]
    public void The_knife_can_be_taken_again_from_behind_the_back_button_and_after_the_window_shrinks(float x, float y, int height)
    {
        using var game = AtCream();
        game.App.ScreenSize = (1280, 960);
        var knife = game.Step().PullOut<CreamSticker>(1);
        game.Child.MoveTo((0, -1)).Hold(0.1f).MoveTo((x, y)).Release();
        game.App.ScreenSize = (1280, height);

        game.Run(1).Child.Press(knife);

        Assert.True(knife.IsSketching() && Camera.Main!.View.Contains(game.Child.Position));
    }

    [Fact]
    public void Each_tier_takes_one_bag_by_its_nozzle_and_the_kinds_are_saved_from_the_bottom_up()
    {
        using var game = AtCream().SpreadCream(0);
        var spots = game.All<CakeDecoSheet>();

        // A bag let go away from the spots must leave them all unfinished.
        game.Stick<DecoBagSticker>(1, (-2.3f, -1.5f)).Run(1);
        Assert.DoesNotContain(spots, spot => spot.IsDone);

        game.PipeOn(spots[2], 5).Run(1).PullOut<DecoBagSticker>(3);
        // The tier already piped shows no guide; the two free ones show the kind of the bag being
        // held.
        Assert.Equal([true, true, false], spots.Select(spot => spot.guide is { IsRunning: true, Skin: "icecream" }));
        game.Child.Release();

        // The top tier is taken, so this second bag changes nothing and its 5 is what gets saved.
        game.PipeOn(spots[2], 0).Run(1).PipeOn(spots[0], 2).Run(1);
        Assert.Empty(game.Saved.cakeDecoIndexes);
        game.PipeOn(spots[1], 4).Run(0.6f);
        // The tiers were filled in the order 2, 0, 1, but saving waits for the last and goes by
        // position.
        Assert.Equal([2, 4, 5], game.Saved.cakeDecoIndexes);
        Assert.DoesNotContain(game.All<DecoBagSticker>(), bag => bag.Get<Collider>().Enabled);
    }

    /// <summary>
    /// There are nine positions, and -1 marks an empty one. In the second case the tenth and
    /// eleventh candles, 5 and 3, replace the first two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 0, 2 }, new[] { 4, 0, 2, -1, -1, -1, -1, -1, -1 })]
    [InlineData(new[] { 0, 0, 0, 1, 1, 1, 2, 2, 2, 5, 3 }, new[] { 5, 3, 0, 1, 1, 1, 2, 2, 2 })]
    public void Candles_fill_their_positions_in_turn_and_then_replace_the_oldest(int[] dropped, int[] saved)
    {
        // A candle dropped beside the cake does not count, so the button to confirm stays away.
        using var game = AtCream().SpreadCream(0).Pipe(0, 0, 0).Stick<CandleSticker>(1, BesideTheCake).Run(1);
        Assert.DoesNotContain(game.All<CheckBtn>(), button => button.IsAppear());

        game.PutCandles(dropped).Confirm().Run(1);

        Assert.Equal(saved, game.Saved.cakeCandleIndexes);
        // The lit candles on the cake must match the saved kinds, position by position, with
        // replaced ones gone.
        Assert.Equal(
            saved.Where(kind => kind >= 0).Select(kind => CakeArt.CandleSkins[kind]),
            game.All<CandlePosition>().SelectMany(place => place.Owner.AllInChildren<Skeleton>())
                .Where(candle => candle.IsRunning).Select(candle => candle.Skin));
    }

    /// <summary>
    /// Brings the game to the point where the cream knives can be pulled out.
    /// </summary>
    private static Game AtCream() => Game.Start(CakeGame.DecorationScene).ChooseStand(0).StackLayers();
}
