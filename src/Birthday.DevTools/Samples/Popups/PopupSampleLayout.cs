/*
 * Builds the bench as one "Tests" panel on the sample canvas, holding three button grids and a
 * toast button. The grid buttons are made without an action and handed to SampleScene as arrays,
 * and that component gives each its callback when it is created. Buttons and callbacks meet by
 * position alone, so a caption that is added, removed or moved here needs the same change in
 * SampleScene's lists.
 */
namespace Birthday.DevTools.Samples.Popups;

/// <summary>The popup module's test bench: a row of buttons for each way of opening a popup.</summary>
public static class PopupSampleLayout
{
    public const string SceneName = "PopupSample";

    private const int Columns = 6;

    private static readonly Vec2 ButtonSize = (196, 50);

    private static readonly string[] Simple =
        ["SimpleOneButton", "Exception", "Advertisement", "ReviewStar", "ReviewInput", "Kidslock", "Setting", "Home", "Image4Button",
            "Close top"];

    private static readonly string[] Ready =
        ["Internet error", "RPC error", "Service error", "Notification", "Ad", "Stars", "Written review", "Parents' gate", "Settings",
            "App exit", "Home screen"];

    public static void Build(Scene scene)
    {
        // The bench stays awake beside the buttons that it hides.
        var canvas = scene.SampleCanvas("Every popup");
        var tests = canvas.AddStretched("Tests");
        var sample = canvas.Add(new Tovix.Module.Popup.SampleScene
        {
            testUICanvas = tests,
            adsTestSpr = Art.Sheet("platform/icon")["icon"],
            simpleTestButtons = Row(tests, "Simple", 160, Simple),
            extensionTestButtons = Row(tests, "Ready-made", -10, Ready),
            trackTestButtons = Row(tests, "On a track", -170, ["Setting chain"]),
        });
        // Unlike the grid buttons, this one gets its action at once, which is why it comes after
        // the component exists.
        tests.AddUi("Toast", at: (0, -270), size: ButtonSize).TextButton("Toast", sample.OnClickToast);
    }

    private static UiButton[] Row(SceneObject tests, string name, float y, string[] captions)
    {
        // Rounds up: 10 captions give 15 / 6 = 2 rows, 1 caption gives 6 / 6 = 1.
        var rows = (captions.Length + Columns - 1) / Columns;
        // Two rows of buttons lift the heading 80 above y, a single row 50.
        tests.AddUi($"{name} heading", at: (0, y + rows * (ButtonSize.Y + 10) / 2 + 20)).Label(name, size: 28);
        var row = tests.AddUi(name, at: (0, y)).Grid(Columns, (10, 10));
        return [.. captions.Select(caption => row.AddUi(caption, size: ButtonSize).TextButton(caption))];
    }
}
