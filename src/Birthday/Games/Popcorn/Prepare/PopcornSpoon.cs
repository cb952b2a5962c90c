using Birthday.Scripts.Common;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>The spoon. As long as it stirs, the syrup goes into the popcorn and colours it.</summary>
public sealed class PopcornSpoon : DippingTool
{
    /// <summary>Where it comes in, and leaves from, above the pot.</summary>
    public const float RaisedY = 2.1f, LoweredY = 1.6f, GoneX = 8.3f;

    public required SpriteRenderer spoonSyrupRenderer;

    /// <summary>The syrup in the pot, in front of the popcorn and behind it.</summary>
    public required Skeleton skeletonAnimationSyrup, skeletonAnimationSyrupBack;
    public required IReadOnlyList<Corn> corns;

    /// <summary>The bowl of the spoon, which pushes the popcorn about.</summary>
    public required SceneObject innerCollider;

    /// <summary>The syrup waits in the pot, to be stirred in.</summary>
    protected override void OnDipped()
    {
        foreach (var layer in (ReadOnlySpan<Skeleton>)[skeletonAnimationSyrup, skeletonAnimationSyrupBack])
        {
            layer.Speed = 0;
            layer.Play("melt");
        }
    }

    protected override void OnRising() => innerCollider.SetActive(false);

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
