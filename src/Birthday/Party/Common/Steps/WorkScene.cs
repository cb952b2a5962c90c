using Tovix.Module.Analytics;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>The controller of a game's scene: it chains the steps and leads on to the next scene.</summary>
public abstract class WorkScene(WorkTheme theme) : Component
{
    protected WorkTheme Theme => theme;

    /// <summary>As the scene starts, still covered; its sound table is loaded.</summary>
    protected virtual void Prepare() { }

    /// <summary>Once the child can see and touch the scene.</summary>
    protected abstract void StartFirstStep();

    /// <summary>Fades to white and loads the scene of a <see cref="LaterWorkScene"/>. Touches stay blocked.</summary>
    protected void ChangeScene(string name, bool stopSounds = true) => ScreenEffects.FadeInWithWhite(() =>
    {
        if (stopSounds)
        {
            SoundManager.Instance.StopAllEffect();
            Sounds.StopNarration();
        }

        App.Scenes.Load(name);
    });

    protected override void OnAppPause(bool paused)
    {
        if (paused) AnalyticsManager.Instance.ContentsPlaytime();
        else AnalyticsManager.Instance.ContentsStart(theme.ContentName);
    }
}
