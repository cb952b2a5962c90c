/*
 * Plays the tap as a routine that presses for half of spriteChangeDelay, 0.15 seconds by default,
 * then fades hand and ring; startDelay comes only before the first pass.
 */
namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>Shows a tap.</summary>
public sealed class HandsGuideTouch : PressingHandsGuide
{
    public float spriteChangeDelay = 0.3f;
    public required SpriteRenderer pointEffectSRr;

    protected override IEnumerator<Wait> Play()
    {
        pointEffectSRr.Enabled = false;
        yield return Wait.Seconds(startDelay);
        do
        {
            ShowOpenHand();
            yield return Wait.Seconds(spriteChangeDelay);
            if (loop) PlaySound();
            Hand.Sprite = holdSpr;
            (pointEffectSRr.Alpha, pointEffectSRr.Enabled) = (1, true);
            yield return Wait.Seconds(spriteChangeDelay / 2);
            Hand.Sprite = basicSpr;
            yield return Wait.Seconds(afterDelay);
            FadeOut(Hand);
            FadeOut(pointEffectSRr);
            // Waits out the fade first, so loopInterval is counted from when the hand is gone.
            yield return Wait.Seconds(fadeInDuration + loopInterval);
        }
        while (loop);
    }
}
