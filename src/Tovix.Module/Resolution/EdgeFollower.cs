namespace Tovix.Module.Resolution;

/// <summary>Carries its object along with an edge of the play area when the window is resized. Others place and slide it.</summary>
public sealed class EdgeFollower : Component
{
    /// <summary>Per axis: -1 for the left or bottom edge, 1 for the right or top edge, 0 for neither.</summary>
    public required Vec2 edge;

    private Vec2 _followed;

    /// <summary>Right after the camera, so that what is placed by the new size is not moved a second time.</summary>
    public override int ExecutionOrder => -499;

    protected override void OnEnable() => _followed = ResolutionManager.Instance.GameRealSize;

    protected override void OnUpdate()
    {
        var size = ResolutionManager.Instance.GameRealSize;
        if (size == _followed) return;
        Owner.Position += edge * (size - _followed);
        _followed = size;
    }
}
