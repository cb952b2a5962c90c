/*
 * Each late update copies the bone's placed position and angle to the owner, looking up the bone's
 * index only when the skeleton's rig has changed.
 */
namespace Tovix.Engine;

/// <summary>Keeps its object on a bone of a skeleton, whatever rig that skeleton is given.</summary>
public sealed class BoneFollower : Component
{
    private Rig? _rig;
    private int _bone;

    public required Skeleton Skeleton { get; init; }

    public required string Bone { get; init; }

    protected override void OnLateUpdate()
    {
        if (!Skeleton.Exists() || Skeleton.Rig is not { } rig) return;
        if (rig != _rig) (_bone, _rig) = (rig.IndexOf(Bone), rig);

        var (bone, figure) = (Skeleton.PlacementOf(_bone), Skeleton.Owner);
        // One negative scale axis mirrors the figure, which reverses the bone's turn; two cancel
        // out.
        var mirrored = figure.WorldScale is var scale && scale.X * scale.Y < 0;
        Owner.Position = figure.ToWorld(new Vec2(bone.M31, bone.M32));
        Owner.WorldAngle = figure.WorldAngle + new Vec2(bone.M11, bone.M12).Angle * (mirrored ? -1 : 1);
    }
}
