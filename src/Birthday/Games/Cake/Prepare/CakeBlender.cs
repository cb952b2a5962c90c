/*
 * Loops "on" while the blender is pressed and "idle" once it is let go, each after the base tool
 * has reacted; the constants give CakePrepareLayout its start, work and exit positions.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The hand blender; it runs while it is held.</summary>
public sealed class CakeBlender : DippingTool
{
    public const float AwayX = 9.6f;
    public const float RaisedY = 1.878f;
    public const float OverBowlX = 0.671f;
    public const float LoweredY = 0.73f;

    protected override void OnPress()
    {
        base.OnPress();
        Get<Skeleton>().Play("on", loop: true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Get<Skeleton>().Play("idle", loop: true);
    }
}
