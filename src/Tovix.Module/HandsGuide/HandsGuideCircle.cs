/*
 * Builds one tween sequence that turns the circle while FollowPivot runs on every update; when
 * looping, yoyo plays every other pass backwards for the way back.
 */
namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>Shows a swing: the hand goes along an arc and back.</summary>
public sealed class HandsGuideCircle : CirclingHandsGuide
{
    private const float FirstWait = 1;

    public HandsGuideCircle() => rotateAngle = 60;

    protected override IEnumerator<Wait> Play()
    {
        FollowPivot();
        if (loop) yield return Wait.Seconds(FirstWait);
        // Play ends once this is built, so StopTween reaches it only through the tweenId tag.
        Tween.Sequence()
            .Call(BeginSwing)
            .Append(circle.TurnTo(rotateAngle, rotateDuration).OnUpdate(FollowPivot))
            .Wait(loop ? loopInterval : rotateDuration)
            .Loops(loop ? Tween.Forever : 1, Loop.Yoyo).WithId(tweenId);
    }

    private void BeginSwing()
    {
        trailRenderer?.Clear();
        if (loop) PlaySound();
    }
}
