/*
 * Opens each popup of the sample bench by its button and follows it until it closes, through the
 * popup manager's count of active popups, the log and the visibility of the bench's buttons. Every
 * test starts a fresh game at the bench, and a half-second hold after a tap lets a popup arrive or
 * leave before the next step.
 */
using Birthday.DevTools.Samples.Popups;
using Tovix.Module.Popup;

namespace Birthday.Tests.DevTools;

public sealed class PopupSampleTests
{
    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// A row with null checks only the opening and closing. The other texts must match the log to
    /// the letter, "onCreateed" included.
    /// </summary>
    [Theory]
    [InlineData("SimpleOneButton", "OnClickSimpleOneButton onCreateed")]
    [InlineData("Exception", "OnClickException onCreateed")]
    [InlineData("Advertisement", "OnClickAdvertisement onCreateed")]
    [InlineData("ReviewStar", "OnClickReviewStar onCreateed")]
    [InlineData("ReviewInput", "OnClickReviewInput onCreateed")]
    [InlineData("Kidslock", "OnClickKidslock onCreateed")]
    [InlineData("Setting", "OnClickSetting onCreateed")]
    [InlineData("Home", "OnClickHome onCreateed")]
    [InlineData("Image4Button", "OnClickImage4Button onCreateed")]
    [InlineData("Internet error", null)]
    [InlineData("RPC error", null)]
    [InlineData("Service error", null)]
    [InlineData("Notification", null)]
    [InlineData("Ad", null)]
    [InlineData("Stars", null)]
    [InlineData("Written review", null)]
    [InlineData("Parents' gate", null)]
    [InlineData("Settings", null)]
    [InlineData("App exit", null)]
    [InlineData("Home screen", null)]
    public void Every_button_opens_a_popup_and_the_buttons_hide_until_it_is_closed(string button, string? logged)
    {
        using var game = Game.Start(PopupSampleLayout.SceneName);
        game.Child.Tap(button).Hold(0.5f);
        Assert.Equal((1, false), (Popups.ActiveCount, game.IsShown("Tests")));
        Assert.True(logged is null || game.HasLogged(logged));

        game.Child.Escape().Hold(0.5f);
        Assert.Equal((0, true), (Popups.ActiveCount, game.IsShown("Tests")));
    }

    [Fact]
    public void A_popup_closed_from_the_bench_says_so_as_it_goes()
    {
        using var game = Game.Start(PopupSampleLayout.SceneName);
        game.Child.Tap("SimpleOneButton").Hold(0.5f);
        // Closes the popup through the bench's own method instead of the back key; the step after
        // it lets the closing be carried out and logged.
        game.Find<Tovix.Module.Popup.SampleScene>().OnDestroyPopup();
        game.Step();
        Assert.True(game.HasLogged("OnClickSimpleOneButton onDestroyed"));

        game.Child.Tap("Image4Button").Hold(0.5f).Tap("Choices/Picture").Tap("Exit").Hold(0.5f);
        Assert.True(game.HasLogged("Clicked image button 0") && game.HasLogged("Click exit button"));
    }

    [Fact]
    public void Closing_the_review_on_the_track_returns_to_the_settings_and_passes_over_the_stars()
    {
        using var game = Game.Start(PopupSampleLayout.SceneName);
        // Settings, stars and written review now lie on one another, which makes the three.
        game.Child.Tap("Setting chain").Hold(0.5f).Tap("Like").Hold(0.5f).Tap("Star4").Hold(0.5f);
        Assert.Equal(3, Popups.ActiveCount);
        Assert.True(game.HasLogged("start : 4"));

        // Confirming sends the text and brings up a one-button popup, which Escape closes. Of the
        // three below it only the settings remain active, so the stars were dropped and not shown
        // again.
        game.Child.Tap("Input").Type("More cake").Tap("Confirm").Hold(1).Escape().Hold(0.5f);
        Assert.True(game.HasLogged("send message : More cake") && game.HasLogged("OnClickSimpleOneButton onDestroyed"));
        Assert.Equal(1, Popups.ActiveCount);
        Assert.True(game.All<Tovix.Module.Popup.Scripts.Types.Setting>().Single().Owner.IsActive);
    }

    [Fact]
    public void A_toast_shows_one_of_its_messages_and_goes()
    {
        using var game = Game.Start(PopupSampleLayout.SceneName);
        game.Child.Tap("Toast");
        Assert.Single(game.All<Toast>());
        // Six seconds outlast the toast, which must then be gone from the scene and not merely
        // hidden.
        game.Run(6);
        Assert.Empty(game.All<Toast>());
    }
}
