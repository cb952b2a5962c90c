using Tovix.Module.Core;
using Tovix.Module.Resolution;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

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
        // What a sample left running has no business in the next scene: its tweens, its sounds, and the cover or loading
        // overlay of a scene change, whose tween, killed halfway, would leave the panel behind it with touches blocked.
        Tween.KillAll();
        SoundManager.Instance.StopAll();
        SoundManager.Instance.Extension.StopAllEffectLoopWithInterval();
        PutScreenEffectsAway();
        App.Current.Scenes.Load(DevPanel.SceneName);
    }

    private static void PutScreenEffectsAway()
    {
        var effects = ScreenEffectManager.Instance;
        effects.Fade.SetAlpha(0);
        foreach (var overlay in new LoadingOverlay[] { effects.LoadingProgress, effects.LoadingSprite })
        {
            overlay.StopAnimation();
            overlay.Owner.SetActive(false);
        }

        effects.SetTouchable(false);

        // Curtains that are drawn, or being drawn, would hang over the panel and never open for the next change.
        if (effects.LoadingSkeleton._skeletonGraphic.Current?.Name == "open")
        {
            effects.Extension.HideLoadingSkeleton(0);
        }
    }
}
