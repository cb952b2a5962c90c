using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The salt shaker. As it shakes, salt lands on the steak.</summary>
public sealed class Salt : Seasoning;

/// <summary>The pepper mill. As it grinds, pepper lands on the steak.</summary>
public sealed class Pepper : Seasoning;

/// <summary>A shaker on the tray, used the moment it touches the steak; what it shakes out stays on the steak.</summary>
public abstract class Seasoning : PouringTool
{
    public const string TargetName = "saltPepperChecker";

    /// <summary>The grains on the steak.</summary>
    public required Skeleton skeletonAnimationDone;
    public required string doneAnimation;

    protected override void Pour()
    {
        base.Pour();
        skeletonAnimationDone.Play(doneAnimation);
    }
}
