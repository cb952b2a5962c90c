using Birthday.DevTools.Samples;
using Birthday.Scripts.ContentsSelectScene;
using Tovix.Module.Core;
using Tovix.Module.Resolution;

namespace Birthday.DevTools;

/// <summary>Lists every sample and test scene. The party room's test panel leads here, and it leads back to the room.</summary>
public static class DevPanel
{
    public const string SceneName = "DevPanel";

    private const int Columns = 4;

    public static void Layout(Scene scene)
    {
        scene.AddFittedCamera().Background = SampleFrame.Paper;
        var canvas = scene.AddCanvas();
        canvas.AddUi("Back", at: (72, -68), anchor: Anchor.TopLeft).Image(Art.Sheet("common/buttons")["back"])
            .PressButton(() => Open(HubLayout.SceneName), backKey: true);
        var list = canvas.AddUi("Scenes", at: (0, -20)).Grid(Columns, (16, 16));
        foreach (var name in DevScenes.Samples.Select(sample => sample.Name).Append(HubToolsLayout.OpenerScene))
        {
            list.Command(name, () => Open(name), size: (260, 60));
        }

        // A fade that a sample's scene change left running would end in the next scene and let touches through too soon.
        void Open(string next)
        {
            Tween.KillAll();
            scene.App.Scenes.Load(next);
        }
    }
}
