namespace Birthday.Scripts.Robot.Slide;

/// <summary>
/// Shows a part on a reel smaller the further it is from the middle of the screen, shrinking towards the robot's feet,
/// so that the robots beside the one being built stand whole even on a narrow screen.
/// </summary>
public sealed class ReelLens : Component
{
    /// <summary>The scale in the middle, and at one place or more to either side.</summary>
    public required float near, far;

    /// <summary>The reel's spacing.</summary>
    public required float gap;

    /// <summary>From the robot's feet up to this part, at a scale of 1.</summary>
    public required float lift;

    /// <summary>How far the part has been moved down, so that a copy of it, which keeps this, goes on from there.</summary>
    private float _lowered;

    protected override void OnLateUpdate()
    {
        var away = Math.Clamp(Math.Abs(Owner.X) / gap, 0, 1);
        var scale = near + (far - near) * away * away * (3 - 2 * away);
        var lowered = (near - scale) * lift;
        Owner.Scale = Vec2.All(scale);
        Owner.LocalPosition += (0, _lowered - lowered);
        _lowered = lowered;
    }
}
