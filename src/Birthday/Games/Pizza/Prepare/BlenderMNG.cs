/*
 * Chains the mixer's step through callbacks, each stage enabling the next: the mixer arrives, the
 * bowl is placed, the head is swiped down, the button is pressed. Blender.PowerOn then ends the
 * step.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The second step: the bowl onto the mixer, the head down, the power on; the mixer kneads and leaves.</summary>
public sealed class BlenderMNG : SceneStep
{
    public required Blender blender;
    public required Bowl bowl;
    public required BlenderTop blenderTop;
    public required PowerButton blenderPowerButton;
    public required Template powerParticle;

    protected override void OnStart()
    {
        bowl.SetActionBlenderSettingDone(SettingDone);
        blenderPowerButton.SetSoundAction(() => Sounds.Play("pizza_2_mixer_power_guide"));
        blenderPowerButton.SetActionDone(PowerOn);
    }

    /// <summary>
    /// The bowl can be carried only once the mixer has arrived, so its target is already in place.
    /// </summary>
    protected override void Begin() => blender.Appear(bowl.MakeCarriable);

    private void SettingDone()
    {
        Log.Info("SettingDone");
        blender.MoveToCenter(() => blenderTop.Activate(blenderPowerButton.Activate));
    }

    private void PowerOn()
    {
        var button = blenderPowerButton.Owner;
        powerParticle.Spawn(button.Position);
        button.SetActive(false);
        // EndStep runs 8.5 seconds later, after the mixer has begun to leave.
        blender.PowerOn(EndStep);
    }
}
