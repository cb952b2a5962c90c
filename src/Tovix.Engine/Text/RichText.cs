/*
 * Splits tagged text into bare characters and a parallel array of looks, one for each UTF-16 unit,
 * so that an index means the same in both. Parse walks the tags in order and keeps a list of those
 * still open. Before each change to that list, Take copies the text since the last tag under the
 * look that the open tags add up to.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>
/// A text with its tags taken out and a look for each character. The tags are <c>b</c>, <c>u</c>, <c>color=#RRGGBB</c>,
/// <c>size=20</c> or <c>size=70%</c>, and <c>link="id"</c>; anything else between angle brackets is ordinary text.
/// </summary>
internal sealed partial record RichText(string Characters, RichText.Look[] Looks)
{
    private const float SmallestScale = 0.1f;
    private const float LargestScale = 10f;

    public static RichText Plain(string text) => new(text, [.. Enumerable.Repeat(Look.Normal, text.Length)]);

    public static RichText Parse(string text, float fontSize)
    {
        var characters = new StringBuilder();
        var looks = new List<Look>();
        // Outermost first: Take applies them in this order, so an inner color or size overrides an
        // outer one.
        var open = new List<(string Name, string Value)>();
        var read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Take(tag.Index);
            read += tag.Length;
            var name = tag.Groups["name"].Value;
            // Closing removes the latest open tag of that name, wherever it stands, so tags may
            // overlap: closing b keeps a u opened inside it. A closing tag without a partner just
            // vanishes from the text.
            if (!tag.Groups["close"].Success) open.Add((name, tag.Groups["value"].Value.Trim('"')));
            else if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var index) open.RemoveAt(index);
        }

        Take(text.Length);
        return new RichText(characters.ToString(), [.. looks]);

        void Take(int end)
        {
            var look = open.Aggregate(Look.Normal, (outer, entry) => Apply(outer, entry.Name, entry.Value, fontSize));
            characters.Append(text, read, end - read);
            looks.AddRange(Enumerable.Repeat(look, end - read));
            read = end;
        }
    }

    /// <summary>
    /// A size replaces the outer scale rather than multiplying it: 70% gives 0.7, and 20 at a font
    /// size of 40 gives 0.5. A value that does not parse changes nothing, though its tag is still
    /// taken out.
    /// </summary>
    private static Look Apply(Look look, string tag, string value, float fontSize) => tag switch
    {
        "b" => look with { Bold = true },
        "u" => look with { Underlined = true },
        "link" => look with { Link = value },
        "color" when SKColor.TryParse(value, out var color) => look with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && float.IsFinite(size) =>
            look with { Scale = Math.Clamp(size / (value.EndsWith('%') ? 100 : fontSize), SmallestScale, LargestScale) },
        _ => look,
    };

    [GeneratedRegex("""<(?<close>/)?(?<name>b|u|color|size|link)(=(?<value>"[^"]*"|[^<>]*))?>""")]
    private static partial Regex Tag();

    internal sealed record Look(
        float Scale, bool Bold = false, bool Underlined = false, SKColor? Color = null, string? Link = null)
    {
        public static Look Normal { get; } = new(Scale: 1);
    }
}
