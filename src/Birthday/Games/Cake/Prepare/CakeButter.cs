using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The butter on its plate. The plate leaves; the butter stays in the bowl.</summary>
public sealed class CakeButter : PouringTool
{
    public required Skeleton skeletonAnimationButter;

    protected override void Pour()
    {
        base.Pour();
        skeletonAnimationButter.Play("in");
    }

    protected override void Leave()
    {
        // Not by its world pose: the bowl may be wobbling from another ingredient just now.
        var bowl = Target!;
        skeletonAnimationButter.Owner.SetParent(bowl, keepWorldPose: false);
        skeletonAnimationButter.Owner.LocalPosition = usePoint - bowl.Position;
        base.Leave();
    }
}
