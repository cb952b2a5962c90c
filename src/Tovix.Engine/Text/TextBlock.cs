using SkiaSharp;

namespace Tovix.Engine;

/// <summary>A text laid out once and then drawn any number of times. Its origin is its top left corner; y points down.</summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.3f;
    private const float HalfCapitalHeight = 0.36f;
    private const float UnderlineDrop = 0.14f;
    private const float UnderlineThickness = 0.06f;

    private readonly ShapedText _text;
    private readonly List<ShapedText.Line> _lines;
    private readonly float _size;
    private Piece[]? _pieces;

    public TextBlock(TextSettings settings)
    {
        Settings = settings;
        var rich = settings.IsRich ? RichText.Parse(settings.Text, settings.Size) : RichText.Plain(settings.Text);
        _text = new ShapedText(rich, settings.Font, settings.Language);
        for (_size = settings.Size; ; _size *= ShrinkStep)
        {
            _lines = _text.Wrap(settings.WrapWidth / _size);
            Width = _lines.Max(line => line.Width) * _size;
            Height = _lines.Sum(line => line.Height) * _size;
            if (Width <= settings.FitWidth && Height <= settings.FitHeight || _size <= settings.Size * SmallestShrink) break;
        }
    }

    public TextSettings Settings { get; }

    public float Width { get; }

    public float Height { get; }

    public int LineCount => _lines.Count;

    /// <summary>How much of a line's spare room lies to its left: 0, a half or 1.</summary>
    public float Alignment => Settings.Align switch
    {
        TextAlign.Center => 0.5f,
        TextAlign.Right => 1,
        TextAlign.Start when _text.IsRightToLeft => 1,
        _ => 0,
    };

    /// <summary>An upright stroke without width where the next character would go.</summary>
    public SKRect End
    {
        get
        {
            var last = _lines[^1];
            var x = LeftOf(last) + (_text.IsRightToLeft ? 0 : last.Width * _size);
            return new SKRect(x, Height - last.Height * _size, x, Height);
        }
    }

    private Piece[] Pieces => _pieces ??= Place();

    /// <summary>The id of the link at a point, if there is one.</summary>
    public string? LinkAt(float x, float y) => Array.Find(Pieces, piece => piece.Box.Contains(x, y))?.Look.Link;

    /// <summary>Draws with the given paint; coloured stretches keep their own colour and take only its alpha.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var color = paint.Color;
        foreach (var piece in Pieces)
        {
            var own = paint.Style == SKPaintStyle.Fill ? piece.Look.Color : null;
            paint.Color = own?.WithAlpha(color.Alpha) ?? color;
            canvas.DrawText(piece.Glyphs, 0, 0, paint);
            if (piece.Look.Underlined) canvas.DrawRect(piece.Underline, paint);
        }

        paint.Color = color;
    }

    private float LeftOf(ShapedText.Line line) => (Width - line.Width * _size) * Alignment;

    private Piece[] Place()
    {
        var placed = new List<Piece>();
        var top = 0f;
        foreach (var line in _lines)
        {
            var bottom = top + line.Height * _size;
            // Every font sits on the same baseline, whatever its own metrics say, so mixed scripts do not jump.
            var pen = new SKPoint(LeftOf(line), (top + bottom) / 2 + HalfCapitalHeight * line.LargestScale * _size);
            foreach (var run in _text.RunsOf(line))
            {
                var left = pen.X;
                var em = _size * run.Look.Scale;
                if (Set(run, em, ref pen) is not { } glyphs) continue;
                var underline = SKRect.Create(left, pen.Y + UnderlineDrop * em, pen.X - left, UnderlineThickness * em);
                placed.Add(new Piece(glyphs, run.Look, new SKRect(left, top, pen.X, bottom), underline));
            }

            top = bottom;
        }

        return [.. placed];
    }

    private static SKTextBlob? Set(ShapedText.Run run, float em, ref SKPoint pen)
    {
        var places = new SKPoint[run.Glyphs.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var glyph = run.Glyphs[i];
            places[i] = new SKPoint(pen.X + glyph.Offset.X * em, pen.Y + glyph.Offset.Y * em);
            pen.X += glyph.Advance * em;
        }

        using var font = new SKFont(run.Face.Typeface, em);
        (font.Subpixel, font.Hinting, font.BaselineSnap) = (true, SKFontHinting.None, false);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Array.ConvertAll(run.Glyphs, glyph => glyph.Id), font, places);
        return builder.Build();
    }

    private sealed record Piece(SKTextBlob Glyphs, RichText.Look Look, SKRect Box, SKRect Underline);
}
