/*
 * Traces four corners around zero, so a Size of 4 by 2 spans (-2, -1) to (2, 1).
 */
namespace Tovix.Engine;

/// <summary>A rectangle around the offset.</summary>
public sealed class BoxCollider : Collider
{
    public required Vec2 Size { get; set { field = value; Reshape(); } }

    private protected override Outline Trace()
    {
        var (x, y) = Size / 2;
        return new([(-x, -y), (x, -y), (x, y), (-x, y)], 0, IsFilled: true);
    }
}
