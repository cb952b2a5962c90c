/*
 * Opens the popups one after another in each supported language and checks that their graphics lie
 * inside the camera's view and their text inside its own rectangle. OpenEach supplies the popups
 * with the game's own texts, some stretched to awkward lengths, and the test measures one,
 * destroys it and asks for the next.
 */
using Tovix.Module.Localize;
using Tovix.Module.Popup;

namespace Birthday.Tests.Module.Popup;

public class PopupFitTests
{
    public static TheoryData<string> AllLanguages => [.. Languages.All];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_popup_fits_the_screen_and_every_text_its_place(string language)
    {
        using var game = Game.Start(_ => { }, new GameOptions { Language = language });
        // OpenEach is an iterator, so a popup is created only when the loop asks for it, after the
        // one before was destroyed. Collecting them into a list first would open them all on top
        // of one another.
        foreach (var popup in OpenEach(PopupManager.Instance.Extension, LocalizeResourceManager.Instance))
        {
            // Bounds are measured only once the opening has had time to finish; before that the
            // popup may not have its final size.
            game.Run(0.3f);
            var view = Camera.Main!.View;
            Assert.All(popup!.Owner.AllInChildren<UiGraphic>(), graphic =>
            {
                var bounds = graphic.WorldBounds;
                Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"{graphic} is cut off");
                // Plates and pictures are done after the bounds check; only labels have a text
                // block to compare with their rectangle.
                if (graphic is not UiLabel { Block: var block }) return;
                Assert.True(block.Width <= graphic.Rect.Width && block.Height <= graphic.Rect.Height, $"{graphic} overflows");
            });
            PopupManager.Instance.DestroyPopup();
        }
    }

    private static IEnumerable<PopupBase?> OpenEach(PopupExtension popups, LocalizeResourceManager texts)
    {
        Func<string, string> text = texts.GetStringByKey, builtIn = texts.GetDefaultStringByKey;
        var ok = text("confirm");
        var maintenance = string.Format(text("maintenance"), 2026, 12, "07", "09", 30);
        // Twenty copies make a text far longer than a usual message, and the trailing space lets
        // lines break between copies.
        var endless = string.Concat(Enumerable.Repeat(text("review_error") + " ", 20));
        var terms = string.Format(builtIn("terms"), "https://example.org/a", "https://example.org/b");

        yield return popups.CreateAppExitOrNull(text("exit_app"), ok, null, -1, false);
        yield return popups.CreateNotificationOrNull(endless, ok, null, -1, false);
        yield return popups.CreateInternetExceptionOrNull(builtIn("internet_error"), ok, null, -1, false);
        yield return popups.CreateServiceExceptionOrNull(maintenance, ok, null, -1, false);
        yield return popups.CreateAdvertisementOrNull(
            Art.Sheet("common/kitchen").Sprites[0], text("more_apps"), text("goto_store"), null, -1, false);
        yield return popups.CreateAffiliateOrNull(null, ok, null, -1, false);
        yield return popups.CreateReviewStarOrNull(text("app_score"), null, -1, false);
        yield return popups.CreateReviewInputOrNull(text("get_view"), text("send"), text("write"), null, -1, false);
        yield return popups.CreateKidslockOrNull(
            text("parents_gate"), text("yellow"), text("green"), text("blue"), null, -1, false);
        yield return popups.CreateSettingOrNull(text("review"), text("privacypolicy"), "GDPR", null, null, null, -1, false);
        yield return popups.CreateHomeOrNull(text("exit_app"), text("thank_review"), ok, null, -1, false);
        yield return popups.CreatePrivacyPolicyOrNull(builtIn("notice"), terms, ok, null, -1, false);
        yield return PopupManager.Instance.CreatePopup(EType.Image4Button, null, -1, false);
    }
}
