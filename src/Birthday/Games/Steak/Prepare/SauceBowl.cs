using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The bowl of oil that brings the brush in and hands it out.</summary>
public sealed class SauceBowl : Component
{
    private const float ServedX = 3.5f, AwayX = 9.22f;
    private const float LeaveAfter = 1.5f;
    private static readonly float[] SplashesAfter = [0.2f, 0.6f];

    public required SauceBrush sauceBrush;
    public required Template particleIn;

    public void Appear(Action action) => Owner.SlideInX(ServedX, "steak_1_brush_appear").Then(() =>
    {
        Sounds.Play("steak_1_brush_cover");
        sauceBrush.Owner.SetParent(null);
        sauceBrush.PlayIn();
        Get<Skeleton>().Play("in");
        foreach (var seconds in SplashesAfter) Tween.Delay(seconds, () => particleIn.Spawn(Owner.Position));
        Tween.Delay(LeaveAfter, () => Owner.SlideOutX(AwayX, "steak_1_bowl_disappear").Then(action));
    });
}
