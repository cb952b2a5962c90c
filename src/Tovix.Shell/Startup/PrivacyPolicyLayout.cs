/*
 * Lays out the consent scene and wires its parts together. AddForm makes the two rows, each with a
 * tick box, a read button and a text, and Caption makes the localized labels. Build hands these to
 * PrivacyPolicyPopup, which runs the panel, and gives the popup to PrivacyPolicyScene, which opens
 * it and moves on to the home scene.
 */
using Tovix.Module.Localize;
using Tovix.Module.Popup;
using Tovix.Module.Resolution;

namespace Tovix.Module.CommonScene;

/// <summary>The consent scene.</summary>
public static class PrivacyPolicyLayout
{
    public static void Build(Scene scene)
    {
        scene.AddFittedCamera();
        scene.Add("Background").Sprite(CommonArt.HomeBack);

        // The panel stays hidden until PrivacyPolicyPopup.Open activates its owner.
        var panel = scene.AddCanvas().AddPanel((754, 540)).Hidden();
        Caption(panel.AddUi("Title", (0, 168), (600, 64)), "consent_title", 40);
        // Rows are 100 high and their centres 108 apart, which leaves a gap of 8.
        var service = AddForm(panel, "Service", y: 62, "agree_service");
        var privacy = AddForm(panel, "Policy", y: -46, "agree_privacy");
        var ok = panel.AddUi("Ok", (0, -170), (280, 88)).Image(PopupParts.Frames["button"]);

        var popup = panel.Add(new PrivacyPolicyPopup
        {
            service = service.Box,
            serviceRead = service.Read,
            serviceForm = service.Row,
            serviceText = service.Text,
            policy = privacy.Box,
            policyRead = privacy.Read,
            privacyForm = privacy.Row,
            privacyText = privacy.Text,
            btnOk = ok.Add(new UiButton()),
            okText = Caption(ok.AddUi("Caption", (0, 5), (220, 56)), "confirm", 32),
            canvasGroup = panel.Add(new UiGroup()),
            bg = panel.UiRect,
        });
        scene.Add("Consent").Add(new PrivacyPolicyScene { popup = popup, nextScene = ShellScenes.Home });
    }

    private static (UiRect Row, UiToggle Box, UiRect Text, UiButton Read) AddForm(
        SceneObject panel, string name, float y, string key)
    {
        // The minimum is only the starting width; the popup widens both rows when a translated
        // text needs more.
        var row = panel.AddUi(name, (0, y), (PrivacyPolicyPopup.FORM_WIDTH_MIN, 100)).Image(PopupParts.Frames["row"]);
        var box = row.AddUi("Box", (56, 4), anchor: Anchor.Left).Image(CommonArt.Pages["box"]);
        var read = row.AddUi("Read", (-52, 4), anchor: Anchor.Right).Image(CommonArt.Pages["read"]);
        // Pivoting on the left keeps the text's start at 104 whatever its length, and the popup
        // adds that offset when it works out the row width.
        var text = Caption(row.AddUi("Text", (104, 5), anchor: Anchor.Left, pivot: Anchor.Left), key, 30);
        return (row.UiRect, box.Toggle(CommonArt.Pages["box_tick"]), text.Rect, read.Add(new UiButton()));
    }

    private static UiLabel Caption(SceneObject target, string key, float size) =>
        target.Label("", size, font: AppFonts.Bold).With(new LocalizeSetupText { key = key }).UiLabel;
}
