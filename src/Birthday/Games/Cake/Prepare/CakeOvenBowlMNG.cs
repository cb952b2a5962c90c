/*
 * Waits for all the tins before the bowl can be picked up, then lets the bowl report each pour
 * until the last one ends the step.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The fourth step: the child carries the bowl from tin to tin and fills all three.</summary>
public sealed class CakeOvenBowlMNG : SceneStep
{
    public required CakeBowl cakeBowl;
    public required List<CakePrepareOvenBowl> cakeOvenBowls;

    private int _appearCount;

    protected override void Begin()
    {
        Sounds.Play("narr_birthday_41");
        foreach (var tin in cakeOvenBowls) tin.Appear(TinArrived);
    }

    private void TinArrived()
    {
        // With three tins, the first two arrivals stop here and the third goes on.
        if (++_appearCount < cakeOvenBowls.Count) return;
        Get<CakeNontouchMNG>().StartCheck(CakeNontouchMNG.State.Bowl);
        cakeBowl.SetMovable(FillDone);
    }

    private void FillDone(bool isLast)
    {
        foreach (var tin in cakeOvenBowls) tin.ResetTime();
        if (isLast) EndStep();
    }
}
