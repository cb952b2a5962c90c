namespace Tovix.Engine;

/// <summary>A rectangle whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public required Vec2 Size { get; set { field = value; Reshape(); } }

    private protected override Outline Trace()
    {
        var radius = Math.Min(Size.X, Size.Y) / 2;
        var end = Size / 2 - Vec2.All(radius);
        return new([-end, end], radius, IsFilled: false);
    }
}
