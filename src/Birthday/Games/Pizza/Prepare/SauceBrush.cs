using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The sauce brush. It paints with its bristle tip while it is held, and stays where it is let go.</summary>
public sealed class SauceBrush : DraggedTool, IBrushHolder
{
    /// <summary>Above the pizza and the bowl, once it is out of the bowl.</summary>
    public const int HeldOrder = 12;

    private const float LeaveAfter = 0.5f;

    public required Skeleton skeletonAnimation;
    public required PaintBrush brush;

    public bool IsPainting => IsPressing();

    /// <summary>Lifts it out of the sauce.</summary>
    public void PlayIn()
    {
        Owner.SetParent(null);
        skeletonAnimation.SortingOrder = HeldOrder;
        skeletonAnimation.Play("in");
    }

    /// <summary>Takes it from the child's hand, and away; then <paramref name="gone"/>.</summary>
    public void Done(Action gone)
    {
        Retire();
        Hint.StopCheck();
        Tween.Delay(LeaveAfter, () => Owner.SlideOutX(SauceBowl.AwayX, "pizza_4_brush_disappear").Then(gone));
    }

    void IBrushHolder.Painted() { }

    // It waits wherever it was let go, and its step cannot end without it.
    protected override void OnUpdate()
    {
        if (Get<Collider>().Enabled && !IsPressing()) KeepWithinReach();
    }

    protected override void OnPress() => skeletonAnimation.Play("move", loop: true);

    protected override void OnRelease()
    {
        skeletonAnimation.Play("idle_02", loop: true);
        brush.EndTail();
    }
}
