using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>One installed font file, ready for shaping and drawing. It never changes, so all runs share it.</summary>
internal sealed class FontFace
{
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly float _unitsPerEm;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        _unitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        // Handing over single tables spares a copy of the outlines, which are 20 MB in a Chinese font.
        _shaper = new HarfBuzzSharp.Font(new Face((_, tag) => ReadTable(tag)) { UnitsPerEm = (int)_unitsPerEm });
        _shaper.SetScale((int)_unitsPerEm, (int)_unitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyphs of a stretch of text from left to right, measured in ems.</summary>
    public Glyph[] Shape(string text, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new SKPoint(places[i].XOffset / _unitsPerEm, -places[i].YOffset / _unitsPerEm);
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance / _unitsPerEm, offset);
        }

        return glyphs;
    }

    private Blob? ReadTable(uint tag)
    {
        var size = Typeface.GetTableSize(tag);
        if (size == 0) return null;

        var memory = Marshal.AllocHGlobal(size);
        Typeface.TryGetTableData(tag, 0, size, memory);
        return new Blob(memory, size, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(memory));
    }

    internal readonly record struct Glyph(ushort Id, int Character, float Advance, SKPoint Offset);
}
