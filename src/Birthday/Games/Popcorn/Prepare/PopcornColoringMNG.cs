using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>Has the syrup poured over the popcorn, and stirred in until every piece has its colour.</summary>
public sealed class PopcornColoringMNG() : ContinuousStep<PopcornSpoon>(leaveAfter: 0.7f)
{
    public required PopcornSyrup popcornSyrup;
    public required PopcornSpoon spoon;
    public required Template particleDone;

    protected override PopcornSpoon Tool => spoon;

    protected override void BringIn(Action ready)
    {
        Sounds.Play("narr_birthday_64");
        popcornSyrup.Appear(() => base.BringIn(ready));
    }

    protected override void OnDone()
    {
        Sounds.Play("popcorn_3_particle");
        particleDone.Spawn(spoon.skeletonAnimationSyrup.Owner.Position);
    }
}
