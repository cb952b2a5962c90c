using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The first step: the child shakes the sieve until the flour is in the bowl.</summary>
public sealed class CakeFlourMNG() : ContinuousStep<CakeFlour>(leaveAfter: 1, doneAfter: 2)
{
    /// <summary>Keeps the falling flour between the sieve and the bowl.</summary>
    public required SceneObject mask;
    public required CakeFlour cakeFlour;
    public required CakeBowl cakeBowl;

    protected override CakeFlour Tool => cakeFlour;

    protected override void BringIn(Action ready)
    {
        mask.SetActive(true);
        base.BringIn(ready);
    }

    protected override void OnDone()
    {
        mask.SetActive(false);
        cakeBowl.FlourDone();
    }
}
