/*
 * Picks a face for one character: first the family preferred for its script, then the font's own
 * first installed family, each only if it has the character, and last whatever the system
 * suggests. When the system has no suggestion either, the font's own face is returned, so a caller
 * gets a face in any case. Answers are cached by weight for the life of the process, misses
 * included.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>Finds the installed font that can draw a character. All runs of a process share what it has found.</summary>
internal static class InstalledFonts
{
    /// <summary>
    /// Null marks a family that was not found, so the system is not asked for it again. The empty
    /// name holds the default typeface.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, int Weight), FontFace?> Families = new();
    private static readonly ConcurrentDictionary<(int CodePoint, int Weight, string Language), FontFace?> Fallbacks = new();

    public static FontFace For(int codePoint, Font font, int weight, string language)
    {
        var own = Own(font, weight);
        var preferred = PreferredFamily(codePoint, language) is { } family ? Family(family, weight) : null;
        // The script's family wins even where the font's own face has the character.
        if (preferred is not null && preferred.Has(codePoint)) return preferred;

        return own.Has(codePoint) ? own : Fallbacks.GetOrAdd((codePoint, weight, language), AskSystem) ?? own;
    }

    private static FontFace Own(Font font, int weight)
    {
        foreach (var family in font.Families)
        {
            if (Family(family, weight) is { } face) return face;
        }

        return Families.GetOrAdd(("", weight), _ => new FontFace(SKTypeface.Default))!;
    }

    // Left to itself the system may mix a serif face into sans-serif text, or draw Chinese with Japanese forms.
    private static string? PreferredFamily(int codePoint, string language)
    {
        if (Scripts.IsArabic(codePoint)) return "Noto Sans Arabic";
        if (Scripts.IsHangul(codePoint)) return "Noto Sans CJK KR";
        if (Scripts.IsWrittenWithoutSpaces(codePoint)) return language == "ja" ? "Noto Sans CJK JP" : "Noto Sans CJK SC";
        return null;
    }

    private static FontFace? Family(string family, int weight) => Families.GetOrAdd((family, weight), static key =>
        SKFontManager.Default.MatchFamily(key.Family, Style(key.Weight)) is { } typeface ? new FontFace(typeface) : null);

    private static FontFace? AskSystem((int CodePoint, int Weight, string Language) key)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, Style(key.Weight), [key.Language], key.CodePoint);
        // Going through Family shares the face cached under that name; a typeface that cannot be
        // found by its name gets a new face.
        return typeface is null ? null : Family(typeface.FamilyName, key.Weight) ?? new FontFace(typeface);
    }

    private static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
