using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The bowl of tomato sauce. It slides in, lifts the brush out of the sauce for the child, and goes.</summary>
public sealed class SauceBowl : Component
{
    public const float AwayX = 11;

    private const float ServedX = 4.76f;
    private const float LeaveAfter = 1.5f;
    private static readonly float[] DripsAfter = [0.4f, 0.8f];

    public required SauceBrush sauceBrush;
    public required Skeleton skeletonAnimation;
    /// <summary>Sauce that drips from the lifted brush back into the bowl.</summary>
    public required Template particleIn;

    /// <summary>Hands the brush over; <paramref name="gone"/> is called when the bowl has left again.</summary>
    public void Appear(Action gone) => Owner.SlideInX(ServedX, "pizza_4_brush_appear").Then(() =>
    {
        Sounds.Play("pizza_4_brush_cover");
        sauceBrush.PlayIn();
        skeletonAnimation.Play("in");
        foreach (var delay in DripsAfter) Tween.Delay(delay, () => particleIn.Spawn(sauceBrush.Owner.Position));
        Tween.Delay(LeaveAfter, () => Owner.SlideOutX(AwayX, "pizza_4_sauce_disappear").Then(gone));
    });
}
