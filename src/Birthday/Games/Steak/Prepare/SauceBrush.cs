using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The oil brush. It stays wherever it is let go, and paints the shine under its tip while it is held.</summary>
public sealed class SauceBrush : DraggedTool, IBrushHolder
{
    private const float AwayX = 9.22f;
    private const float LeaveAfter = 0.5f;

    public required PaintBrush tip;

    public bool IsPainting => IsPressing();

    public void Painted() { }

    /// <summary>Lifts it out of the oil; until then it waits in its first pose.</summary>
    public void PlayIn()
    {
        Get<Skeleton>().Speed = 1;
        Get<Skeleton>().Play("in");
    }

    /// <summary>Takes the brush out of the child's hand for good, and away.</summary>
    public void Done(Action callback)
    {
        Retire();
        tip.EndTail();
        Tween.Delay(LeaveAfter, () => Owner.SlideOutX(AwayX, "steak_1_brush_disappear").Then(callback));
    }

    // It waits wherever it was let go, and its step cannot end without it.
    protected override void OnUpdate()
    {
        if (Get<Collider>().Enabled && !IsPressing()) KeepWithinReach();
    }

    protected override void OnPress() => Get<Skeleton>().Play("move", loop: true);

    // The sound and the drops run out by themselves a moment after the last stroke.
    protected override void OnRelease() => Get<Skeleton>().Play("idle_02", loop: true);
}
