using System.Globalization;

namespace Tovix.Engine;

/// <summary>Works out what in a text runs right to left; numbers and Latin words inside it keep their order.</summary>
public static class TextDirection
{
    /// <summary>Invisible; a text that begins with it runs right to left whatever its first word is.</summary>
    public const char RightToLeftMark = '\u200F';

    private const string JoinsDigits = ".,:/-";

    private enum Kind { Neutral, Left, Right, Number }

    /// <summary>The direction of the first letter decides for the whole text.</summary>
    internal static bool IsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;

    /// <summary>The nesting depth of every character: odd depths run right to left.</summary>
    internal static byte[] Levels(string text, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = ClassifyWithNumbers(text, outer);
        ResolveNeutrals(kinds, outer);
        return Array.ConvertAll(kinds, kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && !rightToLeft ? 0 : 2));
    }

    /// <summary>Turns the runs of one line from reading order into left-to-right order.</summary>
    internal static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind[] ClassifyWithNumbers(string text, Kind outer)
    {
        var kinds = new Kind[text.Length];
        var lastLetter = outer;
        for (var i = 0; i < text.Length; i++)
        {
            var kind = KindOf(text[i]);
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if (afterDigit && (text[i] == '%' || beforeDigit && JoinsDigits.Contains(text[i]))) kind = Kind.Number;
            else if (i > 0 && char.GetUnicodeCategory(text[i]) == UnicodeCategory.NonSpacingMark) kind = kinds[i - 1];

            if (text[i] == '\n') kind = outer;
            if (kind is Kind.Left or Kind.Right) lastLetter = kind;
            kinds[i] = kind == Kind.Number && lastLetter == Kind.Left ? Kind.Left : kind;
        }

        return kinds;
    }

    // Spaces and punctuation follow their neighbours when those agree, and the text as a whole when they do not.
    private static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = Side(start - 1);
            kinds.AsSpan(start..end).Fill(before == Side(end) ? before : outer);
            start = end;
        }

        Kind Side(int i) => i < 0 || i >= kinds.Length ? outer : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
    }

    private static Kind KindOf(char c)
    {
        if (char.IsDigit(c)) return Kind.Number;
        if (Scripts.IsRightToLeft(c)) return Kind.Right;
        return char.IsLetter(c) ? Kind.Left : Kind.Neutral;
    }
}
