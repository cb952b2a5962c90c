using System.Numerics;

namespace Tovix.Engine;

/// <summary>Shows one picture, its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches the picture over a box of this size around the object; sliced borders keep their size.</summary>
    public Vec2? Size { get; set; }

    public bool FlipX { get; set; }

    public override Rect LocalBounds => Size is { } size ? Rect.Around(Vec2.Zero, size)
        : Sprite?.Bounds is not { } bounds ? default
        : FlipX ? bounds with { X = -bounds.Right } : bounds;

    public override IEnumerable<Sprite?> LikelySprites => [Sprite];

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null) return;
        if (Size is not null) painter.DrawStretched(Sprite, LocalBounds, Tint);
        else painter.DrawSprite(Sprite, Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), Tint);
    }
}
