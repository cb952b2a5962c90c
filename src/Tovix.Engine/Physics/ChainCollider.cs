namespace Tovix.Engine;

/// <summary>A thin, solid wall along a run of points: a bowl, a pot, a lid. End on the first point to close it.</summary>
public sealed class ChainCollider : Collider
{
    public ChainCollider() => IsSolid = true;

    public required IReadOnlyList<Vec2> Points
    {
        get;
        init => field = value.Count >= 2 ? value : throw new ArgumentException("A chain needs two points.");
    }

    private protected override Outline Trace() => new([.. Points], 0, IsFilled: false);
}
