namespace Tovix.Engine;

/// <summary>A filled polygon, concave or not, whose edges do not cross.</summary>
public sealed class PolygonCollider : Collider
{
    public required IReadOnlyList<Vec2> Points
    {
        get;
        init => field = value.Count >= 3 ? value : throw new ArgumentException("A polygon needs three points.");
    }

    private protected override Outline Trace() => new([.. Points], 0, IsFilled: true);
}
