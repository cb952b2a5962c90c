using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>Has the kernels poured into the pot, the lid put on and the burner lit, and lets them pop.</summary>
public sealed class PopcornMakingMNG : SceneStep
{
    public const string Sizzle = "popcorn_1_oil_01";

    /// <summary>From the first pops: the burner goes out, and the lid comes off.</summary>
    public const float BurnerOffAfter = 5, LidOffAfter = 6;

    /// <summary>Where the lid waits, above the screen.</summary>
    public const float LidRaisedY = 6;

    private const float LidSeconds = 0.6f;
    private const float LidThud = 0.1f;

    public required PowerButton powerButton;
    public required Template particlePower;
    public required Skeleton skeletonAnimationRange;
    public required IReadOnlyList<Skeleton> skeletonAnimationPots;

    /// <summary>Keeps the popping corn under the lid.</summary>
    public required SceneObject colliderTop;
    public required CornBowl cornBowl;
    public required IReadOnlyList<Corn> corns;

    /// <summary>The lid, with its rim at its origin.</summary>
    public required SceneObject transformTop;
    public required float lidDownY;
    public required IReadOnlyList<Skeleton> topSkeletonAnimations;
    public required ParticlePlayer particleSteam, particleSteam2;

    private bool _isSizzling;

    protected override void OnStart()
    {
        powerButton.SetActionDone(PowerOn);
        powerButton.SetSoundAction(() => Sounds.Play("popcorn_1_burn_guide"));
        particleSteam.Stop();
        particleSteam2.Stop();
    }

    protected override void Begin()
    {
        Sounds.Play("narr_birthday_63");
        cornBowl.Appear(PourDone);
    }

    // A way out of the scene must not leave the burner's loop sounding in the room.
    protected override void OnDestroy() => StopSizzle();

    private void PourDone()
    {
        Sounds.Play("popcorn_1_cover_appear");
        transformTop.MoveYTo(lidDownY, LidSeconds, Ease.InQuad)
            .Then(() => transformTop.Bump(LidThud).Then(powerButton.Activate));
    }

    private void PowerOn()
    {
        powerButton.Owner.SetActive(false);
        particlePower.Spawn(powerButton.Owner.Position);
        Sounds.Play("popcorn_1_burn_on");
        Sounds.Play(Sizzle);
        _isSizzling = true;
        PlayAll([skeletonAnimationRange, .. skeletonAnimationPots], "on", loop: true);
        particleSteam.Play();
        particleSteam2.Play();

        // A routine, since a kill of every tween must not take the burner's end with it.
        StartRoutine(Heat());
    }

    private IEnumerator<Wait> Heat()
    {
        yield return Wait.NextFrame;
        colliderTop.SetActive(true);
        foreach (var corn in corns) corn.Pop();
        Sounds.Play("popcorn_1_corn_fry");
        PlayAll(topSkeletonAnimations, "on", loop: true);

        yield return Wait.Seconds(BurnerOffAfter);
        BurnerOff();

        yield return Wait.Seconds(LidOffAfter - BurnerOffAfter);
        LidOff();
    }

    private void BurnerOff()
    {
        Sounds.Play("popcorn_1_burn_off");
        StopSizzle();
        PlayAll(topSkeletonAnimations, "idle", loop: false);
        PlayAll([skeletonAnimationRange, .. skeletonAnimationPots], "idle", loop: true);
        particleSteam.Stop();
        particleSteam2.Stop();
        powerButton.Owner.SetActive(true);
    }

    private void LidOff()
    {
        foreach (var corn in corns) corn.ChangeRigidbody();
        Sounds.Play("popcorn_1_cover_disappear");
        transformTop.MoveYTo(LidRaisedY, LidSeconds, Ease.OutQuad).Then(EndStep);
    }

    private void StopSizzle()
    {
        if (!_isSizzling) return;
        _isSizzling = false;
        if (SoundManager.Exist) SoundManager.Instance.StopEffectByKey(Sizzle);
    }

    private static void PlayAll(IEnumerable<Skeleton> skeletons, string animation, bool loop)
    {
        foreach (var skeleton in skeletons) skeleton.Play(animation, loop);
    }
}
