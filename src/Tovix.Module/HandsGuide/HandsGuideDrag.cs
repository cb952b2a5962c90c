/*
 * Waits startDelay once, then hands the gesture to a single tween sequence, which changes sprites,
 * trail and alpha between its steps and repeats by itself when looping.
 */
namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>Shows a drag: the hand appears, takes hold, moves to the end spot and fades away.</summary>
public sealed class HandsGuideDrag : DraggingHandsGuide
{
    private const float FadeInDuration = 1;

    public float fadeOutDuration = 0.3f;

    protected override IEnumerator<Wait> Play()
    {
        ReturnToStart();
        yield return Wait.Seconds(startDelay);
        // Each pass puts basicSpr back first, because TakeHold left the hand on holdSpr.
        var pass = Tween.Sequence()
            .Call(() => Hand.Sprite = basicSpr)
            .Append(Hand.FadeTo(1, FadeInDuration))
            .Wait(spriteChangeDelay)
            .Call(TakeHold)
            .Wait(moveStartDelay)
            .Append(handle.MoveTo(endSpot.Position, moveDuration))
            .Call(() => SwitchTrail(false))
            .Append(Hand.FadeTo(0, fadeOutDuration));
        // Curved tags the whole sequence, so StopTween ends it even in mid-pass.
        Curved(loop ? pass.Wait(loopInterval).Loops(Tween.Forever) : pass);
    }

    private void TakeHold()
    {
        if (loop) PlaySound();
        Hand.Sprite = holdSpr;
        SwitchTrail(true);
    }
}
