/*
 * Turns a downward drag on the mixer's head into its closing. Activate enables the collider and
 * stores the callback; PullInPlace then reports the drag, and the first one long enough closes the
 * head and later calls back.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The mixer's raised head. A swipe down of more than a unit, wherever it goes sideways, closes it.</summary>
public sealed class BlenderTop : Component
{
    private const float SwipeDown = 1;
    private const float ThudAfter = 0.35f, Thud = 0.1f, DoneAfter = 1.6f;

    public required Skeleton _skeletonAnimation;
    public required NontouchHint hint;
    public required SceneObject particleDone;

    private bool _isDone;
    private Action? _actionDone;

    private PullInPlace Pull => Get<PullInPlace>();

    public void Activate(Action done)
    {
        _actionDone = done;
        Get<Collider>().Enabled = true;
        hint.StartCheck(isShort: true);
    }

    /// <summary>
    /// Keeps the head from being pulled before Activate supplies the callback.
    /// </summary>
    protected override void OnCreate() => Get<Collider>().Enabled = false;

    protected override void OnStart()
    {
        Pull.Pressed += hint.StopCheck;
        Pull.Moved += _ => Pulled();
        Pull.Released += () =>
        {
            if (!_isDone) hint.StartCheck();
        };
    }

    private void Pulled()
    {
        // Down is negative: a pull of -0.8 is ignored, -1.2 closes the head. The flag stops later
        // moves of the same drag from closing it twice.
        if (_isDone || Pull.Pulled.Y >= -SwipeDown) return;
        hint.StopCheck();
        _isDone = true;
        Get<Collider>().Enabled = false;
        Sounds.Play("pizza_2_mixer_down");
        _skeletonAnimation.Play("down");

        // The whole mixer takes the blow.
        Tween.Delay(ThudAfter, () =>
        {
            // Needs two ancestors above the head; with fewer this throws.
            Owner.Parent!.Parent!.Bump(Thud);
            particleDone.SetActive(true);
        });
        Tween.Delay(DoneAfter, () => _actionDone?.Invoke());
    }
}
