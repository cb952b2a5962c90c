using Birthday.Scripts.Common;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>The spoon. As long as it stirs, the syrup goes into the popcorn and colours it.</summary>
public sealed class PopcornSpoon : ContinuousTool
{
    /// <summary>Where it comes in, and leaves from, above the pot.</summary>
    public const float RaisedY = 2.1f;

    private const float LoweredY = 1.74f, GoneX = 8.3f;
    private const float DipSeconds = 0.6f;

    public required SpriteRenderer spoonSyrupRenderer;

    /// <summary>The syrup in the pot, in front of the popcorn and behind it.</summary>
    public required Skeleton skeletonAnimationSyrup, skeletonAnimationSyrupBack;
    public required IReadOnlyList<Corn> corns;

    /// <summary>The bowl of the spoon, which pushes the popcorn about.</summary>
    public required SceneObject innerCollider;

    public override void Appear(Action arrived) => Owner.SlideInX(0, "popcorn_3_spoon_appear").Then(() =>
        Owner.MoveYTo(LoweredY, DipSeconds).Then(() =>
        {
            foreach (var layer in (ReadOnlySpan<Skeleton>)[skeletonAnimationSyrup, skeletonAnimationSyrupBack])
            {
                layer.Speed = 0;
                layer.Play("melt");
            }

            arrived();
        }));

    /// <summary>Rises out of the pot first; the gauge goes as it sets off.</summary>
    public override void Disappear(Action? gone)
    {
        innerCollider.SetActive(false);
        Owner.MoveYTo(RaisedY, DipSeconds).Then(() =>
        {
            base.Disappear(null);
            Owner.SlideOutX(GoneX, "popcorn_3_spoon_disappear").Then(gone);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        Progressed += Colour;
    }

    private void Colour(float rate)
    {
        spoonSyrupRenderer.Alpha = rate;
        foreach (var corn in corns) corn.SetRate(rate);
    }
}
