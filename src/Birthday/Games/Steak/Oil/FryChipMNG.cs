/*
 * Runs the frying as a chain of callbacks, each stage starting the next. Begin brings in the bowl,
 * and the bowl's callback starts the bubbles and brings in the net. The net's Finished event sends
 * it away again, and FryDone then closes the step.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>The second step: the sticks are tipped into the net in the fryer, and the child shakes them golden.</summary>
public sealed class FryChipMNG : SceneStep
{
    private const float DoneAfter = 3;

    public required PotatoBowl potatoBowl;
    public required PotatoNet potatoNet;
    public required IReadOnlyList<ParticlePlayer> particleBubbles;
    public required Template particleDone;

    public void FryDone()
    {
        Log.Info("FryDone");
        foreach (var bubbles in particleBubbles) bubbles.Stop();
        Sounds.Play("steak_5_particle");
        particleDone.Spawn(potatoNet.Owner.Position);
        Tween.Delay(DoneAfter, EndStep);
    }

    protected override void Begin()
    {
        Sounds.Play("steak_5_oil_boil");
        Tween.Delay(0, () =>
        {
            Sounds.Play("steak_4_bowl_appear");
            potatoBowl.Appear(() =>
            {
                Sounds.Play("steak_5_oil_fry");
                foreach (var bubbles in particleBubbles) bubbles.Play();
                // Activate is passed on, not called here, so it runs only when Appear calls back.
                potatoNet.Appear(potatoNet.Activate);
            });
        });
    }

    protected override void OnStart()
    {
        potatoNet.Finished += () => potatoNet.Disappear(FryDone);
        // Keeps the bubbles off until the bowl's callback in Begin plays them.
        foreach (var bubbles in particleBubbles) bubbles.Stop();
    }
}
