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

    /// <summary>
    /// Starts the steps one after another, and then <paramref name="finished"/>. Each starts when the one before it has
    /// ended, or as many seconds later as it says; a pause of 0 is the next frame. Each end is logged by the line that its
    /// entry names.
    /// </summary>
    protected void RunSteps(IReadOnlyList<NextStep> steps, Action finished)
    {
        Run(0);

        void Run(int index)
        {
            if (index == steps.Count)
            {
                finished();
                return;
            }

            var (step, _, pause) = steps[index];
            if (pause is { } seconds) Tween.Delay(seconds, Start);
            else Start();

            void Start() => step.StartStep(() =>
            {
                if (steps[index].Done is { } line) Log.Info(line);
                Run(index + 1);
            });
        }
    }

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

/// <summary>
/// A step of a scene's chain; the line that the log gets as it ends, such as "FlourDone", or none; and the pause before it
/// starts, without which it starts as the one before ends.
/// </summary>
public readonly record struct NextStep(SceneStep Step, string? Done, float? Pause = null)
{
    /// <summary>The least pause: the step starts in the next frame.</summary>
    public const float NextFrame = 0;
}
