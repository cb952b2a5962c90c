/*
 * Tells scripts apart by character ranges and from that decides where a line may break.
 * ShapedText.Wrap asks about neighbouring characters, and TextDirection builds on the
 * right-to-left test.
 */
namespace Tovix.Engine;

/// <summary>What line breaking and font choice need to know about writing systems.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "、。，．！？：；）」』】〉》・ー…ぁぃぅぇぉっゃゅょァィゥェォッャュョ”’,.!?:;)]";
    private const string NeverEndsLine = "（「『【〈《“‘([";

    public static bool IsArabic(int c) => c is >= 0x600 and <= 0x8FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    public static bool IsRightToLeft(int c) => IsArabic(c) || c is >= 0x590 and <= 0x5FF or TextDirection.RightToLeftMark;

    /// <summary>
    /// The last range lies inside the one IsWrittenWithoutSpaces tests, which calls this to take it
    /// out again.
    /// </summary>
    public static bool IsHangul(int c) => c is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    /// <summary>Chinese and Japanese characters with their full-width punctuation.</summary>
    public static bool IsWrittenWithoutSpaces(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF && !IsHangul(c);

    public static bool MayBreakBetween(char before, char after)
    {
        // Spaces stay at the end of the line before, so in "a  b" the only break is in front of b.
        if (after == ' ') return false;
        if (before == ' ' || before == '-' && char.IsLetter(after)) return true;

        return (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after))
            && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before);
    }
}
