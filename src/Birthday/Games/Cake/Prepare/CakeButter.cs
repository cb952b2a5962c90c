namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The butter on its plate. The plate leaves; the butter stays in the bowl.</summary>
public sealed class CakeButter()
    : CakeIngredient(usePoint: (-4.147f, 0.612f), "cake_2_butter_pour", flyingOrder: 7, pouringOrder: 3)
{
    public required Skeleton skeletonAnimationButter;

    protected override void Pour()
    {
        base.Pour();
        skeletonAnimationButter.Play("in");
    }

    protected override void Leave(SceneObject bowl)
    {
        // Not by its world pose: the bowl may be wobbling from another ingredient just now.
        skeletonAnimationButter.Owner.SetParent(bowl, keepWorldPose: false);
        skeletonAnimationButter.Owner.LocalPosition = UsePoint - bowl.Position;
        base.Leave(bowl);
    }
}
