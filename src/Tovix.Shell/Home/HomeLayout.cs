using MoreApp;
using Tovix.Module.Core;
using Tovix.Module.Resolution;

namespace Tovix.Module.CommonScene;

/// <summary>The buttons of every home screen, and the module's own screen behind them.</summary>
public static class HomeLayout
{
    private const float Inset = 74;

    public static void Plain(Scene scene, string playScene)
    {
        scene.AddFittedCamera();
        scene.Add("Home").Add(new HomeScene(scene.AddHomeControls())
        {
            bg = scene.Add("Background").Sprite(null, order: -1).SpriteRenderer,
            bgSkeleton = scene.Add("Title").Add(new Skeleton()),
            nextSceneName = playScene,
        });
    }

    public static HomeControls AddHomeControls(this Scene scene)
    {
        var buttons = Art.Sheet("common/buttons");
        var canvas = scene.AddCanvas();
        var sideAds = canvas.AddSideAds(scene.AddMoreAppPage());
        var setting = canvas.AddUi("Settings", (-Inset, -Inset), anchor: Anchor.TopRight).Image(buttons["settings"]);

        // Play and exit lie in front of the block: a slow download must not keep the child waiting.
        var block = canvas.AddStretched("HiddenBlock").Plate(Color.Clear).Hidden();
        var back = canvas.AddUi("Back", (Inset, -Inset), anchor: Anchor.TopLeft).Image(buttons["back"]);
        var play = canvas.AddUi("Play", (0, -244), (224, 224)).Image(null);
        return new(play.Add(new UiButton()), setting.Add(new UiButton()), back.PressButton(backKey: true), sideAds, block);
    }
}
