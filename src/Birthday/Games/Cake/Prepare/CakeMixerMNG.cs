/*
 * Connects the bowl to the stirring: it slides to the middle before the blender comes in, sparkles
 * as the blender leaves, and moves beside the tins at the end.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The third step: the child stirs with the blender until the batter is smooth.</summary>
public sealed class CakeMixerMNG() : ContinuousStep<CakeBlender>(leaveAfter: 1.2f, doneAfter: 3)
{
    public required CakeBowl cakeBowl;
    public required CakeBlender cakeBlender;

    protected override CakeBlender Tool => cakeBlender;

    protected override void OnStart()
    {
        base.OnStart();
        // Mix only hides the ingredients, so repeating it on later progress changes nothing.
        cakeBlender.Progressed += _ => cakeBowl.Mix();
    }

    protected override void BringIn(Action ready) => cakeBowl.IngredientDone(() => base.BringIn(ready));

    protected override void OnLeaving() => cakeBowl.ShowBlenderDoneParticle();

    protected override void OnDone() => cakeBowl.BlenderDone();
}
