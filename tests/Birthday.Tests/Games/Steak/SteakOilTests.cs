/*
 * Plays the frying scene in its order: cutting the potato with the handle, tipping the sticks from
 * the bowl into the net, and moving the net until the gauge is full. Each later test plays the
 * steps before its own and waits until the next thing's collider runs before touching it. The
 * tests measure how pulls and movement add up, when the hints come, and whether the sticks stay in
 * the net.
 */
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Steak;
using Birthday.Scripts.Steak.Oil;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Steak;

public sealed class SteakOilTests
{
    [Fact]
    public void Short_pulls_down_add_up_to_the_cut_while_pulls_up_count_for_nothing_and_the_handle_stays_put()
    {
        using var game = SteakKitchen.Start(SteakGame.OilScene);
        var cutter = game.Find<PotatoCutter>();
        game.RunUntil(() => cutter.Get<Collider>().IsRunning);
        var handle = cutter.Owner.Position;
        // The hint comes after 4 s without a touch and again 4 s later.
        Assert.Equal([4, 8], game.TimesOf(() => game.IsShown("Popup/Handle/Hand"), 9));

        game.Child.Press(cutter).MoveBy((0, -0.3f), seconds: 0.2f).MoveBy((0, 0.3f), seconds: 0.2f).MoveBy((0, -0.3f), seconds: 0.2f);
        // The two pulls down make 0.6 and count as 0.15; the pull up between them neither adds nor
        // takes away.
        Assert.Equal(0.15f, cutter.Rate, 0.001f);
        cutter.AssertAt(handle);
        // A single quick jump far past the end is enough for the cut.
        game.Child.MoveBy((2, -3), seconds: 0.01f);
        Assert.True(cutter.IsCut);

        // A pull that stops short keeps what it has done, and the hint comes again.
        using var again = SteakKitchen.Start(SteakGame.OilScene);
        cutter = again.Find<PotatoCutter>();
        again.RunUntil(() => cutter.Get<Collider>().IsRunning);
        // Three pulls of 0.3 make 0.9. The 0.05 below brings it to 0.95, still uncut, and the next
        // 0.1 to 1.05, which cuts, so the cut lies at about 1 unit in all.
        for (var pull = 1; pull <= 3; pull++) again.Child.Press(cutter).MoveBy((0, -0.3f), seconds: 0.2f).Release();
        Assert.False(cutter.IsCut);
        Assert.Equal([4], again.TimesOf(() => again.IsShown("Popup/Handle/Hand"), 5));
        again.Child.Press(cutter).MoveBy((0, -0.05f), seconds: 0.1f);
        Assert.False(cutter.IsCut);
        again.Child.MoveBy((0, -0.1f), seconds: 0.1f);
        Assert.True(cutter.IsCut);
        // Locked at the cut itself, with the finger still down.
        Assert.False(cutter.Get<Collider>().Enabled);
        again.Child.Release();

        again.RunUntil(() => again.Find<PotatoBowl>().Get<Collider>().IsRunning, within: 10);
        Assert.Equal(0, again.Find("Popup").Scale.X);
        Assert.Equal(0, again.Find("LightBox").SpriteRenderer.Tint.A, 0.01);
    }

    [Fact]
    public void The_bowl_flies_home_from_a_miss_and_tips_ten_sticks_into_the_net()
    {
        using var game = SteakKitchen.Start(SteakGame.OilScene).CutPotato();
        var bowl = game.Ready<PotatoBowl>();
        var home = bowl.Owner.Position;
        Assert.Equal([4, 8], game.TimesOf("steak_5_potato_guide", 9));
        // Dropped beside the net, the bowl has to be home again within 0.6 s.
        game.Child.Drag(bowl, (5, -2.5f)).Hold(0.6f);
        bowl.AssertAt(home);

        game.Child.Press(bowl).MoveTo(PotatoBowl.CheckerName);
        // Reaching the net is what counts; the bowl is done before the finger lets go.
        Assert.True(bowl.IsDone);
        game.Child.Release();
        var fries = game.All<PotatoFry>();
        game.Run(0.5f + 1.9f);
        // After landing, the sticks belong to the net and have no physics body, so they move along
        // with it and keep their places.
        Assert.All(fries, fry => Assert.Same(game.Find<PotatoNet>().Owner, fry.Owner.Parent));
        Assert.All(fries, fry => Assert.Null(fry.Body));
        fries[0].AssertAt(PotatoFry.GetPutPosition(0));
        Assert.Equal(40, fries[0].Owner.WorldAngle, 0.1);
        Assert.Equal((-1.984f, 1.167f), PotatoFry.GetPutPosition(10));
    }

    [Fact]
    public void Only_moving_the_net_fries_and_its_sound_stops_when_it_is_let_go()
    {
        using var game = SteakKitchen.Start(SteakGame.OilScene).CutPotato();
        game.Use(game.Find<PotatoBowl>(), PotatoBowl.CheckerName);
        var net = game.Find<PotatoNet>();
        game.RunUntil(() => net.Get<Collider>().IsRunning, within: 5);

        game.Child.Press(net).Hold(2);
        // Holding still for two seconds adds no frying time, though the sticks now have bodies and
        // can tumble.
        Assert.Equal(0, net.Time);
        Assert.All(game.All<PotatoFry>(), fry => Assert.NotNull(fry.Body));
        game.Child.MoveBy((8, 6), seconds: 1);
        Assert.Equal(1, net.Time, 0.02);
        // The finger goes farther than the net may, so the net stops at the corner of its reach.
        net.AssertAt(PotatoNet.Reach.Max);
        game.Child.Release();
        Assert.False(Sounds.IsPlaying("steak_5_potato_fry"));
        // The front rises from -4.08 to 0 over 6 s of frying; after 1 s it stands at -4.08 * 5/6 =
        // -3.4.
        Assert.Equal(-4.08f * (1 - 1 / 6f), game.Find<FlourGauge>().front.LocalY, 0.05);
        Assert.Equal([4], game.TimesOf(() => game.IsShown("NetHolder/Net/Hand"), 5));
        // The wait for the hint has cost none of the frying time.
        Assert.Equal(1, net.Time, 0.02);

        // The press that the full gauge ends does not start the frying sound again.
        game.Child.Shake(net, seconds: 12, until: () => net.IsDone).Hold(0.2f);
        // Exactly 6, so the time is capped and does not run past the full gauge.
        Assert.Equal(6, net.Time);
        Assert.False(Sounds.IsPlaying("steak_5_potato_fry"));
        Assert.All(game.All<PotatoFry>(), fry => Assert.Null(fry.Body));
        Assert.All(game.All<PotatoFry>(), fry => Assert.Equal(1, fry.spriteRendererDone.Tint.A, 0.001));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    [InlineData(144)]
    public void Rough_shaking_and_dragging_off_the_window_never_lose_a_stick(int framesPerSecond)
    {
        using var game = SteakKitchen.Start(SteakGame.OilScene).CutPotato();
        game.Use(game.Find<PotatoBowl>(), PotatoBowl.CheckerName);
        var net = game.Find<PotatoNet>();
        game.RunUntil(() => net.Get<Collider>().IsRunning, within: 5);
        // Set after the steps before, so that just the shaking runs at the tested frame rate.
        game.App.Clock.TargetFrameRate = framesPerSecond;
        // The movement below takes about 5.2 s; with a limit of 60 s the frying cannot end and
        // take the physics away in the middle of it.
        net.timeClear = 60;
        var lost = new List<string>();
        // Looked at in every step, since a stick that leaves the net and falls back in would be
        // missed by a check at the end.
        game.Stepped += () => lost.AddRange(game.All<PotatoFry>().Where(fry => !InNet(net, fry)).Select(fry => $"{fry.Owner.Name} at {game.Time:0.00}"));

        game.Child.Press(net).Trace(t => (3 * MathF.Sin(t * 40), 2 * MathF.Cos(t * 31)), seconds: 3)
            .MoveBy((-20, 0), seconds: 0.05f).MoveBy((30, 12), seconds: 0.05f).MoveBy((-10, -25), seconds: 0.1f)
            .Trace(t => (6 * MathF.Sin(t * 60), 0), seconds: 2).Release().Hold(1);

        Assert.Empty(lost);
    }

    /// <summary>Within the rim, an ellipse that is not turned.</summary>
    private static bool InNet(PotatoNet net, PotatoFry fry)
    {
        var rim = net.colliderCap.Bounds;
        var from = fry.Owner.Position - rim.Center;
        // The offset is divided by half the width and half the height, so the rim is at 1. In a
        // rim 4 wide and 2 high, the offset (1, 0.5) gives 0.25 + 0.25 = 0.5 and is inside; (2, 0)
        // gives 1 and still counts.
        return MathF.Pow(from.X / rim.Size.X * 2, 2) + MathF.Pow(from.Y / rim.Size.Y * 2, 2) <= 1;
    }
}
