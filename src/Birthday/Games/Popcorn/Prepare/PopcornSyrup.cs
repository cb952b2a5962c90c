using Birthday.Scripts.Common;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>The bottle of rainbow syrup. Let go anywhere but over the pot, it stays where it is.</summary>
public sealed class PopcornSyrup : PouringTool
{
    public const string PlaceName = "syrupPlace";

    private const float HomeX = 4.72f, GoneX = 8.6f;
    private const float SplashAfter = 0.3f;

    /// <summary>The syrup in the pot, in front of the popcorn and behind it.</summary>
    public required Skeleton syrupSkeletonAnimation, syrupSkeletonAnimationBack;
    public required Template particleSyrup;

    private Action? _actionDone;

    public void Appear(Action done)
    {
        _actionDone = done;
        Owner.SlideInX(HomeX, "popcorn_2_syrup_appear").Then(Activate);
    }

    protected override void OnRelease() { }

    protected override void Pour()
    {
        base.Pour();
        foreach (var layer in (ReadOnlySpan<Skeleton>)[syrupSkeletonAnimation, syrupSkeletonAnimationBack])
        {
            layer.Speed = 1;
            layer.Play("syrup");
        }

        Tween.Delay(SplashAfter, () => particleSyrup.Spawn(syrupSkeletonAnimation.Owner.Position));
    }

    protected override void Leave()
    {
        base.Leave();
        Owner.SlideOutX(GoneX, "popcorn_2_syrup_disappear").Then(() =>
        {
            Owner.SetActive(false);
            _actionDone?.Invoke();
        });
    }
}
