/*
 * Runs the melting step in two halves: the dish comes first, and its callback then lets the base
 * step bring in the spoon.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>Has the chocolate poured into the pot, and stirred until it has melted.</summary>
public sealed class MeltingMNG() : ContinuousStep<PrepareSpoon>(leaveAfter: 0.7f)
{
    public required ChocoBowl chocoBowl;
    public required MeltingBowl meltingBowl;
    public required PrepareSpoon prepareSpoon;

    protected override PrepareSpoon Tool => prepareSpoon;

    protected override void BringIn(Action ready)
    {
        Sounds.Play("narr_birth_58");
        Sounds.Play("jelly_1_choco_appear");
        chocoBowl.Appear(() =>
        {
            Sounds.Play("narr_birth_59");
            Log.Info("ChocoBowlDone");
            // The lid closes only now that the pieces are in the pot; earlier it would have kept
            // them out.
            meltingBowl.SetCover();
            base.BringIn(ready);
        });
    }

    protected override void OnDone() => Log.Info("PrepareSpoonDone");
}
