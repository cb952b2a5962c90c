using Tovix.Module.Analytics;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>The scene that a game opens with: it starts the play timer and the music, and takes the overlay away.</summary>
public abstract class FirstWorkScene(WorkTheme theme) : WorkScene(theme)
{
    private const float CoveredSeconds = 1.5f;

    protected sealed override void OnStart()
    {
        AnalyticsManager.Instance.ContentsStart(Theme.ContentName);
        Sounds.UseTable(Theme.SoundTable);
        Sounds.Play(Theme.Music);
        Prepare();
        Tween.Delay(CoveredSeconds, () =>
        {
            // A delayed call outlives its scene: one that has been left while it was covered starts nothing.
            if (IsDestroyed) return;
            ScreenEffects.AllowTouches();
            StartFirstStep();
        });
        if (MyFocus.Instance is { } overlay && overlay.IsFocusing()) Tween.Delay(CoveredSeconds, overlay.Close);
    }
}
