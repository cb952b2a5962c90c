/*
 * Runs the rubbing as a routine: each round of Play moves the handle to endSpot and back to
 * startSpot, waiting for MoveTo to finish each way.
 */
namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>Shows rubbing or shaking: the hand takes hold and goes back and forth.</summary>
public sealed class HandsGuideDragTwoSide : DraggingHandsGuide
{
    protected override IEnumerator<Wait> Play()
    {
        ReturnToStart();
        yield return Wait.Seconds(startDelay + spriteChangeDelay);
        Hand.Sprite = holdSpr;
        yield return Wait.Seconds(moveStartDelay);
        do
        {
            if (loop) PlaySound();
            yield return Wait.For(MoveTo(endSpot));
            yield return Wait.For(MoveTo(startSpot));
        }
        while (loop);
    }

    private IEnumerator<Wait> MoveTo(SceneObject spot)
    {
        SwitchTrail(true);
        handle.MoveTo(spot.Position, moveDuration).WithId(tweenId);
        yield return Wait.Seconds(moveDuration);
        // Without loop the hand turns at once; with it, moves of 1 second and a loopInterval of 3
        // make a round of 8.
        if (!loop) yield break;
        SwitchTrail(false);
        yield return Wait.Seconds(loopInterval);
    }
}
