using System.Runtime.CompilerServices;

namespace Birthday.Scripts.Common;

/// <summary>
/// The texels of a paint surface, and the goal that the brush takes each of them to. A texel has its goal's colour from the
/// start, so only the goal's alpha is kept, in a quarter of the memory of whole colours.
/// </summary>
internal sealed class PaintCanvas
{
    private const float SameAlpha = 1e-5f;

    private readonly bool _isFilling;
    private readonly float[] _goalAlpha;
    private readonly bool[] _bristles;
    private readonly int _brushWidth;
    private readonly int _brushHeight;

    public PaintCanvas(Texture picture, Texture brush, bool isFilling)
    {
        _isFilling = isFilling;
        (_brushWidth, _brushHeight) = (brush.Width, brush.Height);
        _bristles = Array.ConvertAll(brush.Pixels, texel => texel.A > 0);

        Texture = picture.Copy();
        Texels = Texture.Pixels;
        _goalAlpha = new float[Texels.Length];
        for (var i = 0; i < Texels.Length; i++)
        {
            var full = Texels[i].A > 0 ? Texels[i] : Color.Clear;
            (Texels[i], _goalAlpha[i]) = isFilling ? (full.WithAlpha(0), full.A) : (full, 0);
        }

        Texture.Apply();
    }

    public Texture Texture { get; }

    public Color[] Texels { get; }

    /// <summary>Returns whether any texel changed. The change is not applied yet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Stamp(int x, int y, float step)
    {
        var (left, bottom, changed) = (x - _brushWidth / 2, y - _brushHeight / 2, false);
        var (firstColumn, endColumn) = (Math.Max(0, left), Math.Min(Texture.Width, left + _brushWidth));
        for (var row = Math.Max(0, bottom); row < Math.Min(Texture.Height, bottom + _brushHeight); row++)
        {
            var (brushRow, textureRow) = ((row - bottom) * _brushWidth - left, row * Texture.Width);
            for (var column = firstColumn; column < endColumn; column++)
            {
                var i = textureRow + column;
                if (!_bristles[brushRow + column] || IsDone(i)) continue;

                // Erasing is complete with one stamp, because there the goal's alpha is 0.
                Texels[i] = Texels[i].WithAlpha(Math.Min(Texels[i].A + step, _goalAlpha[i]));
                changed = true;
            }
        }

        return changed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int CountDone()
    {
        var done = 0;
        for (var i = 0; i < Texels.Length; i++)
        {
            if (IsDone(i)) done++;
        }

        return done;
    }

    /// <summary>Brings every texel that lags behind to an alpha, but none past its goal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FadeRest(float level)
    {
        for (var i = 0; i < Texels.Length; i++)
        {
            var alpha = Texels[i].A;
            if (_isFilling ? alpha < level : alpha > level)
            {
                Texels[i] = Texels[i].WithAlpha(_isFilling ? Math.Min(level, _goalAlpha[i]) : level);
            }
        }

        Texture.Apply();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsDone(int i) => MathF.Abs(Texels[i].A - _goalAlpha[i]) < SameAlpha;
}
