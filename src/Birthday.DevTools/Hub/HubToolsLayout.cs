/*
 * Register makes the opener scene loadable and listens for loaded scenes, adding the test panel to
 * each one that holds a FlowMNG in a development run. The panel's choices are dropdowns handed to
 * a TestMNG, and its buttons call that object, the cheats or the scene loader. The opener is a
 * plain scene with the saved hearts and one button for each scene it can start.
 */
using Birthday.DevTools;
using Birthday.Scripts.Common;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Builds the party room's test panel, in development runs only, and the scene opener.</summary>
public static class HubToolsLayout
{
    public const string OpenerScene = "ContentsSelectTest";

    private static readonly Vec2 ControlSize = (230, 56);
    private static readonly Vec2 Spacing = (12, 12);

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(OpenerScene, Opener);
        // The panel belongs to the loaded scene, so it is built afresh after every load, and its
        // buttons hold that scene's own flow.
        scenes.Loaded += scene =>
        {
            if (scene.App.Options.IsDevelopment && scene.FindInChildren<FlowMNG>() is { } flow) Panel(scene, flow);
        };
    }

    private static void Panel(Scene scene, FlowMNG flow)
    {
        var canvas = scene.AddCanvas("TestCanvas");
        // Starts hidden. The Test button is put on the canvas and not in here, so it can be
        // reached while the panel is closed.
        var panel = canvas.AddUi("TestPanel").Plate(Color.Black.WithAlpha(0.7f), cornerRadius: 20)
            .Grid(4, Spacing, (20, 20)).Hidden();
        // The choices are made before the commands, and the grid fills in that order: four
        // dropdowns, then eight buttons, in three rows of four. The birthday choice takes names
        // from the front of the list, so an index means the same character in all three friend
        // lists.
        var test = canvas.Add(new TestMNG
        {
            _dropdowns =
            [
                Choice(panel, "Birthday", CharacterId.Names.Take(CharacterId.BirthdayCount)),
                Choice(panel, "Left friend", CharacterId.Names),
                Choice(panel, "Right friend", CharacterId.Names),
            ],
            dropDownGame = Choice(panel, "Game", TestMNG.Games.Select(FlowMNG.GetWorkName)),
            testAll = panel,
        });
        Command(panel, "Save friends", test.SaveData);
        Command(panel, "Add hearts", flow.rewardMng.AddHeart);
        Command(panel, "Show popup", TestMNG.ShowPopup);
        Command(panel, "Start game", test.StartGame);
        Command(panel, "Clear left", flow.ClearLeft);
        Command(panel, "Clear right", flow.ClearRight);
        Command(panel, "Clear all", flow.ClearAll);
        // Running tweens are stopped first, since one left from this room would go on into the
        // next scene.
        Command(panel, "Samples", () =>
        {
            Tween.KillAll();
            scene.App.Scenes.Load(DevPanel.SceneName);
        });
        canvas.AddUi("Test", at: (200, -68), size: (110, 56), Anchor.TopLeft).TextButton("Test", test.ToggleTestAll);
    }

    private static void Opener(Scene scene)
    {
        scene.AddFittedCamera();
        var canvas = scene.AddCanvas();
        var hearts = canvas.AddUi("Hearts", at: (0, 240)).Image(Art.Sheet("common/hearts")["counter"]);
        hearts.AddUi("Heart", at: (-62, 0)).Image(Art.Sheet("common/hearts")["heart_small"]);
        // Left empty here; ContentsSelectSceneTest writes the saved count into it when it starts.
        var count = hearts.AddUi("Count", at: (26, 0)).Label("", size: 50).UiLabel;
        var opener = canvas.Add(new ContentsSelectSceneTest { textHeart = count });
        var list = canvas.AddUi("Scenes").Grid(4, Spacing);
        // The party room comes first, followed by the first scene of each game in the order of
        // TestMNG.Games.
        foreach (var name in TestMNG.Games.Select(FlowMNG.GetFirstScene).Prepend(HubLayout.SceneName))
        {
            Command(list, name, () => opener.OpenScene(name));
        }
    }

    /// <summary>
    /// The options are copied into a list of their own here, so a lazy query is run once, when the
    /// dropdown is made.
    /// </summary>
    private static UiDropdown Choice(SceneObject panel, string name, IEnumerable<string> options) =>
        panel.AddUi(name, size: ControlSize).Dropdown([.. options]);

    private static void Command(SceneObject panel, string name, Action run) =>
        panel.AddUi(name, size: ControlSize).TextButton(name, run);
}
