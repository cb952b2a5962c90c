using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Birthday.Scripts.Common;

/// <summary>
/// The texels of a paint surface, which stamps of a footprint take to their goal, and the count of those that are there.
/// It works on the texture's own bytes: a texel costs four bytes, and the goal no more than one more.
/// </summary>
internal sealed class PaintCanvas<TGoal>(Texture texture, TGoal goal) where TGoal : struct, IPaintGoal
{
    /// <summary>What every stamp takes its texels to from now on.</summary>
    public TGoal Goal = goal;

    // The texels that stamps changed since the last apply, counted from the lower left.
    private int _left = int.MaxValue, _bottom = int.MaxValue, _right, _top;

    public Texture Texture => texture;

    public int Length => texture.Width * texture.Height;

    /// <summary>
    /// Centres a footprint on a texel, counted from the lower left, and takes the texels under it toward the goal by
    /// <paramref name="step"/>. Returns whether any texel changed; the change is not applied yet.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Stamp(int x, int y, Footprint footprint, int step)
    {
        var (width, height) = (texture.Width, texture.Height);
        var rgba = texture.Rgba;
        var (left, bottom, changed) = (x - footprint.Width / 2, y - footprint.Height / 2, false);
        var (firstColumn, endColumn) = (Math.Max(0, left), Math.Min(width, left + footprint.Width));
        for (var row = Math.Max(0, bottom); row < Math.Min(height, bottom + footprint.Height); row++)
        {
            var (tipRow, textureRow) = ((row - bottom) * footprint.Width - left, (height - 1 - row) * width);
            for (var column = firstColumn; column < endColumn; column++)
            {
                var i = textureRow + column;
                if (!footprint.Tip[tipRow + column] || Goal.IsDone(rgba, i)) continue;
                Goal.Approach(rgba, i, step);
                changed = true;
            }
        }

        if (changed)
        {
            (_left, _bottom) = (Math.Min(_left, firstColumn), Math.Min(_bottom, Math.Max(0, bottom)));
            (_right, _top) = (Math.Max(_right, endColumn), Math.Max(_top, Math.Min(height, bottom + footprint.Height)));
        }

        return changed;
    }

    /// <summary>Marks the texels that stamps changed since the last time as changed, and only those.</summary>
    public void Apply()
    {
        if (_left >= _right) return;
        texture.Apply(_left, _bottom, _right - _left, _top - _bottom);
        (_left, _bottom, _right, _top) = (int.MaxValue, int.MaxValue, 0, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int CountDone()
    {
        var rgba = texture.Rgba;
        var done = 0;
        for (var i = 0; i < Length; i++)
        {
            if (Goal.IsDone(rgba, i)) done++;
        }

        return done;
    }
}

/// <summary>What the stamps of a <see cref="PaintCanvas{TGoal}"/> take each texel to. Texels are counted from the top row.</summary>
internal interface IPaintGoal
{
    bool IsDone(Span<byte> rgba, int texel);

    /// <summary>Moves a texel that is not done toward its goal, by a step in alpha units of 1/255.</summary>
    void Approach(Span<byte> rgba, int texel, int step);
}

/// <summary>
/// Each texel's own colour, at an alpha of its own: the picture's where the brush fills it in, none where it erases. A
/// texel keeps its colour all along, so only the goal's alpha is kept.
/// </summary>
internal readonly struct PictureGoal(byte[] alpha) : IPaintGoal
{
    public byte[] Alpha => alpha;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsDone(Span<byte> rgba, int texel) => rgba[4 * texel + 3] == alpha[texel];

    // Erasing is complete with one stamp, because there the goal's alpha is 0.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Approach(Span<byte> rgba, int texel, int step) =>
        rgba[4 * texel + 3] = (byte)Math.Min(rgba[4 * texel + 3] + step, alpha[texel]);
}

/// <summary>One colour for every texel, as a pen or an eraser gives it.</summary>
internal readonly struct ColorGoal(Color color) : IPaintGoal
{
    private readonly uint _texel = Pack(color);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsDone(Span<byte> rgba, int texel) => MemoryMarshal.Cast<byte, uint>(rgba)[texel] == _texel;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Approach(Span<byte> rgba, int texel, int step) => MemoryMarshal.Cast<byte, uint>(rgba)[texel] = _texel;

    private static uint Pack(Color color)
    {
        var skia = color.ToSkia();
        ReadOnlySpan<byte> bytes = [skia.Red, skia.Green, skia.Blue, skia.Alpha];
        return MemoryMarshal.Read<uint>(bytes);
    }
}

/// <summary>Where a brush touches a surface: its texels that are not transparent, counted from the lower left.</summary>
internal sealed class Footprint
{
    public Footprint(Texture brush)
    {
        (Width, Height) = (brush.Width, brush.Height);
        var rgba = brush.Rgba;
        Tip = new bool[Width * Height];
        for (var i = 0; i < Tip.Length; i++) Tip[i] = rgba[4 * (i % Width + (Height - 1 - i / Width) * Width) + 3] > 0;
    }

    public int Width { get; }

    public int Height { get; }

    public bool[] Tip { get; }
}
