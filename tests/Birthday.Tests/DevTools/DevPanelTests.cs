/*
 * Walks between the developer panel, its samples and the room, mostly leaving at awkward moments.
 * A scripted child taps by name, and RunUntilScene waits for each arrival before the next tap.
 * What is at stake is state that outlives a scene: the touch block, fade, loading overlays and
 * curtains of the screen effects, and repeating sounds. Each test starts a game of its own in
 * development mode.
 */
using Birthday.DevTools;
using Birthday.DevTools.Samples.Service;
using Birthday.Scripts.Common;
using Tovix.Module.ScreenEffect;
using static Birthday.Tests.Party.Hub.RoomFlowTests;

namespace Birthday.Tests.DevTools;

public sealed class DevPanelTests
{
    private static readonly GameOptions Development = new() { IsDevelopment = true };

    /// <summary>
    /// Taken from the panel's own list, so a sample added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Samples => [.. DevScenes.Samples.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Samples))]
    public void Every_sample_opens_from_the_panel_on_an_empty_record_and_leads_back(string sample)
    {
        // Each sample is opened twice, because Escape and the Back button are separate ways out.
        using var game = Game.Start(DevPanel.SceneName, Development);
        game.Child.Tap(sample);
        game.RunUntilScene(sample).Run(1).Child.Escape();
        game.RunUntilScene(DevPanel.SceneName).Child.Tap(sample);
        game.RunUntilScene(sample).Run(1).Child.Tap("Back");
        game.RunUntilScene(DevPanel.SceneName);
    }

    [Fact]
    public void The_room_s_test_panel_leads_to_the_samples_and_they_lead_back_to_the_room()
    {
        // The with expression copies the shared options, so the other tests that use them stay out
        // of development mode.
        using var game = Game.StartInRoom([Work.Cake], BareNeighbours with { IsDevelopment = true });
        game.Child.Tap("Test").Tap("Samples");
        game.RunUntilScene(DevPanel.SceneName).Child.Escape();
        game.RunUntilScene(Room.SceneName);
    }

    /// <summary>
    /// Fade has no overlay object to look for, hence the null; its alpha is checked in every case.
    /// </summary>
    [Theory]
    [InlineData("Fade", null)]
    [InlineData("LoadingProgress", "LoadingProgress")]
    [InlineData("LoadingAnimation", "LoadingSprite")]
    public void A_scene_change_left_before_its_cover_lifts_leaves_the_panel_uncovered_and_touchable(string effect, string? overlay)
    {
        using var game = Game.Start("SampleScene1", Development);
        game.Child.Tap("Effect").Tap($"Effect List/{effect}").Tap("Next");
        game.RunUntilScene("SampleScene2").Child.Escape();
        // Escape came as soon as the scene was reached. The extra time lets the rest of the effect
        // play out over the panel before it is checked.
        game.RunUntilScene(DevPanel.SceneName).Run(4);
        Assert.Equal((false, 0f), (ScreenEffects.TouchesBlocked, ScreenEffectManager.Instance.Fade.Alpha));
        Assert.False(overlay is not null && game.IsShown(overlay));
    }

    [Fact]
    public void A_scene_change_behind_curtains_that_is_left_before_they_are_drawn_stays_left_and_takes_the_curtains_away()
    {
        using var game = Game.Start("SampleScene1", Development);
        // Escape follows Next at once, while the change is still under way.
        game.Child.Tap("Effect").Tap("Effect List/LoadingSkeleton").Tap("Next").Escape();
        // Long enough for a change that was not really called off to show itself by loading its
        // scene.
        game.RunUntilScene(DevPanel.SceneName).Run(6);
        Assert.Equal(DevPanel.SceneName, game.Scene.Name);
        Assert.NotEqual("open", ScreenEffectManager.Instance.LoadingSkeleton._skeletonGraphic.Current?.Name);

        // And they are drawn again for the next change.
        game.Child.Tap("SampleScene1");
        game.RunUntilScene("SampleScene1").Child.Tap("Next").Hold(0.5f);
        Assert.Equal("open", ScreenEffectManager.Instance.LoadingSkeleton._skeletonGraphic.Current?.Name);
    }

    [Fact]
    public void The_room_reached_from_a_panel_that_a_scene_change_still_fades_blocks_touches_until_it_begins()
    {
        using var game = Game.StartInRoom([Work.Cake], BareNeighbours with { IsDevelopment = true });
        game.Child.Tap("Test").Tap("Samples");
        game.RunUntilScene(DevPanel.SceneName).Child.Tap("SampleScene1");
        // Leaves 0.3 seconds into the change, so its fade is still to come when the panel opens.
        game.RunUntilScene("SampleScene1").Child.Tap("Effect").Tap("Effect List/Fade").Tap("Next").Hold(0.3f).Escape();

        // The change's fade from white begins over the panel, and the room's own over that; the first must not end the second.
        game.RunUntilScene(DevPanel.SceneName).Child.Hold(0.5f).Escape();
        game.RunUntilScene(Room.SceneName).Run(0.7f);
        // Touches must still be blocked here, on the room's account, even if the older fade has
        // ended meanwhile.
        Assert.True(ScreenEffects.TouchesBlocked);
        // The room must also get past its block and go on to its requests.
        game.RunUntilRequests();
    }

    [Fact]
    public void A_sound_that_the_sound_sample_repeats_ends_with_the_sample()
    {
        using var game = Game.StartInRoom([Work.Cake], BareNeighbours with { IsDevelopment = true });
        game.Child.Tap("Test").Tap("Samples");
        game.RunUntilScene(DevPanel.SceneName).Child.Tap(ServiceSampleLayout.SoundScene);
        // Holding for a second lets the repeat get going before the sample is left.
        game.RunUntilScene(ServiceSampleLayout.SoundScene).Child.Tap("Play interval").Hold(1).Escape();

        // The room's sounds have no such key: one more play of it would be logged as an error.
        game.RunUntilScene(DevPanel.SceneName).Child.Escape();
        // Five more seconds give a repeat that was left running time to come round again.
        game.RunUntilRequests().Run(5);
    }
}
