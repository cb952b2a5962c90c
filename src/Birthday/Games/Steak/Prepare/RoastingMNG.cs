/*
 * Runs the roasting step from the burner's entry to the end of the step. Begin brings the burner
 * up and then arms the power button, whose press leads to PowerOn. That lights everything and
 * drops the steak, and PanSteak handles the turns by itself until it calls SteakDone. SteakDone
 * puts the fire out and ends the step after a pause for the sparkle.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The last step: the burner comes up, the child lights it and turns the steak in the pan five times.</summary>
public sealed class RoastingMNG : SceneStep
{
    private const float SteakAfter = 0.5f, SparkleAfter = 1, DoneAfter = 3.5f;

    public static readonly Vec2 MeatAway = (11.8f, -0.72f);

    public required SceneObject transfromMeatBefore;
    public required SceneObject transfromBurner;
    public required PanSteak panSteak;
    public required PowerButton powerButton;
    public required SceneObject particlePowerOn;
    public required IReadOnlyList<ParticlePlayer> steamParticles;
    public required Template particleDone;

    /// <summary>The flames; "on" while the burner burns, "idle" once it is off.</summary>
    public required IReadOnlyList<Skeleton> skeletonAnimations;

    protected override void Begin()
    {
        // Puts the raw steak out of view at once, wherever the step before has left it.
        transfromMeatBefore.Position = MeatAway;
        // The button is armed only when the slide is over, so it cannot be pressed on the way up.
        transfromBurner.SlideInY(0, "steak_3_pan_appear").Then(powerButton.Activate);
    }

    protected override void OnStart()
    {
        powerButton.SetActionDone(PowerOn);
        powerButton.SetSoundAction(() => Sounds.Play("steak_3_burn_guide"));
        foreach (var steam in steamParticles) steam.Stop();
    }

    private void PowerOn()
    {
        particlePowerOn.SetActive(true);
        // Hidden while the burner burns, so that it cannot be lit twice; SteakDone shows it again.
        powerButton.Owner.SetActive(false);
        foreach (var steam in steamParticles) steam.Play();
        Sounds.Play("steak_3_burn_on");
        Sounds.Play("steak_3_oil_boil");
        foreach (var flames in skeletonAnimations) flames.Play("on", loop: true);
        Tween.Delay(SteakAfter, () =>
        {
            Sounds.Play("narr_birthday_54");
            panSteak.Appear(SteakDone);
        });
    }

    private void SteakDone()
    {
        Sounds.Play("steak_3_burn_off");
        Sounds.Stop("steak_3_oil_boil");
        powerButton.Owner.SetActive(true);
        foreach (var steam in steamParticles) steam.Stop();
        foreach (var flames in skeletonAnimations) flames.Play("idle", loop: true);
        Tween.Delay(SparkleAfter, () =>
        {
            Sounds.Play("steak_3_meat_particle");
            particleDone.Spawn(panSteak.Owner.Position);
        });
        // Both delays start now, so the step ends 2.5 seconds after the sparkle. DoneAfter must
        // stay above SparkleAfter for the sparkle to be seen.
        Tween.Delay(DoneAfter, EndStep);
    }
}
