using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A brush that comes in standing in a <see cref="BrushBowl"/>, such as a sauce brush or an oil brush. Lifted out, it
/// paints through the <see cref="PaintBrush"/> at its tip while it is held, and stays where it is let go, within reach.
/// </summary>
public class BowlBrush : DraggedTool, IBrushHolder
{
    private const float LeaveAfter = 0.5f;

    public required PaintBrush tip;
    public required float goneX;
    public required string goneSound;

    /// <summary>Its sorting order once it is out of the bowl; without one it keeps its own.</summary>
    public int? liftedOrder;

    /// <summary>Its sound and trail end with the release, rather than a moment after the last stroke.</summary>
    public bool quietOnRelease;

    public bool IsPainting => IsPressing();

    private Skeleton Picture => Get<Skeleton>();

    void IBrushHolder.Painted() { }

    /// <summary>Rises out of the bowl, and no longer moves with it.</summary>
    public void LiftOut()
    {
        Owner.SetParent(null);
        if (liftedOrder is { } order) Picture.SortingOrder = order;
        Picture.Speed = 1;
        Picture.Play("in");
    }

    /// <summary>Takes it from the child's hand for good, and away; then <paramref name="gone"/>.</summary>
    public void Done(Action gone)
    {
        Retire();
        Hint.StopCheck();
        tip.EndTail();
        Tween.Delay(LeaveAfter, () => Owner.SlideOutX(goneX, goneSound).Then(gone));
    }

    // It waits wherever it was let go, and its step cannot end without it.
    protected override void OnUpdate()
    {
        if (Get<Collider>().Enabled && !IsPressing()) KeepWithinReach();
    }

    protected override void OnPress() => Picture.Play("move", loop: true);

    protected override void OnRelease()
    {
        Picture.Play("idle_02", loop: true);
        if (quietOnRelease) tip.EndTail();
    }
}
