using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>
/// The handle of the potato cutter. It stays in its place; pulling down on it presses the potato through the blades, as far
/// as the finger has come down in all, and a pull of more than a unit cuts it. Moves upwards count for nothing.
/// </summary>
public sealed class PotatoCutter : Component
{
    /// <summary>The cut comes beyond this progress.</summary>
    public const float CutRate = 0.25f;

    private const float RatePerUnit = 0.25f;

    /// <summary>Seconds of the cut animation that a progress of 1 shows.</summary>
    private const float ScrubSeconds = 1.5f;

    private const float BowlX = 4.35f, BowlAwayX = 9.3f;

    public required Skeleton skeletonAnimationCutter;
    public required SceneObject transformBowl;
    public required SceneObject gameObjectPotato;
    public required SceneObject particleDone;
    public required NontouchHint hint;

    private Action? _actionDone;

    /// <summary>From 0 on; it never falls.</summary>
    public float Rate { get; private set; }

    public bool IsCut { get; private set; }

    private Collider Handle => Get<Collider>();

    public void Activate(Action actionDone)
    {
        _actionDone = actionDone;
        Handle.Enabled = true;
        hint.StartCheck();
    }

    protected override void OnStart()
    {
        Handle.Enabled = false;
        hint.PointAt(Get<HintEffect>());
        var pull = Get<PullInPlace>();
        pull.Pressed += OnPress;
        pull.Moved += OnPull;
        pull.Released += OnRelease;
    }

    private void OnPress()
    {
        Sounds.Play("steak_4_cutter_select");
        hint.StopCheck();
    }

    // The handle never follows the finger: only the animation shows how far it has been pulled.
    private void OnPull(Vec2 moved)
    {
        var cuts = false;
        if (moved.Y < 0 && !IsCut)
        {
            Rate -= moved.Y * RatePerUnit;
            cuts = Rate > CutRate;
        }

        skeletonAnimationCutter.Scrub("cut", Rate * ScrubSeconds / skeletonAnimationCutter.Play("cut").Length);
        if (!cuts) return;

        IsCut = true;
        Sounds.Play("steak_4_cutter");
        skeletonAnimationCutter.Speed = 1;
        Handle.Enabled = false;
        InputManager.Instance.InputRelease();
        Tween.Delay(1, MoveToBowl);
    }

    private void OnRelease()
    {
        if (!IsCut) hint.StartCheck();
    }

    private void MoveToBowl()
    {
        hint.StopCheck();
        transformBowl.SetActive(true);
        transformBowl.SlideInX(BowlX, "steak_4_bowl_appear").Then(() =>
        {
            Tween.Delay(0.6f, () => transformBowl.Bump(0.1f));
            Sounds.Play("steak_4_patato_move");
            var throwing = skeletonAnimationCutter.Play("move").Length;
            Tween.Delay(throwing - 0.2f, () => gameObjectPotato.SetActive(true));
            Tween.Delay(throwing + 0.2f, () =>
            {
                Sounds.Play("steak_4_particle");
                particleDone.SetActive(true);
            });
            Tween.Delay(throwing + 2, () => transformBowl.SlideOutX(BowlAwayX, "steak_4_bowl_disappear").Then(() =>
            {
                transformBowl.SetActive(false);
                _actionDone?.Invoke();
            }));
        });
    }
}
