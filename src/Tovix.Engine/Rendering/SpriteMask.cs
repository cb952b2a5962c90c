namespace Tovix.Engine;

/// <summary>
/// A shape that is not drawn itself but clips the renderers whose <see cref="Renderer.Masking"/> is set: those of its own
/// sorting group (all, if it is in none) whose order lies in its range.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches the shape over a box of this size around the object.</summary>
    public Vec2? Size { get; set; }

    /// <summary>The lowest and the highest sorting order that it clips.</summary>
    public (int Lowest, int Highest) Range { get; set; } = (int.MinValue, int.MaxValue);

    public Rect LocalBounds => Size is { } size ? Rect.Around(Vec2.Zero, size) : Sprite?.Bounds ?? default;

    internal bool Reaches(int order) => Sprite is not null && order >= Range.Lowest && order <= Range.Highest;
}
