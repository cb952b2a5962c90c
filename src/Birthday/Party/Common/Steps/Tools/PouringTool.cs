using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A tool on a <see cref="ToolTrayStep"/>'s tray: carried to its target, it moves to its use point, pours out there,
/// and is then sent out of the scene by its step.
/// </summary>
public class PouringTool : DropTool
{
    public required Vec2 usePoint;
    public required string pourSound;

    /// <summary>Its sorting order on the way to the use point and away; without one it keeps its own.</summary>
    public int? flyingOrder;

    /// <summary>Its sorting order while it pours; a low one puts what it pours behind the target's front.</summary>
    public int? pouringOrder;
    public string pourAnimation = "in";

    /// <summary>Shown once it has poured; without one it keeps the last pose of its pour.</summary>
    public string? emptyAnimation = "idle";

    /// <summary>How long it pours; without a time, until its pour animation ends.</summary>
    public float? pourSeconds;

    /// <summary>How long it stays in place once empty.</summary>
    public float emptySeconds;

    /// <summary>The time from the touch to the use point.</summary>
    public float flySeconds = 0.5f;

    /// <summary>Told when it starts to pour, and when it is empty.</summary>
    public event Action<PouringTool>? Pouring, Emptied;

    /// <summary>What it was used on.</summary>
    protected SceneObject? Target { get; private set; }

    protected override void OnUse(SceneObject target)
    {
        Target = target;
        if (flyingOrder is { } order) SortingOrder = order;
        Owner.MoveTo(usePoint, flySeconds).Then(Pour);
    }

    /// <summary>An override adds what its own pour does.</summary>
    protected virtual void Pour()
    {
        if (pouringOrder is { } order) SortingOrder = order;
        Sounds.Play(pourSound);
        Pouring?.Invoke(this);
        var pour = Get<Skeleton>().Play(pourAnimation);
        if (pourSeconds is { } seconds) After(seconds, Empty);
        else pour.Then(Empty);
    }

    /// <summary>An override adds what stays behind in the target.</summary>
    protected virtual void Leave()
    {
        if (flyingOrder is { } order) SortingOrder = order;
        Emptied?.Invoke(this);
    }

    // Its own, so that nothing of a pour that ends in the frame in which the scene is left runs in the next one.
    private void After(float seconds, Action then) => Tween.Sequence(this).Wait(seconds).Unscaled().Then(then);

    private void Empty()
    {
        if (emptyAnimation is not null) Get<Skeleton>().Play(emptyAnimation);
        if (emptySeconds > 0) After(emptySeconds, Leave);
        else Leave();
    }
}
