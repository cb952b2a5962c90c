/*
 * Stands for a circle as one centre point thickened by the radius, retraced when that changes.
 */
namespace Tovix.Engine;

/// <summary>A disc around the offset.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; set { field = value; Reshape(); } }

    private protected override Outline Trace() => new([Vec2.Zero], Radius, IsFilled: false);
}
