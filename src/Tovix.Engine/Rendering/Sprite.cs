using SkiaSharp;

namespace Tovix.Engine;

/// <summary>A picture with a pivot: a drawing of a sheet, a texture, or plain white.</summary>
public abstract class Sprite(string name)
{
    public const float PixelsPerUnit = 100;

    /// <summary>A white square of one unit, to be tinted and stretched. As a mask it costs next to nothing.</summary>
    public static readonly Sprite White = new Solid();

    public string Name => name;

    /// <summary>What the picture covers around its pivot, in world units.</summary>
    public abstract Rect Bounds { get; }

    public Vec2 Size => Bounds.Size;

    public override string ToString() => name;

    /// <summary>Does now, on any thread, the reading that its first use would otherwise wait for.</summary>
    public virtual void ReadAhead()
    {
    }

    /// <summary>The picture's texels, one for each design pixel, in a texture of their own.</summary>
    public virtual Texture ToTexture()
    {
        var size = Size * PixelsPerUnit;
        return Texture.Paint((int)MathF.Round(size.X), (int)MathF.Round(size.Y), Paint);
    }

    /// <summary>Draws in design pixels, with the upper left corner of the bounds at the origin.</summary>
    private protected virtual void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);

    private sealed class Solid() : Sprite("white")
    {
        public override Rect Bounds => Rect.Around(Vec2.Zero, Vec2.One);
    }
}

/// <summary>The whole of a texture, with its middle at <c>center</c> from the pivot. It shows every applied change.</summary>
public sealed class TextureSprite(Texture texture, string name, float pixelsPerUnit, Vec2 center = default) : Sprite(name)
{
    public Texture Texture => texture;

    public override Rect Bounds => Rect.Around(center, new Vec2(texture.Width, texture.Height) / pixelsPerUnit);

    public override Texture ToTexture() => texture.Copy();
}
