using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The fourth step: the child carries the bowl from tin to tin and fills all three.</summary>
public sealed class CakeOvenBowlMNG : Component
{
    public required CakeBowl cakeBowl;
    public required List<CakePrepareOvenBowl> cakeOvenBowls;

    private int _appearCount;

    public void StartStep(Action done)
    {
        Sounds.Play("narr_birthday_41");
        foreach (var tin in cakeOvenBowls) tin.Appear(() => TinArrived(done));
    }

    private void TinArrived(Action done)
    {
        if (++_appearCount < cakeOvenBowls.Count) return;
        Get<CakeNontouchMNG>().StartCheck(CakeNontouchMNG.State.Bowl);
        cakeBowl.SetMovable(isLast => FillDone(isLast, done));
    }

    private void FillDone(bool isLast, Action done)
    {
        foreach (var tin in cakeOvenBowls) tin.ResetTime();
        if (isLast) done();
    }
}
