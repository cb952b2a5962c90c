/*
 * Plays the popcorn's decoration scene, where a box is dropped on its place and confirmed, and
 * then a pick is dropped into the popcorn and confirmed, which starts the ending. The first test
 * follows the box and times what happens between its confirmation and the arrival of the picks.
 * The second passes quickly through the box step and follows the pick. Each confirmation saves its
 * own choice, the box index first and the pick index later.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Popcorn;
using Birthday.Scripts.Popcorn.Deco;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Popcorn;

public sealed class PopcornDecoTests
{
    /// <summary>
    /// Stored as an old choice before the scene opens, so that a box step that overwrote it would
    /// be noticed.
    /// </summary>
    private const int LastPick = 5;
    private const string EndingSound = "cake_10_particle";

    [Fact]
    public void The_last_box_dropped_is_saved_and_the_popcorn_falls_into_it_before_the_picks_come()
    {
        // Created without a scene, because the save data has to be changed before the scene opens.
        using var game = Game.Create();
        game.App.MakeCurrent();
        // What a birthday before chose, which only the pick step may change.
        DataMNG.Instance.saveData.popcornStickIndex = LastPick;
        game.Open(PopcornGame.DecoScene);
        var place = game.Find<BoxPlace>();
        var guide = game.Find("boxPlace/Guide").SpriteRenderer;
        game.PullOut<BoxSticker>(1);
        Assert.True(guide.Enabled);
        game.Child.MoveTo((-4.5f, -1)).Release();
        Assert.True(Sounds.IsPlaying("popcorn_4_plate_put"));
        Assert.False(guide.Enabled);
        Assert.True(place.IsEmpty);

        game.Stick<BoxSticker>(1, place);
        Assert.True(Sounds.IsPlaying("popcorn_4_plate_stick"));
        game.PullOut<BoxSticker>(4);
        // Once a box is in place the outline stays off, unlike at the first pull above.
        Assert.False(guide.Enabled);
        game.Child.MoveTo(place).Hold(0.1f).Release();
        Assert.Same(PopcornArt.Boxes[4], place.Item.Sprite);

        var heap = game.Find<BoxMNG>().skeletonPopcorn;
        var confirmed = game.Confirm().Time;
        Assert.Equal(4, game.Saved.popcornBoxIndex);
        // The three delays count from the confirmation, not from each other.
        Assert.Equal(1, Since(() => heap.Current?.Name == "down"), tolerance: 0.05);
        Assert.Equal(1.1, Since(() => Sounds.IsPlaying("popcorn_5_")), tolerance: 0.05);
        Assert.Equal(3.5, Since(() => Sounds.IsPlaying("popcorn_5_bar_appear")), tolerance: 0.05);
        Assert.Equal(LastPick, game.Saved.popcornStickIndex);

        // Runs the game on until the event, for 5 seconds at most, and returns the time since the
        // confirmation. Each call moves the clock, so events must be asked for in the order they
        // happen; one asked for late would give too long a time.
        double Since(Func<bool> happened) => game.RunUntil(happened, within: 5).Time - confirmed;
    }

    [Fact]
    public void A_pick_hops_from_where_it_is_let_go_into_the_popcorn_and_sounds_as_it_lands()
    {
        using var game = Game.Start(PopcornGame.DecoScene).Stick<BoxSticker>(0, "boxPlace").Confirm();
        var place = game.Find<DecoPickPlace>();
        var guide = game.Find("decoPickPlace/Guide").SpriteRenderer;
        game.PullOut<DecoPickSticker>(2);
        // The outline takes the shape of the pick in hand.
        Assert.Equal((true, PopcornArt.PickOutlines[2]), (guide.Enabled, guide.Sprite));
        game.Child.MoveTo((-4.5f, -1)).Release();
        Assert.True(Sounds.IsPlaying("popcorn_5_flag_put"));
        Assert.True(place.IsEmpty);

        // Off the middle by 1.3 and 1.2: near enough to be accepted, far enough for the hop to be
        // seen.
        var letGo = place.Owner.Position + (1.3f, 1.2f);
        var item = game.PullOut<DecoPickSticker>(3);
        game.Child.MoveTo(letGo).Hold(0.1f);
        // Read while the pick is still held, since the placed pick has to start its hop from where
        // this picture was drawn.
        var shown = item.Picture.Position;
        game.Child.Release();
        var pick = place.Item.Owner;
        // A frame of the hop has gone by.
        Assert.True(pick.Position.DistanceTo(shown) < 0.15f, $"{pick.Position}, let go at {shown}");
        // Accepted but still in the air, so the landing sound must wait.
        Assert.False(Sounds.IsPlaying("popcorn_5_flag_stick"));

        game.RunUntil(() => Sounds.IsPlaying("popcorn_5_flag_stick"), within: 1);
        // The hop ends exactly on the middle of the place.
        Assert.Equal(Vec2.Zero, pick.LocalPosition);
        Assert.Same(PopcornArt.Picks[3], pick.SpriteRenderer.Sprite);

        game.Confirm().RunUntil(() => Sounds.IsPlaying(EndingSound), within: 2, "the ending");
        Assert.Equal((0, 3), (game.Saved.popcornBoxIndex, game.Saved.popcornStickIndex));
    }
}
