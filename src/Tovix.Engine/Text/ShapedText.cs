/*
 * Prepares a text once and then breaks it into lines for any width. The constructor settles
 * direction, levels and fonts, then shapes the whole text to learn how much room each character
 * takes. Wrap only adds up these advances, so TextBlock can call it again for each smaller size
 * without shaping anew; RunsOf shapes one line's characters for drawing. Widths are in ems, not
 * pixels.
 */
using System.Text;

namespace Tovix.Engine;

/// <summary>A text whose characters have a font, a direction and a width, ready to be broken into lines.</summary>
internal sealed class ShapedText
{
    private const float LineHeight = 1.32f;
    private const float ArabicLineHeight = 1.55f;
    private const float RoundingSlack = 0.001f;

    private readonly string _characters;
    private readonly RichText.Look[] _looks;
    private readonly byte[] _levels;
    private readonly FontFace[] _faces;
    /// <summary>
    /// A glyph's whole advance goes to the one character it names; characters without a glyph of
    /// their own stay at 0.
    /// </summary>
    private readonly float[] _advances;

    public ShapedText(RichText text, Font font, string language)
    {
        (_characters, _looks) = text;
        IsRightToLeft = TextDirection.IsRightToLeft(_characters);
        _levels = TextDirection.Levels(_characters, IsRightToLeft);
        _faces = ChooseFaces(font, language);
        _advances = new float[_characters.Length];
        // Runs reads the faces, levels and looks, so these must be filled by now.
        foreach (var run in Runs(0, _characters.Length))
        {
            foreach (var glyph in run.Glyphs)
                _advances[glyph.Character] += glyph.Advance * run.Look.Scale;
        }
    }

    public bool IsRightToLeft { get; }

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/> ems.</summary>
    public List<Line> Wrap(float width)
    {
        var lines = new List<Line>();
        int start = 0, lastChance = 0;
        var used = 0f;
        for (var i = 0; i < _characters.Length; i++)
        {
            if (_characters[i] == '\n')
            {
                EndLine(i, next: i + 1);
                continue;
            }

            if (i > start && Scripts.MayBreakBetween(_characters[i - 1], _characters[i])) lastChance = i;
            used += _advances[i];
            // A space may hang over the edge. Needing i > start puts at least one character on a
            // line broken here, so the loop moves on even when the width is tiny.
            if (used > width + RoundingSlack && i > start && _advances[i] > 0 && _characters[i] != ' ')
            {
                // With a width of 5 and 1 em per character, "aaa bbb" overflows at index 5 and
                // breaks at 4; a word without a chance is cut at i.
                var end = lastChance > start ? lastChance : i;
                EndLine(end, next: end);
                // The loop adds 1, so counting resumes at end, the first character of the new
                // line.
                i = end - 1;
            }
        }

        // Runs even for an empty text, so there is at least one line, which TextBlock's Max and
        // End rely on.
        EndLine(_characters.Length, _characters.Length);
        return lines;

        void EndLine(int end, int next)
        {
            lines.Add(Measure(start, end));
            (start, used) = (next, 0);
        }
    }

    /// <summary>The runs of a line from left to right.</summary>
    public List<Run> RunsOf(Line line)
    {
        var runs = Runs(line.Start, line.End);
        TextDirection.Reorder(runs, run => run.Level);
        return runs;
    }

    private Line Measure(int start, int end)
    {
        // The spaces at a break take no room; those that end the text do, or a caret would not move over them.
        while (end > start && end < _characters.Length && _characters[end - 1] == ' ')
            end--;
        // An empty line takes scale 1, so it keeps the height of unscaled text.
        float width = 0, scale = end > start ? 0 : 1;
        for (var i = start; i < end; i++)
        {
            width += _advances[i];
            scale = Math.Max(scale, _looks[i].Scale);
        }

        return new Line(start, end, width, scale * (IsRightToLeft ? ArabicLineHeight : LineHeight), scale);
    }

    private List<Run> Runs(int start, int end)
    {
        var runs = new List<Run>();
        while (start < end)
        {
            var stop = start + 1;
            while (stop < end && AreAlike(start, stop)) stop++;
            var glyphs = _faces[start].Shape(_characters, start, stop - start, rightToLeft: _levels[start] % 2 == 1);
            runs.Add(new Run(glyphs, _faces[start], _looks[start], _levels[start]));
            start = stop;
        }

        return runs;
    }

    private bool AreAlike(int a, int b) => _faces[a] == _faces[b] && _levels[a] == _levels[b] && _looks[a] == _looks[b];

    private FontFace[] ChooseFaces(Font font, string language)
    {
        var chosen = new FontFace[_characters.Length];
        for (var i = 0; i < _characters.Length;)
        {
            Rune.DecodeFromUtf16(_characters.AsSpan(i), out var rune, out var length);
            var weight = _looks[i].Bold ? Math.Max(font.Weight, Font.BoldWeight) : font.Weight;
            var isBlank = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || rune.Value == TextDirection.RightToLeftMark;
            // Blanks take the font before them, so that a space brings no change of font.
            var face = isBlank && i > 0 ? chosen[i - 1] : InstalledFonts.For(isBlank ? ' ' : rune.Value, font, weight, language);
            chosen.AsSpan(i, length).Fill(face);
            i += length;
        }

        return chosen;
    }

    /// <summary>A line's characters and its measures in ems.</summary>
    internal readonly record struct Line(int Start, int End, float Width, float Height, float LargestScale);

    internal sealed record Run(FontFace.Glyph[] Glyphs, FontFace Face, RichText.Look Look, int Level);
}
