/*
 * Plays the preparation scene step by step: sieving flour, adding ingredients, blending, and
 * pouring the batter into tins. Each step opens the next, so later tests first run the earlier
 * steps through helpers such as SieveFlour and AddIngredients, and Ready waits until the piece can
 * be used. The tests cover misses, early releases, idle hints and limits of movement, and one
 * leaves the scene in the very frame in which a pour ends.
 */
using Birthday.Scripts.Cake;
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Cake;

public sealed class CakePrepareTests
{
    /// <summary>
    /// A drop here hits neither the bowl nor a tin, so whatever is let go must fly home.
    /// </summary>
    private static readonly Vec2 Nowhere = (4, 2.4f);

    [Theory]
    [InlineData(1280, 720, InputState.Mouse)]
    [InlineData(1024, 768, 1)]
    [InlineData(1560, 720, 1)]
    public void The_cake_is_mixed_and_baked_on_every_screen(int width, int height, long finger)
    {
        using var game = CakeKitchen.Start(size: (width, height));
        game.Child.Finger = finger;
        var view = Camera.Main!.View;
        // Tools and ingredients wait outside the view until their turn, so on each screen shape no
        // active picture may overlap it at the start, apart from the backdrop, the back button and
        // what belongs to the bowl.
        var waiting = game.Scene.AllInChildren<Renderer>().Where(picture => picture.Owner.IsActive && !picture.LocalBounds.IsEmpty
            && !picture.Owner.IsUnder(game.Find("Bowl")) && picture.Owner.Name is not ("Kitchen" or "Back"));
        Assert.DoesNotContain(waiting, picture => picture.WorldBounds.Overlaps(view));

        game.PrepareCake().BakeCake();

        // Comparing the whole list checks the order and also that no step reports twice; case is
        // ignored so that the closing "done" is caught too.
        Assert.Equal(
            ["FlourDone", "IngredientDone", "MixerDone", "OvenBowlDone", "done"],
            game.Log.Select(entry => entry.Message).Where(line => line.EndsWith("done", StringComparison.OrdinalIgnoreCase)));
        Assert.True(Sounds.IsPlaying("bgm_cake"));
    }

    [Fact]
    public void The_sieve_works_only_while_it_is_moved_and_keeps_its_progress()
    {
        using var game = CakeKitchen.Start();
        var sieve = game.Ready<CakeFlour>();
        Assert.Equal([4, 8], game.TimesOf(() => game.IsShown("Sieve/Guide"), 9));

        game.Child.Press(sieve);
        Assert.False(game.IsShown("Sieve/Guide"));
        // Holding the sieve still for 5 s brings no guide and no progress, although flour drops do
        // fall.
        Assert.Empty(game.TimesOf(() => game.IsShown("Sieve/Guide"), 5));
        Assert.Equal(0, sieve.Rate);
        Assert.True(game.All<CakeFlourDrop>().Count > 3);

        game.Child.MoveBy((4, -3), seconds: 2);
        sieve.AssertAt((0.25f, 2.18f));
        game.Child.Release().Hold(1);
        // Two seconds of movement make half of the work, and the second of waiting after the
        // release adds nothing. The remaining half therefore fits into the 2.3 s of shaking below,
        // which it would not if progress were lost.
        Assert.Equal(0.5, sieve.Rate, 0.01);
        Assert.Equal(-2.04, game.Find<FlourGauge>().front.LocalY, 0.05);
        Assert.Equal(2, game.Find<CakeBowl>().skeletonAnimationFlour.Current!.Time, 0.05);
        Assert.Empty(game.All<CakeFlourDrop>());
        Assert.False(Sounds.IsPlaying("cake_1_sieve"));

        game.Child.Shake(sieve, seconds: 2.3f, until: () => sieve.IsDone);
        Assert.False(Sounds.IsPlaying("cake_1_sieve"));
        Assert.Empty(game.TimesOf(() => game.IsShown("Sieve/Guide"), 9));
    }

    [Fact]
    public void An_ingredient_flies_home_from_a_miss_and_is_used_without_a_release()
    {
        using var game = CakeKitchen.Start().SieveFlour();
        var milk = game.Ready<CakeMilk>();
        var home = milk.Owner.Position;

        // The second press comes 0.1 s after the miss, while the milk is still on its way home,
        // and must not catch it.
        game.Child.Drag(milk, Nowhere).Hold(0.1f).Press(milk);
        Assert.False(milk.IsPressing());
        game.Child.Release().Hold(0.5f);
        milk.AssertAt(home);
        Assert.Equal(0, milk.Get<Skeleton>().SortingOrder);
        Assert.Equal([3, 7], game.TimesOf("cake_2_ingredient_guide", 8));

        game.Child.Press(milk).MoveTo("Bowl").Hold(0.1f);
        // The finger is still down here: reaching the bowl is enough to use the milk, and the
        // later release does not send it home.
        Assert.True(milk.IsDone);
        game.Child.Release().Hold(1);
        milk.AssertAt((-1.928f, 1.087f));
    }

    [Fact]
    public void A_pour_that_ends_starts_no_hint_under_the_childs_finger_and_any_order_will_do()
    {
        using var game = CakeKitchen.Start().SieveFlour();
        var blender = game.Find<CakeBlender>().Owner;
        var away = blender.Position;
        game.Use(game.Find<CakeButter>(), "Bowl").Child.Press("Sugar");
        // The finger rests on the sugar for these 9 s, and a held ingredient keeps the hint away
        // even after the butter's pour has ended.
        Assert.Empty(game.TimesOf("cake_2_ingredient_guide", 9));
        Assert.True(game.Find<CakeBowl>().gameObjectButter.IsUnder(game.Find("Bowl")));

        game.Child.MoveTo("Bowl").Release().Hold(5);
        // Butter and sugar are in but the milk is not, so the blender has to stay where it waits;
        // it becomes ready only after the milk.
        Assert.Equal(away, blender.Position);
        game.Use(game.Find<CakeMilk>(), "Bowl").Ready<CakeBlender>();
    }

    [Fact]
    public void The_blender_stays_in_the_bowl_and_the_batter_follows_it()
    {
        using var game = CakeKitchen.Start().SieveFlour().AddIngredients();
        var blender = game.Ready<CakeBlender>();
        Assert.Equal([4], game.TimesOf(() => game.IsShown("Blender/Guide"), 6));

        game.Child.Drag(blender, (6, 3), seconds: 1);
        // The drag reaches much further than this, so the position is the limit of the blender's
        // range on the right; the drag to the left ends at the opposite limit.
        blender.AssertAt((1.75f, 1.1f));
        game.Child.Drag(blender, (-6, -3), seconds: 1).Hold(1);
        blender.AssertAt((-0.35f, 0.36f));
        // Two drags of one second each advance the batter by 2 s, while the second of rest after
        // them adds nothing.
        Assert.Equal(2, game.Find<CakeBowl>().skeletonFront.Current!.Time, 0.05);
        Assert.False(Sounds.IsPlaying("cake_3_blender_dough"));
    }

    [Fact]
    public void The_bowl_goes_from_tin_to_tin_under_a_finger_that_is_never_lifted()
    {
        using var game = AtTheTins();
        game.Child.Press("Bowl");
        foreach (var tin in game.All<CakePrepareOvenBowl>())
        {
            // The finger goes straight on to the next tin, so each pour has to start from the
            // bowl's position alone and be over within the 3.2 s.
            game.Child.MoveTo(tin).Hold(3.2f);
            Assert.Equal("up", tin.batter.Current?.Name);
        }

        game.RunUntilScene(CakeGame.OvenScene, within: 4);
    }

    [Fact]
    public void The_bowl_goes_home_from_a_miss_a_full_tin_and_a_pour_that_was_let_go()
    {
        using var game = AtTheTins();
        var (bowl, tins) = (game.Find<CakeBowl>(), game.All<CakePrepareOvenBowl>());
        var home = bowl.Owner.Position;

        // Passing over tins is too short to pour.
        game.Child.Press(bowl).MoveTo(tins[0]).MoveTo(Nowhere).Release();
        game.Ready(bowl).AssertAt(home);
        Assert.DoesNotContain(tins, tin => tin.batter.Current is not null);

        game.Child.Press(bowl).MoveTo(tins[1]).Hold(1).Release();
        game.Ready(bowl).AssertAt(home);
        Assert.Equal([4, 8], game.TimesOf("cake_4_dough_guide", 9));

        // This is the same tin again, which already has its batter: the bowl is home within 0.6 s
        // of the release, and its own animation is still the one for the first tin.
        game.Child.Press(bowl).MoveTo(tins[1]).Hold(1).Release().Hold(0.6f);
        bowl.AssertAt(home);
        Assert.Equal("cake/in_01", bowl.skeletonFront.Current!.Name);
    }

    [Fact]
    public void Leaving_in_the_frame_in_which_an_ingredient_ends_its_pour_leaves_nothing_of_it_to_run_in_the_room()
    {
        using var game = CakeKitchen.Start().SieveFlour();
        var milk = game.Ready<CakeMilk>();
        var pouring = false;
        milk.Pouring += _ => pouring = true;
        game.Child.Drag(milk, "Bowl");
        // The animation is taken only once Pouring has been raised, so that it is the pour and its
        // remaining time can be measured.
        var pour = game.RunUntil(() => pouring).Find<CakeMilk>().Get<Skeleton>().Current!;

        // The back button's release and the end of the pour fall in one frame.
        game.Child.Press("BackCanvas/Back");
        // At most one frame of 1/60 s is left of the pour when the finger lifts, so the next frame
        // handles both. The extra second in the room gives anything left running time to show
        // itself.
        game.RunUntil(() => pour.Length - pour.Time <= 1 / 60f).Child.Release();
        game.RunUntilScene(BtnBackToContentsSelect.PartyRoomScene).Run(1);
    }

    /// <summary>
    /// Plays up to the point where the full bowl can be dragged to the tins; the caller owns the
    /// game and disposes it.
    /// </summary>
    private static Game AtTheTins()
    {
        var game = CakeKitchen.Start().SieveFlour().AddIngredients().MixBatter();
        game.Ready<CakeBowl>();
        return game;
    }
}
