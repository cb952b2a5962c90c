/*
 * Tests what happens between two scenes: the covering overlay, the back button and the ending with
 * its hearts. Start registers a room that has the overlay and a mini game that has the back button
 * and the ending, with nothing else in them. The tests that need the overlay begin in the room,
 * because the overlay then stays alive into the mini game.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Tests.Party.Common;

/// <summary>The overlay, the back button and the ending, between a bare room and a bare game.</summary>
public sealed class LeavingTests
{
    private const string Room = BtnBackToContentsSelect.PartyRoomScene;
    private const string MiniGame = "MiniGame";

    private static SaveData Record => DataMNG.Instance.saveData;

    [Fact]
    public void The_iris_shuts_on_a_friend_and_the_host_dances_on_the_cover_until_it_is_taken_away()
    {
        using var game = Start(Room);
        Record.characterBirthday = 12;
        var overlay = MyFocus.Instance!;
        overlay.StartFocus((3, 1), () => game.App.Scenes.Load(MiniGame));
        // After 1.2 seconds the iris is still open round (3, 1) and shut elsewhere, and the load
        // has not begun; the callback runs only once it has closed.
        game.Run(1.2f);
        Assert.Equal((Room, true, false), (game.Scene.Name, IsClear(3, 1), IsClear(-3, 1)));

        game.RunUntilScene(MiniGame, within: 0.6f).Run(0.25f);
        var frames = new SortedSet<int>();
        for (var i = 0; i < 60; i++)
        {
            game.Step();
            // Single requires exactly one visible icon in each frame. The sorted set drops
            // repeats, so over 60 frames the dance must show 6, 7 and 8 and no other.
            frames.Add(overlay.icons.IndexOf(Assert.Single(overlay.icons, icon => icon.IsActive)));
        }

        Assert.Equal([6, 7, 8], frames);

        overlay.Close();
        game.Open(Room).Step();
        // The room's layout asks for an overlay again, but the one that came through the load must
        // remain the only one.
        Assert.Same(overlay, Assert.Single(game.All<MyFocus>()));
        Assert.True(IsClear(-3, 1));

        // The bare scenes are white, so another colour at a point means that the cover lies over
        // it.
        bool IsClear(float x, float y) => game.ColorAt((x, y)) == Color.White;
    }

    [Fact]
    public void The_back_button_ends_tweens_and_effects_and_saves_nothing()
    {
        using var game = Start(MiniGame);
        Sounds.UseTable("Cake");
        SoundManager.Instance.PlayEffectByKey("cake_10_particle", loop: true);
        SoundManager.Instance.Extension.PlayEffectLoopWithInterval("cake_10_heart_get", 0, 0.1f);
        // If this step outlives the scene, it fails the test by itself.
        Tween.Delay(1, () => Assert.Fail("the game's steps go on"));

        game.Child.Tap("Back");
        game.RunUntilScene(Room, within: 0.1f);
        // Sounds are watched over many frames, because an effect repeated at intervals could be
        // silent at first and start again later.
        for (var frame = 0; frame < 180; frame++)
        {
            Assert.False(Sounds.IsPlaying("cake_10_particle") || Sounds.IsPlaying("cake_10_heart_get"));
            game.Step();
        }

        Assert.False(game.App.Preferences.Has(DataMNG.Key));
    }

    /// <summary>
    /// The ending adds 5 hearts, and the total stops at 999: 996 + 5 would be 1001.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(996, 999)]
    public void The_ending_banks_its_hearts_at_once_and_returns_behind_the_overlay(int before, int after)
    {
        using var game = Start(Room);
        (Record.heart, Record.works, Record.worksState) = (before, [0, 2, 4, 6, 8, 1], [0, 2, 1, -1, -1, -1]);
        var ending = game.Open(MiniGame).Find<CommonEndingMNG>();
        DataMNG.ClearWork(Work.Pizza);
        ending.StartStep();
        // The save is read straight after StartStep, before any time passes. The hearts are
        // already banked there, while the text still shows the old number and counts up later.
        var saved = SaveJson.Read(game.App.Preferences.GetString(DataMNG.Key))!;
        Assert.Equal((after, WorkState.Cleared), (saved.heart, saved.worksState[1]));
        Assert.Equal((Work.Pizza, 2, $"{before}"), (DataMNG.CLEAR_STAGE, DataMNG.CLEAR_POSITION, ending.textHeart.Text));

        game.Run(3.5f);
        var balloon = ending.balloons[6].Owner;
        game.Child.Tap(balloon.Position + (0, 0.6f));
        // The tap lies above the balloon's position, and only that balloon may vanish.
        Assert.Same(balloon, Assert.Single(ending.balloons, each => !each.Owner.IsActive).Owner);

        game.Run(3);
        Assert.Equal((MiniGame, $"{after}"), (game.Scene.Name, ending.textHeart.Text));
        game.RunUntilScene(Room, within: 0.6f);
        // The room must open with the overlay still covering it.
        Assert.True(MyFocus.Instance!.IsFocusing());
    }

    private static Game Start(string first) => Game.Start(first, new()
    {
        Prepare = app =>
        {
            app.Scenes.Register(Room, scene =>
            {
                scene.AddFittedCamera();
                scene.TransitionOverlay();
                Sounds.UseTable(Room);
            });
            app.Scenes.Register(MiniGame, scene =>
            {
                scene.AddFittedCamera();
                scene.BackButton();
                scene.Ending();
            });
        },
    });
}
