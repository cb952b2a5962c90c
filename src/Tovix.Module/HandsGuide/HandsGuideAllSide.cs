namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>Shows stirring: the hand goes round and round, clockwise.</summary>
public sealed class HandsGuideAllSide : CirclingHandsGuide
{
    public HandsGuideAllSide() => rotateAngle = 360;

    protected override IEnumerator<Wait> Play()
    {
        circle.SpinTo(-rotateAngle, rotateDuration, Ease.Linear)
            .Loops(loop ? Tween.Forever : 1, Loop.Incremental).OnUpdate(FollowPivot).WithId(tweenId);
        yield break;
    }
}
