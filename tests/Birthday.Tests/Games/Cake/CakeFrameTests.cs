/*
 * Checks what surrounds play in the cake's scenes: the overlay and touch blocker at the start, the
 * back button, and a pause of the app. Each test builds its own game, moves a simulated child
 * through it and reads the outcome from the scene, the log, the files or a pixel. The back button
 * tests start from CakeKitchen, where the party room holds just a camera, so leaving has somewhere
 * to land.
 */
using Birthday.Desktop.Platform;
using Birthday.Scripts.Cake;
using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using Tovix.Module.Analytics;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Cake;

/// <summary>The frame that the scenes of all games share, tried on the cake's.</summary>
public sealed class CakeFrameTests
{
    private const string BackButton = "BackCanvas/Back";
    private const string PartyRoom = BtnBackToContentsSelect.PartyRoomScene;

    [Fact]
    public void The_first_scene_lifts_the_overlay_and_the_blocker_as_its_first_step_starts()
    {
        using var game = Game.Start(scene => scene.TransitionOverlay());
        Sounds.UseTable(PartyRoom);
        MyFocus.Instance!.StartFocus(Vec2.Zero, () => game.App.Scenes.Load(CakeGame.PrepareScene));
        // This tap comes while the focus is still on, as the next check confirms; the scene being
        // unchanged 0.4 s later shows that the tap did nothing.
        game.RunUntilScene(CakeGame.PrepareScene).Run(1.2f).Child.Tap(BackButton);
        Assert.True(MyFocus.Instance.IsFocusing());

        game.Run(0.4f);
        Assert.Equal(CakeGame.PrepareScene, game.Scene.Name);
        Assert.False(MyFocus.Instance.IsFocusing());
        Assert.False(ScreenEffects.TouchesBlocked);
        Assert.True(Sounds.IsPlaying("narr_birthday_40"));
    }

    [Theory]
    [InlineData(CakeGame.PrepareScene)]
    [InlineData(CakeGame.OvenScene)]
    public void Back_leaves_once_saves_nothing_and_lets_no_step_go_on(string scene)
    {
        using var game = CakeKitchen.Start(scene);
        if (scene == CakeGame.PrepareScene) game.SieveFlour();
        else game.LoadOven().SwitchOvenOn();

        // Fifteen seconds outlast the 9 s from the oven button to the fade, so a step that went
        // on, or a second load, would show up in the log.
        game.Child.Tap(BackButton).Hold(15);

        Assert.Equal(PartyRoom, game.Scene.Name);
        Assert.Single(game.Log, entry => entry.Message == $"scene loaded: {PartyRoom}");
        Assert.False(game.HasLogged("FlourDone"));
        Assert.DoesNotContain("BirthdaySaveData", game.App.Files.ReadText("preferences.json") ?? "");
    }

    [Theory]
    [InlineData(-0.2f)]
    [InlineData(0.95f)]
    [InlineData(0.99f)]
    [InlineData(1.01f)]
    [InlineData(1.5f)]
    public void Back_around_a_scene_change_never_leaves_the_screen_white(float secondsIntoFade)
    {
        using var game = CakeKitchen.Start(CakeGame.OvenScene);
        game.App.Scenes.Register(CakeGame.DecorationScene, CakeOvenLayout.Build);
        game.LoadOven().SwitchOvenOn().Run(9 + secondsIntoFade - 0.12f);

        // The negative case presses 0.2 s before the fade and holds for 0.6 s, so the release
        // falls about 0.4 s into it; the other cases press and release at once.
        game.Child.Press(BackButton).Hold(secondsIntoFade < 0 ? 0.6f : 0).Release().Hold(3);

        Assert.NotEqual(Color.White, game.ColorAt(Vec2.Zero));
    }

    [Fact]
    public void A_pause_reports_the_play_time_and_takes_the_tool_out_of_the_hand()
    {
        using var game = Game.Create();
        game.App.Provide<IAnalyticsClient>(new JournalAnalyticsClient(game.App));
        AnalyticsManager.Instance.Init();
        var sieve = game.Step(2).Open(CakeGame.PrepareScene).Ready<CakeFlour>();
        game.Child.Press(sieve).MoveBy((1, 0), seconds: 1);

        game.App.SetPaused(true);
        game.App.SetPaused(false);

        var events = game.App.Files.ReadText(JournalAnalyticsClient.FileName)!.Split('\n');
        Assert.Single(events, line => line.Contains("playtime_Cake"));
        Assert.False(sieve.IsPressing());
        // The finger was still down through the pause, so it is lifted first; the sieve can then
        // be taken up again and finished.
        game.Child.Release().Shake(sieve, seconds: 3.3f, until: () => sieve.IsDone);
    }
}
