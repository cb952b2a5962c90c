using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Tovix.Engine;

/// <summary>A picture of a sheet. It is parsed when it is first drawn or measured, so a headless run rarely pays for it.</summary>
internal sealed class VectorSprite : Sprite
{
    private const float MostTexels = 4096 * 4096;
    private const int BandTexels = 256 * 1024;

    private readonly Sheet _sheet;
    private readonly Lazy<Recording> _drawing;
    private readonly Lazy<(SKRect Box, SKRect? Slice, bool IsCropped)> _shape;
    private readonly Lazy<bool> _hasBox;
    private readonly Lazy<float> _texel;

    // Until it is told to look at the processor, Skia keeps to the oldest vector instructions.
    static VectorSprite() => SKGraphics.Init();

    public VectorSprite(Sheet sheet, string name) : base(name)
    {
        _sheet = sheet;
        _drawing = new(Parse);
        _hasBox = new(() => Numbers("data-box") is not null);
        _texel = new(() => Numbers("data-texel", count: 1) switch
        {
            null => 1,
            [> 0 and < 100 and var texel] => texel,
            _ => throw new ContentException(_sheet.File, $"picture \"{Name}\": data-texel needs a number between 0 and 100"),
        });
        _shape = new(() => (
            Numbers("data-box") is { } box ? SKRect.Create(box[0], box[1], box[2], box[3]) : Measure(),
            Numbers("data-slice") is { } slice ? new SKRect(slice[0], slice[1], slice[2], slice[3]) : null,
            (Numbers("data-box") ?? Numbers("data-slice")) is not null));
    }

    public override Rect Bounds => InUnits(_shape.Value.Box);

    /// <summary>The widths of the four borders that do not stretch, in design pixels.</summary>
    public SKRect? Slice => _shape.Value.Slice;

    /// <summary>Design pixels for each texel along a side: above 1 for soft pictures, which are rastered coarser.</summary>
    public float Texel => _texel.Value;

    /// <summary>Its bounds can be had without parsing it.</summary>
    public bool IsMeasured => _shape.IsValueCreated || _hasBox.Value;

    public override void ReadAhead() => _ = (_drawing.Value, _shape.Value);

    /// <summary>
    /// A parsed picture as Skia stores it in a file: a fifth of the memory that it takes when ready to draw, and made ready
    /// again in some 25 µs. Every picture is parsed while the logo plays and is kept for good, and mostly waits rastered.
    /// </summary>
    private sealed record Recording(SKData Instructions, SKRect Covers)
    {
        public SKPicture Open() => SKPicture.Deserialize(Instructions)
            ?? throw new InvalidOperationException("Skia could not read back a picture that it wrote.");
    }

    /// <param name="scale">Texels for each design pixel.</param>
    /// <param name="cores">How many may share the work on a large picture.</param>
    public Rastered Raster(float scale, int cores)
    {
        // A faulty picture fails here, and not once in every band.
        ReadAhead();
        var (box, _, isCropped) = _shape.Value;
        // A soft picture, all shading, looks the same from fewer texels, stretched.
        scale = Math.Min(scale / _texel.Value, MathF.Sqrt(MostTexels / (box.Width * box.Height)));

        // A clear rim keeps the edge smooth when the picture turns.
        if (!isCropped) box.Inflate(1 / scale, 1 / scale);
        // Skia's quickest ways of filling are for the platform's own order of channels.
        var info = new SKImageInfo(Texels(box.Width), Texels(box.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize);
        using var drawing = _drawing.Value.Open();
        var bands = Math.Max(1, info.Width * info.Height / BandTexels);
        Parallel.For(0, bands, new() { MaxDegreeOfParallelism = cores },
            band => PaintRows(info.Height * band / bands, info.Height * (band + 1) / bands));

        // An opaque picture is drawn without blending, which halves the cost of a background.
        var alpha = isCropped && IsOpaque(pixels.AsSpan()) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return new Rastered(SKImage.FromPixels(info.WithAlphaType(alpha), pixels, info.RowBytes), InUnits(box))
        {
            HasRim = !isCropped,
        };

        void PaintRows(int first, int end)
        {
            using var band = SKSurface.Create(info.WithSize(info.Width, end - first), pixels.Data + first * info.RowBytes, info.RowBytes);
            band.Canvas.Clear();
            band.Canvas.Translate(0, -first);
            band.Canvas.Scale(info.Width / box.Width, info.Height / box.Height);
            Paint(band.Canvas, box, drawing);
        }

        int Texels(float length) => Math.Max(1, (int)MathF.Round(length * scale));
    }

    private protected override void Paint(SKCanvas canvas)
    {
        using var drawing = _drawing.Value.Open();
        Paint(canvas, _shape.Value.Box, drawing);
    }

    private static Rect InUnits(SKRect box) =>
        new(box.Left / PixelsPerUnit, -box.Bottom / PixelsPerUnit, box.Width / PixelsPerUnit, box.Height / PixelsPerUnit);

    private static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != byte.MaxValue) return false;
        }

        return true;
    }

    private static void Paint(SKCanvas canvas, SKRect box, SKPicture drawing)
    {
        canvas.Translate(-box.Left - PictureDocument.Reach, -box.Top - PictureDocument.Reach);
        drawing.Playback(canvas);
    }

    private Recording Parse()
    {
        try
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(PictureDocument.Cut(_sheet, Name)) ?? throw new FormatException("it is not SVG");

            // Recording it again outlives the parser's tree, and finds roughly what the drawing covers.
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(SKRect.Create(2 * PictureDocument.Reach, 2 * PictureDocument.Reach), useRTree: true));
            using var drawing = recorder.EndRecording();
            return new Recording(drawing.Serialize(), drawing.CullRect);
        }
        catch (Exception problem) when (problem is not ContentException)
        {
            throw new ContentException(_sheet.File, $"picture \"{Name}\": {problem.Message}", problem);
        }
    }

    private SKRect Measure()
    {
        var rough = SKRectI.Ceiling(_drawing.Value.Covers, outwards: true);
        rough.Offset(-PictureDocument.Reach, -PictureDocument.Reach);
        using var bitmap = new SKBitmap(Math.Max(1, rough.Width), Math.Max(1, rough.Height), SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var drawing = _drawing.Value.Open();
        canvas.Clear();
        Paint(canvas, rough, drawing);

        var tight = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var left)) continue;
            var covered = new SKRectI(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            tight = tight.IsEmpty ? covered : SKRectI.Union(tight, covered);
        }

        if (tight.IsEmpty) throw new ContentException(_sheet.File, $"picture \"{Name}\" draws nothing");
        tight.Offset(rough.Location);
        return tight;
    }

    // A recoloured picture has the crop, the slices and the texel of the one it is made from.
    private float[]? Numbers(string attribute, int count = 4)
    {
        for (var (sheet, element) = _sheet.Resolve(Name); ; (sheet, element) = sheet.Resolve(element.Attribute("data-from")!.Value))
        {
            if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { } words)
            {
                return words.Length == count && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _))
                    ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
                    : throw new ContentException(_sheet.File, $"picture \"{Name}\": {attribute} needs {Count(count)}");
            }

            if (element.Attribute("data-from") is not { } from || from.Value == Name) return null;
        }

        static string Count(int count) => count == 1 ? "one number" : "four numbers";
    }
}
