namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>A hand that rides on the rim of a turning circle, and stays upright.</summary>
public abstract class CirclingHandsGuide : HandsGuide
{
    public required float radius;
    public float rotateDuration = 1;
    public float rotateAngle;
    public required SceneObject circle;

    /// <summary>The point of the circle that the hand follows.</summary>
    public required SceneObject pivot;

    /// <summary>Starts the turn afresh from the top of the circle.</summary>
    public override void StartHandGuide()
    {
        StopTween();
        base.StartHandGuide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        circle.Scale = Vec2.All(radius);
        handle.LocalPosition = (0, radius);
    }

    protected override void StopTween()
    {
        base.StopTween();
        circle.Angle = 0;
    }

    protected void FollowPivot() => handle.Position = pivot.Position;
}
