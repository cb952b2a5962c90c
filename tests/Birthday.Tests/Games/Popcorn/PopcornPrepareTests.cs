/*
 * Plays the popcorn's prepare scene in its order: the corn bowl, the burner, the syrup and the
 * spoon. PourCorn, PopCorn and PourSyrup carry a test past the steps it does not examine, and the
 * kernels are checked one by one through the bowl's corns list. Two tests attach a handler to
 * game.Stepped, which then observes the kernels while later calls run the game, so it has to be
 * attached before the action it watches. Finishing with the spoon leads to the decoration scene.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Popcorn;
using Birthday.Scripts.Popcorn.Prepare;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Popcorn;

public sealed class PopcornPrepareTests
{
    /// <summary>Inside the glass, under the lid's collider, for the middle of a popped piece.</summary>
    private static readonly Rect Pot = Rect.Between((-2.06f, -1.95f), (2.06f, 0.35f));

    /// <summary>
    /// Pairs of a seed and a frame rate. From 24 to 144 frames per second, the time between two
    /// frames varies sixfold, and with it how far a kernel moves in one.
    /// </summary>
    public static TheoryData<int, int> SeedsAndFrameRates => new() { { 1, 60 }, { 2, 30 }, { 3, 144 }, { 4, 24 }, { 5, 60 }, { 6, 90 } };

    [Theory]
    [MemberData(nameof(SeedsAndFrameRates))]
    public void No_kernel_leaves_the_pot_while_it_pops_and_is_stirred(int seed, int framesPerSecond)
    {
        using var game = Game.Start(PopcornGame.PrepareScene, new GameOptions { Seed = seed });
        game.App.Clock.TargetFrameRate = framesPerSecond;
        // Seeded like the game, so a failing case stirs the same way when it is run again.
        var dice = new Dice(seed);
        var corns = game.PourCorn().Find<CornBowl>().corns;
        var knob = game.Find<PowerButton>();
        game.RunUntil(() => knob.Get<Collider>().IsRunning);

        // Attached after the corn has been poured, as the kernels start in the bowl, outside these
        // bounds. From here on a kernel that is out for a single step fails the test.
        game.Stepped += () => Assert.All(corns, corn => Assert.True(Pot.Contains(corn.Owner.Position), $"{corn.Owner.Position}"));
        game.PopCorn().PourSyrup();
        var spoon = game.Ready<PopcornSpoon>();
        // Jerks the spoon to random offsets of up to 2.5 each way until the stirring is done or 7
        // seconds are over, then holds on for 3 more while the kernels are still watched.
        game.Child.Press(spoon)
            .Trace(_ => (dice.Range(-2.5f, 2.5f), dice.Range(-2.5f, 2.5f)), seconds: 7, until: () => spoon.IsDone).Hold(3);

        Assert.All(corns, corn => Assert.Equal(1, corn.spriteRendererColored.Alpha));
    }

    [Fact]
    public void A_bowl_that_misses_goes_home_and_one_that_reaches_the_pot_while_held_pours_once()
    {
        using var game = Game.Start(PopcornGame.PrepareScene);
        var bowl = game.Ready<CornBowl>();
        var home = bowl.Owner.Position;
        game.Child.Drag(bowl, (-4.5f, -2)).Hold(0.6f);
        bowl.AssertAt(home);
        Assert.Equal([3, 7], game.TimesOf("popcorn_1_corn_guide", seconds: 8));

        // The finger is not lifted here: reaching the pot is enough to start the pouring.
        game.Child.Press(bowl).MoveTo(CornBowl.PlaceName, seconds: 0.3f);
        Assert.True(Sounds.IsPlaying("popcorn_1_corn_put"));
        // Dragging away and back, and then letting go, must neither move the bowl from its pouring
        // spot nor pour again; the next two checks rely on this.
        game.Child.MoveTo((-4.5f, -2), seconds: 0.2f).MoveTo(CornBowl.PlaceName, seconds: 0.2f).Release().Hold(0.6f);
        bowl.AssertAt((1.1f, 2.1f));
        Assert.Equal(1, game.Run(0.5f).All<SourceObject>().Count(sound => sound.sourceData.key == "popcorn_1_corn_pour"));
        // The kernels no longer hang under the bowl, so they stay when it is switched off below.
        Assert.All(bowl.corns, corn => Assert.NotSame(bowl.Owner, corn.Owner.Parent));

        game.Run(4);
        Assert.False(bowl.Owner.IsActive);
        // The lower bound is the bottom of Pot, and -0.2 keeps them well below its top.
        Assert.All(bowl.corns, corn => Assert.InRange(corn.Owner.Y, -1.95f, -0.2f));
    }

    [Fact]
    public void Every_kernel_pops_once_under_the_lid_and_the_burner_goes_out_at_five_seconds()
    {
        using var game = Game.Start(PopcornGame.PrepareScene);
        var making = game.Find<PopcornMakingMNG>();
        var corns = game.PourCorn().Find<CornBowl>().corns;
        var knob = making.powerButton;
        game.RunUntil(() => knob.Get<Collider>().IsRunning);
        Assert.Equal([1, 5], game.TimesOf("popcorn_1_burn_guide", seconds: 6));
        var pressedAt = game.Time;
        game.Child.Tap(knob);
        var poppedAt = new double?[corns.Count];
        game.Stepped += () =>
        {
            // The first time sticks: until a kernel pops its entry stays null, and later steps do
            // not replace a time once set.
            for (var i = 0; i < corns.Count; i++) poppedAt[i] ??= corns[i].IsPopped ? game.Time - pressedAt : null;
        };

        game.Run(4.8f);
        Assert.True(Sounds.IsPlaying(PopcornMakingMNG.Sizzle));
        Assert.Equal(making.lidDownY, making.transformTop.Y);
        // The sizzle was heard at 4.8 seconds and is gone 0.4 later, which brackets the burner's
        // end at five.
        game.Run(0.4f);
        Assert.False(Sounds.IsPlaying(PopcornMakingMNG.Sizzle));
        Assert.Equal("idle", making.skeletonAnimationRange.Current?.Name);
        // Reading Value throws on null, so a kernel that did not pop fails here too.
        Assert.All(poppedAt, time => Assert.InRange(time!.Value, 0, 5.1));
        // Some kernels may pop in the same frame, so more than half as many different times as
        // kernels is enough.
        Assert.True(poppedAt.Distinct().Count() > corns.Count / 2, "the kernels pop one by one");
        Assert.All(corns, (corn, i) =>
        {
            // The pictures are dealt out in turn by the kernel's place in the list.
            Assert.Same(PopcornArt.Popped[i % PopcornArt.Kinds], corn.Owner.SpriteRenderer.Sprite);
            // A popped kernel has one circle for a collider and no capsule.
            Assert.Equal((1, 0), (corn.Owner.AllInChildren<CircleCollider>().Count, corn.Owner.AllInChildren<CapsuleCollider>().Count));
        });

        Assert.True(knob.Owner.IsActive);
        // The knob is in sight again, but a second tap must not light the burner.
        game.Child.Tap(knob);
        Assert.False(Sounds.IsPlaying("popcorn_1_burn_on"));
        // The lid is still down at this point; half a second later the kernels have their new
        // weight and the lid is rising.
        Assert.Equal(making.lidDownY, game.Run(0.6f).Find<PopcornMakingMNG>().transformTop.Y);
        game.Run(0.5f);
        Assert.All(corns, corn => Assert.Equal((0.4f, 0.4f), (corn.Body.Mass, corn.Body.GravityScale)));
        Assert.True(making.transformTop.Y > making.lidDownY);
    }

    [Fact]
    public void The_syrup_stays_where_it_is_let_go_and_only_a_moving_spoon_colours_the_corn()
    {
        using var game = Game.Start(PopcornGame.PrepareScene).PourCorn().PopCorn();
        var syrup = game.Ready<PopcornSyrup>();
        game.Child.Press(syrup).MoveTo(syrup.Owner.Position - (0, 2)).MoveTo((-4, -2.1f));
        // The syrup is drawn a tenth larger while it is held and returns to its size once let go.
        Assert.Equal(1.1f, syrup.Owner.Scale.X, tolerance: 0.001f);
        game.Child.Release().Hold(1);
        Assert.Equal(Vec2.One, syrup.Owner.Scale);
        syrup.AssertAt((-4, -2.1f));
        Assert.Equal([3, 7], game.TimesOf("popcorn_2_syrup_guide", seconds: 8));

        var spoon = game.PourSyrup().Ready<PopcornSpoon>();
        var corns = game.Find<CornBowl>().corns;
        game.Child.Press(spoon).Hold(4);
        // Four seconds of holding still colour nothing, although the spoon's sound is already
        // playing.
        Assert.Equal(0, spoon.Rate);
        Assert.True(Sounds.IsPlaying("popcorn_3_spoon"));

        game.Child.MoveBy((4, -4), seconds: 1.5f);
        // The finger went 4 right and 4 down, but the spoon stops at the limit of its range.
        spoon.AssertAt((1.7f, 0.1f));
        // One and a half seconds of movement bring a quarter of the colour; the four seconds held
        // still do not count.
        Assert.Equal(0.25f, spoon.Rate, tolerance: 0.01f);
        // The coloured picture of each kernel takes the spoon's rate as its alpha, so they change
        // together.
        Assert.All(corns, corn => Assert.Equal(spoon.Rate, corn.spriteRendererColored.Alpha));
        game.Child.Release();
        Assert.False(Sounds.IsPlaying("popcorn_3_spoon"));
        Assert.Equal([4], game.TimesOf("popcorn_3_spoon_guide", seconds: 5));

        // Small circles keep the spoon moving until it is done, which the checks below expect
        // within the 6 seconds.
        game.Child.Circle(spoon, seconds: 6, until: () => spoon.IsDone, radius: 0.7f);
        Assert.Equal(1, spoon.Rate);
        Assert.All(corns, corn => Assert.Equal(1, corn.spriteRendererColored.Alpha));
        Assert.Equal(1, spoon.spoonSyrupRenderer.Alpha);
        Assert.False(spoon.Get<Collider>().Enabled);
        game.RunUntilScene(PopcornGame.DecoScene, within: 6);
    }
}
