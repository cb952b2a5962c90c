using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The hand blender; it runs while it is held.</summary>
public sealed class CakeBlender : ContinuousTool
{
    public const float AwayX = 9.6f;
    public const float RaisedY = 1.878f;

    private const float OverBowlX = 0.671f;
    private const float LoweredY = 0.73f;
    private const float LiftSeconds = 0.6f;

    /// <summary>The bowl that it lowers itself into.</summary>
    public required SceneObject bowl;

    public override void Appear(Action arrived) => Owner.Sequence()
        .Append(Owner.SlideInX(OverBowlX, "cake_3_blender_appear"))
        .Append(Owner.MoveYTo(LoweredY, LiftSeconds, Ease.Linear))
        .Call(() => Sounds.Play("cake_3_blender_stick"))
        .Append(bowl.Bump(0.1f))
        .Then(arrived);

    public override void Disappear(Action? gone)
    {
        base.Disappear(null);
        Owner.MoveYTo(RaisedY, LiftSeconds, Ease.Linear).Then(() => Owner.SlideOutX(AwayX, "cake_3_blender_disappear").Then(gone));
    }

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
