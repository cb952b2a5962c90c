/*
 * Plays the press as a routine that shows the open hand, swaps in holdSpr, reveals the marks one
 * by one and, when looping, fades everything before the next pass.
 */
namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>Shows a long press: rings spread from the finger. Only showing and hiding it starts and stops it.</summary>
public sealed class HandsGuideHold : PressingHandsGuide
{
    private const int FewestMarks = 3;
    private const float MarkAlpha = 0.7f;

    public float pointSpriteChangeInterval = 0.1f;

    public required SpriteRenderer[] pointEffectSRrs
    {
        get;
        init => field = value.Length >= FewestMarks ? value : throw new ArgumentException("A holding hand needs three marks.");
    }

    protected override bool PlaysWhenStarted => false;

    protected override void OnStart() => HideMarks();

    protected override IEnumerator<Wait> Play()
    {
        do
        {
            ShowOpenHand();
            HideMarks();
            // Being inside the loop, startDelay adds to every gap: 0.3 of fade, 3 of loopInterval
            // and 1 of delay give 4.3 seconds.
            yield return Wait.Seconds(startDelay);
            PlaySound();
            Hand.Sprite = holdSpr;
            foreach (var mark in pointEffectSRrs)
            {
                // FadeOut leaves alpha at 0, so enabling a mark alone would not show it again.
                yield return Wait.Seconds(pointSpriteChangeInterval);
                (mark.Alpha, mark.Enabled) = (MarkAlpha, true);
            }

            // A single pass stops before the fades, leaving the hand and marks in view.
            if (!loop) yield break;
            yield return Wait.Seconds(afterDelay);
            FadeOut(Hand);
            foreach (var mark in pointEffectSRrs) FadeOut(mark);
            yield return Wait.Seconds(fadeInDuration + loopInterval);
        }
        while (loop);
    }

    private void HideMarks()
    {
        foreach (var mark in pointEffectSRrs) mark.Enabled = false;
    }
}
