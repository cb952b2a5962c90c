using Tovix.Module.Core;
using Tovix.Module.Resolution;

namespace Birthday.DevTools.Samples;

/// <summary>What every sample scene stands in: a fitted camera, a canvas, and a way back to the developer panel.</summary>
public static class SampleFrame
{
    public static readonly Color Paper = Color.Hex(0xFFF6E5);

    private static readonly Vec2 BackPlace = (72, -68);

    extension(Scene scene)
    {
        /// <summary>The canvas of the sample's controls. The back button and Escape lead to the developer panel.</summary>
        public SceneObject SampleCanvas(string title)
        {
            scene.AddFittedCamera().Background = Paper;
            var canvas = scene.AddCanvas();
            canvas.AddUi("Title", at: (0, -40), anchor: Anchor.Top).Label(title, size: 34);
            canvas.AddUi("Back", at: BackPlace, anchor: Anchor.TopLeft).Image(Art.Sheet("common/buttons")["back"])
                .PressButton(BackToPanel, backKey: true);
            return canvas;
        }
    }

    extension(SceneObject panel)
    {
        /// <summary>A plain button of the developer's, named as its caption.</summary>
        public UiButton Command(string caption, Action run, Vec2 size = default) =>
            panel.AddUi(caption, size: size == default ? (200, 56) : size).TextButton(caption, run);

        /// <summary>A line of text that a sample writes its results into.</summary>
        public UiLabel Readout(string name, Vec2 at, float width = 900) =>
            panel.AddUi(name, at, (width, 44)).Label("", size: 26).UiLabel;
    }

    public static void BackToPanel()
    {
        // What a sample left running has no business in the next scene.
        Tween.KillAll();
        App.Current.Scenes.Load(DevPanel.SceneName);
    }
}
