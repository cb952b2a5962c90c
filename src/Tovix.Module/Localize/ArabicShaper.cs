namespace Tovix.Module.Localize;

/// <summary>Readies an Arabic text for a label, which joins the letters itself when it draws them.</summary>
public static class ArabicShaper
{
    /// <summary>The text marked as right-to-left, without vowel marks and with Western digits.</summary>
    public static string Shape(string text) =>
        TextDirection.RightToLeftMark + string.Concat(text.Where(IsKept).Select(WesternDigit));

    private static bool IsKept(char c) => c is not (>= '\u064B' and <= '\u0652' or TextDirection.RightToLeftMark);

    private static char WesternDigit(char c) => char.IsDigit(c) ? (char)('0' + char.GetNumericValue(c)) : c;
}
