using System.Text;

namespace Tovix.Engine;

/// <summary>A text whose characters have a font, a direction and a width, so that it can be broken into lines of any length.</summary>
internal sealed class ShapedText
{
    private const float LineHeight = 1.32f;
    private const float ArabicLineHeight = 1.55f;
    private const float RoundingSlack = 0.001f;

    private readonly string characters;
    private readonly RichText.Look[] looks;
    private readonly byte[] levels;
    private readonly FontFace[] faces;
    private readonly float[] advances;

    public ShapedText(RichText text, Font font, string language)
    {
        (characters, looks) = text;
        IsRightToLeft = TextDirection.IsRightToLeft(characters);
        levels = TextDirection.Levels(characters, IsRightToLeft);
        faces = ChooseFaces(font, language);
        advances = new float[characters.Length];
        foreach (var run in Runs(0, characters.Length))
        {
            foreach (var glyph in run.Glyphs)
                advances[glyph.Character] += glyph.Advance * run.Look.Scale;
        }
    }

    public bool IsRightToLeft { get; }

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/> ems.</summary>
    public List<Line> Wrap(float width)
    {
        var lines = new List<Line>();
        int start = 0, lastChance = 0;
        var used = 0f;
        for (var i = 0; i < characters.Length; i++)
        {
            if (characters[i] == '\n')
            {
                EndLine(i, next: i + 1);
                continue;
            }

            if (i > start && Scripts.MayBreakBetween(characters[i - 1], characters[i]))
                lastChance = i;
            used += advances[i];
            if (used > width + RoundingSlack && i > start && advances[i] > 0 && characters[i] != ' ')
            {
                var end = lastChance > start ? lastChance : i;
                EndLine(end, next: end);
                i = end - 1;
            }
        }

        EndLine(characters.Length, characters.Length);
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
        while (end > start && end < characters.Length && characters[end - 1] == ' ')
            end--;
        float width = 0, scale = end > start ? 0 : 1;
        for (var i = start; i < end; i++)
        {
            width += advances[i];
            scale = Math.Max(scale, looks[i].Scale);
        }

        return new Line(start, end, width, scale * (IsRightToLeft ? ArabicLineHeight : LineHeight), scale);
    }

    private List<Run> Runs(int start, int end)
    {
        var runs = new List<Run>();
        while (start < end)
        {
            var stop = start + 1;
            while (stop < end && faces[stop] == faces[start] && levels[stop] == levels[start] && looks[stop] == looks[start])
                stop++;
            var glyphs = faces[start].Shape(characters, start, stop - start, rightToLeft: levels[start] % 2 == 1);
            runs.Add(new Run(glyphs, faces[start], looks[start], levels[start]));
            start = stop;
        }

        return runs;
    }

    private FontFace[] ChooseFaces(Font font, string language)
    {
        var chosen = new FontFace[characters.Length];
        for (var i = 0; i < characters.Length;)
        {
            Rune.DecodeFromUtf16(characters.AsSpan(i), out var rune, out var length);
            var weight = looks[i].Bold ? Math.Max(font.Weight, Font.BoldWeight) : font.Weight;
            var isBlank = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || rune.Value == TextDirection.RightToLeftMark;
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
