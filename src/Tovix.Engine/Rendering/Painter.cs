using System.Numerics;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>What a <see cref="Renderer"/> draws with. Coordinates are those of the renderer's object, y up.</summary>
public sealed class Painter : IDisposable
{
    private const int MostFilters = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKPaint _layerPaint = new();
    private readonly Dictionary<uint, SKColorFilter> _filters = [];
    private SKCanvas? _canvas;
    private SKMatrix _toCanvas;
    private Look _look;
    private uint _filterKey;
    private SKRect _touched, _layers;

    internal Painter(ImageCache images) => Images = images;

    /// <summary>For shapes and text. Its matrix is the object's, before and after every call of the painter.</summary>
    public SKCanvas Canvas
    {
        get => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");
        internal set => _canvas = value;
    }

    /// <summary>How sprites are put on what is there; set it back when done.</summary>
    public SKBlendMode Blend { get => _paint.BlendMode; set => _paint.BlendMode = value; }

    internal ImageCache Images { get; }

    internal float Glow { get; set; }

    internal SKPaint Pen { get; } = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// While it is set nothing is drawn: what each call would draw is only summed up into the look of the current item, and
    /// the pixels that it would reach into the item's bounds. The canvas is then one that draws nothing.
    /// </summary>
    internal bool IsMeasuring { get; set; }

    /// <summary>Where the pieces measured are noted, one for each call that draws.</summary>
    internal List<Damage.Piece> Pieces { get; set; } = [];

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public void FillRect(Rect rect, Color color)
    {
        _paint.ColorFilter = null;
        _paint.Color = color.ToSkia();
        if (IsMeasuring) Touch(ToSkia(rect), _paint);
        else Canvas.DrawRect(ToSkia(rect), _paint);
    }

    public void DrawSprite(Sprite sprite, Color tint) => DrawSprite(sprite, Matrix3x2.Identity, tint);

    /// <summary>Draws a picture with its pivot at the origin of <paramref name="placement"/>.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint)
    {
        if (tint.A <= 0) return;
        var matrix = Placed(placement);
        if (sprite == Sprite.White)
        {
            Canvas.SetMatrix(matrix);
            FillRect(sprite.Bounds, tint);
        }
        else if (!IsOutOfSight(sprite, matrix) && Images.Find(sprite, Density(matrix)) is { } picture)
        {
            Canvas.SetMatrix(matrix.PreConcat(TopDown(picture)));
            var source = picture.Source;
            var paint = Tinted(tint);
            if (IsMeasuring) Touch(SKRect.Create(source.Width, source.Height), paint, picture);
            else Canvas.DrawImage(picture.Image, source, SKRect.Create(source.Width, source.Height), Smooth, paint);
        }

        Canvas.SetMatrix(_toCanvas);
    }

    /// <summary>Draws a picture over a box. Its sliced borders stay <paramref name="borderScale"/> times their own size.</summary>
    public void DrawStretched(Sprite sprite, Rect box, Color tint, float borderScale = 1)
    {
        if (box.IsEmpty || tint.A <= 0) return;
        if (sprite is not VectorSprite { Slice: { } slice })
        {
            var bounds = sprite.Bounds;
            DrawSprite(sprite, Matrix3x2.CreateTranslation(-bounds.X, -bounds.Y)
                * Matrix3x2.CreateScale(box.Width / bounds.Width, box.Height / bounds.Height)
                * Matrix3x2.CreateTranslation(box.X, box.Y), tint);
            return;
        }

        if (Images.Find(sprite, Density(_toCanvas) * borderScale) is not { Image: var image } picture) return;
        var texel = picture.Covers.Width / image.Width;
        var texels = 1 / (texel * Sprite.PixelsPerUnit);
        var middle = SKRectI.Round(new SKRect(slice.Left * texels, slice.Top * texels,
            image.Width - slice.Right * texels, image.Height - slice.Bottom * texels));
        var step = texel * borderScale;
        Canvas.SetMatrix(_toCanvas.PreConcat(new SKMatrix(step, 0, box.X, 0, -step, box.Top, 0, 0, 1)));
        var paint = Tinted(tint);
        if (IsMeasuring) Touch(SKRect.Create(box.Width / step, box.Height / step), paint, picture, middle);
        else Canvas.DrawImageNinePatch(image, middle, SKRect.Create(box.Width / step, box.Height / step), SKFilterMode.Linear, paint);
        Canvas.SetMatrix(_toCanvas);
    }

    /// <summary>Gathers whatever is drawn until the canvas is restored, and then puts it on what is there.</summary>
    public void SaveLayer()
    {
        NoteLayer();
        Canvas.SaveLayer(null);
    }

    /// <summary>Whatever is drawn until <see cref="EndClip"/>, with the same arguments, shows only where the shape is.</summary>
    public void BeginClip(Sprite shape, in Matrix3x2 placement)
    {
        Canvas.Save();
        Canvas.SetMatrix(Placed(placement));
        ClipRect(shape.Bounds);
        Canvas.SetMatrix(_toCanvas);
        SaveLayer();
    }

    public void EndClip(Sprite shape, in Matrix3x2 placement)
    {
        Blend = SKBlendMode.DstIn;
        DrawSprite(shape, placement, Color.White);
        Blend = SKBlendMode.SrcOver;
        Canvas.Restore();
        Canvas.Restore();
    }

    public void Dispose()
    {
        ForgetFilters();
        _paint.Dispose();
        Pen.Dispose();
        _layerPaint.Dispose();
        Images.Dispose();
    }

    internal void Enter(in SKMatrix toCanvas) => Canvas.SetMatrix(_toCanvas = toCanvas);

    internal void ClipRect(Rect rect)
    {
        if (IsMeasuring)
        {
            _look.Add(Canvas.TotalMatrix);
            _look.Add(rect.X, rect.Y, rect.Width, rect.Height);
        }

        Canvas.ClipRect(ToSkia(rect));
    }

    internal void BeginLayer(SKBlendMode blend)
    {
        _layerPaint.BlendMode = blend;
        _look.Add((int)blend);
        Canvas.SaveLayer(_layerPaint);
    }

    /// <summary>
    /// For what is drawn on <see cref="Canvas"/> itself: true while measuring, when it is not to be drawn, after noting
    /// that it reaches no further than <paramref name="local"/> and looks as <paramref name="look"/> says.
    /// </summary>
    /// <param name="isSmoothed">
    /// Its edges are smoothed, which is worked out along the clip, so that it comes out as in the whole frame only when it
    /// is drawn again whole.
    /// </param>
    internal bool Measures(Rect local, int look, bool isSmoothed = false)
    {
        if (!IsMeasuring) return false;
        if (isSmoothed) NoteLayer(local);
        Touch(ToSkia(local), (uint)look);
        return true;
    }

    /// <summary>
    /// While measuring, notes a layer that is about to be made, over <paramref name="local"/> or, without it, the clip.
    /// Its texels lie where its corner does, so it is only ever redrawn whole; and so is whatever else is noted here.
    /// </summary>
    internal void NoteLayer(Rect? local = null)
    {
        if (!IsMeasuring) return;
        var clip = (SKRect)Canvas.DeviceClipBounds;
        var extent = local is { } bounds ? Canvas.TotalMatrix.MapRect(ToSkia(bounds)) : clip;
        if (!float.IsFinite(extent.Left + extent.Top + extent.Right + extent.Bottom)) extent = clip;
        if (!extent.IntersectsWith(clip)) return;
        extent.Intersect(clip);
        _layers = _layers.IsEmpty ? extent : SKRect.Union(_layers, extent);
    }

    internal void BeginItem() => (_look, _touched, _layers) = (Look.Start, SKRect.Empty, SKRect.Empty);

    /// <summary>
    /// The look of what was measured since <see cref="BeginItem"/>, the whole pixels that it reaches and those of the
    /// layers that it makes.
    /// </summary>
    internal (ulong Look, SKRectI Bounds, SKRectI Layers) EndItem() => (_look.Value, Outwards(_touched), Outwards(_layers));

    // Smoothed edges and filtered texels may spill into the next pixel.
    internal static SKRectI Outwards(SKRect rect) =>
        rect.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(rect, outwards: true), 1, 1);

    private void Touch(SKRect local, SKPaint paint, Rastered? picture = null, SKRectI middle = default)
    {
        var look = Look.Start;
        look.Add((uint)paint.Color);
        look.Add((int)paint.BlendMode);
        look.Add(paint.ColorFilter is null ? 0 : _filterKey);
        // A painted texture that changed in part looks as before but for its content, which only the item's look tells.
        var part = picture?.Changed;
        look.Add(part is null ? picture?.Id ?? 0 : 0);
        look.Add(middle.Left, middle.Top, middle.Right, middle.Bottom);
        if (part is { } changed)
        {
            _look.Add(picture!.Id);
            // Filtering carries a texel into the next.
            var texels = SKRectI.Inflate(changed, 1, 1);
            Touch(local, look.Value, picture.Id, SKRect.Intersect(local, texels));
        }
        else Touch(local, look.Value);
    }

    private void Touch(SKRect local, ulong content, long upload = 0, SKRect changed = default)
    {
        var (matrix, clip) = (Canvas.TotalMatrix, Canvas.DeviceClipBounds);
        var look = Look.Start;
        look.Add(content);
        look.Add(matrix);
        look.Add(local.Left, local.Top, local.Right, local.Bottom);
        look.Add(clip.Left, clip.Top, clip.Right, clip.Bottom);
        _look.Add(look.Value);

        var reached = Reached(local);
        if (!reached.IsEmpty) _touched = _touched.IsEmpty ? reached : SKRect.Union(_touched, reached);
        var changedPixels = changed.IsEmpty ? SKRectI.Empty : Outwards(Reached(changed));
        Pieces.Add(new Damage.Piece(look.Value, Outwards(reached), upload, changedPixels));

        SKRect Reached(SKRect rect)
        {
            var mapped = matrix.MapRect(rect);
            if (!float.IsFinite(mapped.Left + mapped.Top + mapped.Right + mapped.Bottom)) mapped = clip;
            if (!mapped.IntersectsWith(clip)) return SKRect.Empty;
            mapped.Intersect(clip);
            return mapped;
        }
    }

    private static float Density(in SKMatrix m) =>
        MathF.Sqrt(Math.Max(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY, m.SkewX * m.SkewX + m.ScaleY * m.ScaleY)) / Sprite.PixelsPerUnit;

    private static SKMatrix TopDown(Rastered picture) => new(
        picture.Covers.Width / picture.Source.Width, 0, picture.Covers.X,
        0, -picture.Covers.Height / picture.Source.Height, picture.Covers.Top, 0, 0, 1);

    // What waits beside the screen, such as a closed shop, is prepared in the background instead of holding up the first frame.
    private bool IsOutOfSight(Sprite sprite, in SKMatrix matrix)
    {
        if (sprite is not VectorSprite { IsMeasured: true }) return false;
        Canvas.SetMatrix(matrix);
        return Canvas.QuickReject(ToSkia(sprite.Bounds));
    }

    private SKMatrix Placed(in Matrix3x2 m) => _toCanvas.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKPaint Tinted(Color tint)
    {
        _paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        var key = (uint)tint.WithAlpha(Glow).ToSkia();
        if (key == (uint)SKColors.White.WithAlpha(0))
        {
            _paint.ColorFilter = null;
            return _paint;
        }

        _filterKey = key;
        if (!_filters.TryGetValue(key, out var filter))
        {
            if (_filters.Count == MostFilters) ForgetFilters();
            var keep = 1 - Glow;
            _filters[key] = filter = SKColorFilter.CreateColorMatrix(
                [tint.R * keep, 0, 0, 0, Glow, 0, tint.G * keep, 0, 0, Glow, 0, 0, tint.B * keep, 0, Glow, 0, 0, 0, 1, 0]);
        }

        _paint.ColorFilter = filter;
        return _paint;
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }
}
