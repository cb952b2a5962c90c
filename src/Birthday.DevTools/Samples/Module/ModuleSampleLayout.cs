/*
 * Lays out one scene per method for trying a part of the module, and hands the objects to the
 * sample component that runs it. Many buttons are made with empty handlers, because the component
 * puts its own in place when it is created or starts. The layouts therefore hold the rules that
 * the components rely on: lists paired by index, dropdown entries in enum order, and scene names
 * that the components know.
 */
using Tovix.Module.Core;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.ScreenEffect;

namespace Birthday.DevTools.Samples.Module;

/// <summary>The scenes that try the module's bridge, input, back key, scene changes, spotlight and camera by hand.</summary>
public static class ModuleSampleLayout
{
    public const string NativeScene = "NativeSample", InputScene = "InputSample", BackKeyScene = "BackKeySample";
    public const string FocusScene1 = "FocusSample1", FocusScene2 = "FocusSample2", ZoomScene = "ZoomSample";
    public const int PopupCount = 3;

    /// <summary>The scene changes go round these; each has a backdrop of its own.</summary>
    public static readonly IReadOnlyList<(string Name, string Backdrop)> ChangeScenes =
        [("SampleScene1", "common/kitchen"), ("SampleScene2", "common/craft_table"), ("SampleScene3", "jelly/parlour")];

    private static readonly Vec2 ButtonSize = (260, 60);

    private static Sheet Toys => Art.Sheet("devtools/toys");

    public static void Native(Scene scene)
    {
        var list = scene.SampleCanvas("The native bridge").AddUi("Calls").Column(16);
        // The plain name means the SampleScene of the global namespace, which wins over types
        // brought in by using directives.
        list.Add(new SampleScene
        {
            btnWebView = list.Command("Web view", () => { }, ButtonSize),
            btnSetPush = list.Command("Set push", () => { }, ButtonSize),
            btnPopup = list.Command("App page", () => { }, ButtonSize),
            btnYoutube = list.Command("Video", () => { }, ButtonSize),
            btnWebAppView = list.Command("Web app view", () => { }, ButtonSize),
        });
    }

    public static void Input(Scene scene)
    {
        var canvas = scene.SampleCanvas("Press, drag and release");
        var tray = scene.Add("Tray", at: (0, -0.4f)).Sprite(Toys["tray"], order: -1).Box((8.2f, 4));
        var block = scene.Add("Block", at: (-2, -0.4f)).Sprite(Toys["block"]).Box((1.6f, 1.5f), offset: (0, 0.05f)).Draggable();
        // The ten points run round the outline, tips and inner corners in turn, starting from the
        // top tip; their order makes the shape.
        var star = scene.Add("Star", at: (2, -0.4f)).Sprite(Toys["star"], order: 1)
            .Polygon((0, 0.92f), (0.24f, 0.37f), (0.84f, 0.31f), (0.39f, -0.09f), (0.52f, -0.68f), (0, -0.37f), (-0.52f, -0.68f),
                (-0.39f, -0.09f), (-0.84f, 0.31f), (-0.24f, 0.37f))
            .Draggable();
        // Written out in full, since the short name would find the native bridge's sample. The
        // tray's box becomes the boundary for dragging.
        canvas.Add(new Tovix.Module.Input.SampleScene
        {
            rectInput = block.Get<UserInput>(),
            polygonInput = star.Get<UserInput>(),
            movableInput = tray.Get<BoxCollider>(),
        });
    }

    public static void BackKey(Scene scene)
    {
        var canvas = scene.SampleCanvas("The back key closes the latest popup");
        var openers = canvas.AddUi("Openers", at: (0, 200)).Row(16);
        // The three lists are paired by index: opener, popup and close button of one number must
        // be added in the same turn of the loop.
        var (popups, opens, closes) = (new List<SceneObject>(), new List<UiButton>(), new List<CustomUIButton>());
        for (var i = 0; i < PopupCount; i++)
        {
            var number = i + 1;
            opens.Add(openers.Command($"Open popup {number}", () => { }, ButtonSize));
            // Each popup lies 60 further right and 40 lower than the one before, at (-60, -40),
            // (0, -80) and (60, -120), so the earlier ones stay partly visible. They are laid out
            // active, and BackKeySampleScene hides them when it is created.
            var popup = canvas.AddUi($"Popup {number}", at: (i * 60 - 60, -40 - i * 40), size: (520, 300))
                .Plate(Color.Hex(0xFF8FA3), cornerRadius: 36);
            popup.AddStretched("Inside", Vec2.All(8)).Plate(Color.White, cornerRadius: 30).Label($"Popup {number}", size: 40);
            closes.Add(popup.AddUi("Close", at: (-10, -10), anchor: Anchor.TopRight, pivot: Anchor.TopRight)
                .Image(Art.Sheet("common/buttons")["close"]).PressButton(backKey: true));
            popups.Add(popup);
        }

        canvas.Add(new BackKeySampleScene { testPopups = popups, popupOpenBtns = opens, popupCloseBtns = closes });
    }

    /// <summary>
    /// SampleTest finds its place by the current scene's name, so the names in ChangeScenes must
    /// match its sampleSceneNames, in the same order.
    /// </summary>
    public static void SceneChange(Scene scene, string backdrop, int number)
    {
        var canvas = scene.SampleCanvas($"Scene change {number}");
        // The sprite is named like the last part of its sheet's path: "common/craft_table" gives
        // "craft_table".
        scene.Add("Backdrop").Sprite(Art.Sheet(backdrop)[Path.GetFileName(backdrop)], order: -100);
        // SampleTest casts the chosen index straight to ScreenEffectType, so these entries must
        // follow the order of its values.
        string[] effects = ["Fade", "LoadingSkeleton", "LoadingProgress", "LoadingAnimation"];
        var controls = canvas.AddUi("Controls", at: (0, -260)).Row(24);
        var previous = controls.Command("Previous", () => { }, ButtonSize);
        var dropdown = controls.AddUi("Effect", size: ButtonSize).Dropdown(effects);
        // Next is made only here, after the dropdown, which puts it last in the row.
        canvas.Add(new SampleTest { dropdown = dropdown, prevButton = previous, nextButton = controls.Command("Next", () => { }, ButtonSize) });
    }

    public static void Focus1(Scene scene)
    {
        scene.SampleCanvas("Hold the left button to close the spotlight, the right one to open it");
        scene.Add("Backdrop").Sprite(Art.Sheet("CommonScene/home_back")["home_back"], order: -100);
        // The curve shapes only the closing, which lasts one second: four fifths of the way is
        // done after 0.6 seconds, and the rest goes more slowly. Opening is linear.
        scene.Add("Spotlight").Add(new FocusTest1
        {
            focusTexture = Toys["spotlight_star"].ToTexture(),
            focusInAnimationCurve = new Curve((0, 0), (0.6f, 0.8f), (1, 1)),
        });
    }

    public static void Focus2(Scene scene)
    {
        scene.SampleCanvas("The mouse wheel sizes the spotlight");
        scene.Add("Backdrop").Sprite(Art.Sheet("cake/patisserie")["patisserie"], order: -100);
        // With the default wheelSpeed of 10, one notch changes the size by 0.1 * 10 = 1. From the
        // starting 0.3, a notch up gives 1.3 and a notch down stops at 0.
        scene.Add("Spotlight").Add(new FocusTest2 { texture2D = Toys["spotlight"].ToTexture() });
    }

    public static void Zoom(Scene scene)
    {
        var canvas = scene.SampleCanvas("Zooming the fitted camera");
        scene.Add("Backdrop").Sprite(Art.Sheet("cake/bakery")["bakery"], order: -100);
        // ZoomInOutManager takes the camera's size at creation as the zoomed-out one and halves it
        // to zoom in, so a size of 6 goes to 3 and back. The scene must already hold a
        // CameraAutoAspect, because its camera is read at once.
        canvas.Add(new ZoomInOutManager
        {
            cameraAutoAspect = scene.FindInChildren<CameraAutoAspect>()!,
            zoomInOutButton = canvas.AddUi("Zoom", at: (0, 80), size: ButtonSize, anchor: Anchor.Bottom).TextButton("Zoom In"),
        });
    }
}
