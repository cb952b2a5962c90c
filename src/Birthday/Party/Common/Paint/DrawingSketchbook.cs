using System.Numerics;
using System.Runtime.CompilerServices;

namespace Birthday.Scripts.Common;

/// <summary>
/// A sheet that is drawn on freely: every texel under the pen takes one colour, the same for the whole sheet, which
/// changes when another colour is picked; a goal whose alpha is 0 is an eraser. It has a marker's tip and an eraser's,
/// and it draws into its texture in place, so a layout gives it a texture of its own.
/// </summary>
public sealed class DrawingSketchbook : Component
{
    private const float SameColorSquared = 1e-10f;

    /// <summary>The eraser is wide, so its in-between stamps may lie further apart.</summary>
    private const int EraserStride = 3;

    /// <summary>True: the sheet starts blank, with every texel's alpha at 0. False: it starts with the texture's picture.</summary>
    public bool isFilling = true;

    /// <summary>Drawn into in place; it must not be shared with anything else.</summary>
    public required Texture sketchTexture;

    /// <summary>The middle of the texture, relative to the object.</summary>
    public Vec2 sketchLocalPos;

    /// <summary>Only their alpha matters.</summary>
    public required Texture brushTexture, erasorTexture;
    public int pixelsPerUnit = 100;

    /// <summary>Pixels between the stamps of a stroke whose points lie further apart.</summary>
    public float pixelGap = 3;
    public SpriteRenderer? sketchRenderer;

    /// <summary>The next point begins a stroke, and is only where the stroke starts from.</summary>
    public bool isFirst = true;

    private Footprint? _marker, _eraser;
    // One colour for every texel, which a whole sheet of them would hold 16 bytes a texel for.
    private Color _goal;
    private Vec2 _prevTouchPos;
    private Vec2 _sketchZeroPos;

    private Color[] Texels => sketchTexture.Pixels;

    private Vec2 HalfSize => new(sketchTexture.Width / 2, sketchTexture.Height / 2);

    /// <summary>Clears the sheet, or keeps its picture, and takes the footprints as they are now.</summary>
    public void SketchInit()
    {
        (_marker, _eraser) = (new Footprint(brushTexture), new Footprint(erasorTexture));
        _goal = isFilling ? new Color(0, 0, 0) : new Color(0, 0, 0).WithAlpha(0);
        if (isFilling)
        {
            for (var i = 0; i < Texels.Length; i++) Texels[i] = Texels[i].WithAlpha(0);
        }

        sketchTexture.Apply();
        _sketchZeroPos = sketchLocalPos * pixelsPerUnit - HalfSize + (Owner.LocalX, 0);
        sketchRenderer?.Sprite = sketchTexture.ToSprite("drawing", pixelsPerUnit, center: sketchLocalPos);
    }

    /// <summary>Makes one colour the goal of every texel, and begins a new stroke.</summary>
    public void SetGoalColor(Color color)
    {
        _goal = color;
        isFirst = true;
    }

    /// <summary>The touch offset that puts a stroke right under a place in the world, however the object is posed.</summary>
    public Vec2 OffsetFor(Vec2 position) =>
        (Owner.ToLocal(position) - sketchLocalPos - position) * pixelsPerUnit + HalfSize + _sketchZeroPos;

    /// <summary>
    /// Draws one point of a stroke, from the point before. The first point of a stroke only says where it begins, and a
    /// point that has not moved draws nothing.
    /// </summary>
    /// <param name="isApplying">Marks the texture as changed when anything was drawn.</param>
    /// <returns>Whether any texel changed.</returns>
    public bool Draw(Vec2 position, Vec2 touchOffset, bool isApplying, bool isErasor)
    {
        if (isFirst)
        {
            isFirst = false;
            DrawStart(position, touchOffset);
            return false;
        }

        var current = position * pixelsPerUnit + touchOffset;
        var way = current - _prevTouchPos;
        if (way.Length * pixelsPerUnit < pixelGap) return false;

        var changed = false;
        var between = (int)(way.Length / pixelGap) / (isErasor ? EraserStride : 1);
        for (var i = 0; i < between; i++) changed |= DrawPoints(_prevTouchPos - _sketchZeroPos + way * i / between, isErasor);
        changed |= DrawPoints(current - _sketchZeroPos, isErasor);
        if (changed && isApplying) sketchTexture.Apply();
        _prevTouchPos = current;
        return changed;
    }

    /// <summary>Begins a stroke at a point, without drawing there.</summary>
    public void DrawStart(Vec2 position, Vec2 touchOffset) => _prevTouchPos = position * pixelsPerUnit + touchOffset;

    /// <summary>Stamps a footprint once, centred on a point in texels. Returns whether any texel changed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool DrawPoints(Vec2 point, bool isErasor)
    {
        var footprint = (isErasor ? _eraser : _marker) ?? throw new InvalidOperationException($"{this} has not started yet.");
        var (width, height) = (sketchTexture.Width, sketchTexture.Height);
        var (left, bottom, changed) = ((int)point.X - footprint.Width / 2, (int)point.Y - footprint.Height / 2, false);
        for (var row = Math.Max(0, bottom); row < Math.Min(height, bottom + footprint.Height); row++)
        {
            var (footprintRow, textureRow) = ((row - bottom) * footprint.Width - left, row * width);
            for (var column = Math.Max(0, left); column < Math.Min(width, left + footprint.Width); column++)
            {
                var i = textureRow + column;
                if (!footprint.Tip[footprintRow + column] || IsAtGoal(i)) continue;
                Texels[i] = _goal;
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>The share of texels that have their goal colour, from 0 to 1.</summary>
    public float GetRate()
    {
        var done = 0;
        for (var i = 0; i < Texels.Length; i++)
        {
            if (IsAtGoal(i)) done++;
        }

        return (float)done / Texels.Length;
    }

    public bool IsClear(float share) => GetRate() > share;

    /// <summary>Nothing is drawn: no texel shows.</summary>
    public bool IsEmpty() => Array.TrueForAll(Texels, static texel => texel.A <= 0);

    /// <summary>The live texels, from the bottom row up.</summary>
    public Color[] GetSketchColor() => Texels;

    public void SetSketchColor(Color[] colors)
    {
        colors.CopyTo(Texels, 0);
        sketchTexture.Apply();
    }

    protected override void OnStart() => SketchInit();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsAtGoal(int i) =>
        Vector4.DistanceSquared(Unsafe.As<Color, Vector4>(ref Texels[i]), Unsafe.As<Color, Vector4>(ref _goal))
        < SameColorSquared;

    /// <summary>Where a tip touches the sheet: its texels that are not transparent.</summary>
    private sealed class Footprint(Texture texture)
    {
        public int Width { get; } = texture.Width;

        public int Height { get; } = texture.Height;

        public bool[] Tip { get; } = Array.ConvertAll(texture.Pixels, static texel => texel.A > 0);
    }
}
