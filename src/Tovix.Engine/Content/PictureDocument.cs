/*
 * Builds the SVG text for one picture. Cut starts a fresh instance and copies the picture's
 * element recursively; each href, url(#…) or data-from met on the way pulls in the element it
 * names. Define puts referenced elements into one shared defs block under new ids, while data-from
 * copies are placed inline. The sheet is passed down with the element, so that ids are looked up
 * from the sheet the element came from, along with the swap lists that recolour it.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tovix.Engine;

/// <summary>Cuts one picture out of its sheet as a small SVG of its own: only what it uses, with its colours exchanged.</summary>
internal sealed partial class PictureDocument
{
    /// <summary>The document reaches this far from the pivot on every side.</summary>
    public const int Reach = 2048;

    private const int DeepestUse = 32;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// A second width or height would make XElement throw, and a viewBox would rescale the drawing.
    /// Other root attributes, such as fill, still reach the picture.
    /// </summary>
    private static readonly string[] NotInherited = ["width", "height", "viewBox", "id", "style"];

    private readonly XElement _definitions = new(Svg + "defs");
    private readonly Dictionary<(XElement, string), string> _copies = [];
    private int _depth;

    public static string Cut(Sheet sheet, string id)
    {
        var document = new PictureDocument();
        var picture = document.Copy(sheet, sheet.Resolve(id).Element, swaps: "");
        return new XElement(Svg + "svg",
            new XAttribute("width", 2 * Reach), new XAttribute("height", 2 * Reach),
            sheet.Root.Attributes().Where(attribute => IsKept(attribute) && !NotInherited.Contains(attribute.Name.LocalName)),
            document._definitions,
            new XElement(Svg + "g", new XAttribute("transform", $"translate({Reach} {Reach})"), picture))
            .ToString(SaveOptions.DisableFormatting);
    }

    private static bool IsKept(XAttribute attribute) => !attribute.IsNamespaceDeclaration
        && attribute.Name.LocalName is var name && name != "id" && !name.StartsWith("data-", StringComparison.Ordinal);

    // "swaps" holds the data-swap lists around an element, innermost first, parted by '|'.
    private static string Swapped(string color, string swaps) =>
        swaps.Split('|', StringSplitOptions.RemoveEmptyEntries).Aggregate(LongForm(color), (current, list) => list
            .Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(':'))
            .Where(pair => LongForm(pair[0]) == current).Select(pair => LongForm(pair[^1])).FirstOrDefault(current));

    /// <summary>
    /// Lets f0a and FF00AA compare equal: three digits are doubled, and letters are upper-cased.
    /// </summary>
    private static string LongForm(string color) =>
        (color.Length == 3 ? string.Concat(color.Select(digit => $"{digit}{digit}")) : color).ToUpperInvariant();

    /// <summary>
    /// A url is matched whole, so an id such as fade00 is not taken for a colour; the word boundary
    /// leaves eight-digit colours alone.
    /// </summary>
    [GeneratedRegex(@"url\(#(?<id>[^)]+)\)|#(?<color>[0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b")]
    private static partial Regex ReferenceOrColor();

    private XElement Copy(Sheet sheet, XElement source, string swaps)
    {
        // The element's own list goes in front and is applied first: with fff:000 here and 000:f00
        // further out, white ends as FF0000.
        if (source.Attribute("data-swap") is { } swap) swaps = $"{swap.Value}|{swaps}";
        var copy = new XElement(Svg + source.Name.LocalName);
        foreach (var attribute in source.Attributes().Where(IsKept))
        {
            var name = attribute.Name.LocalName;
            // A top-level group's placement on its sheet is dropped, so that its own origin lands
            // on the pivot.
            if (name == "transform" && Sheet.IsPicture(source)) continue;
            copy.SetAttributeValue(name, name == "href"
                ? Define(sheet, attribute.Value.TrimStart('#'), swaps)
                : ReferenceOrColor().Replace(attribute.Value, match => match.Groups["id"].Success
                    ? $"url({Define(sheet, match.Groups["id"].Value, swaps)})"
                    : "#" + Swapped(match.Groups["color"].Value, swaps)));
        }

        // Added before the element's own children, so that they are drawn over it.
        if (source.Attribute("data-from") is { } from) copy.Add(CopyOf(sheet, from.Value, swaps));
        copy.Add(source.Elements().Where(child => child.Name.LocalName != "defs").Select(child => Copy(sheet, child, swaps)).ToList());
        return copy;
    }

    private XElement CopyOf(Sheet sheet, string id, string swaps)
    {
        // Counts nesting, not uses in total. An element that refers to itself is not yet in
        // _copies when it is met again, so only this limit ends the recursion.
        if (++_depth > DeepestUse) throw new ContentException(sheet.File, $"\"{id}\" uses itself");
        var (home, element) = sheet.Resolve(id);
        var copy = Copy(home, element, swaps);
        _depth--;
        return copy;
    }

    private string Define(Sheet sheet, string id, string swaps)
    {
        // The swaps belong to the key because one gradient under two swap lists needs two
        // differently coloured copies.
        var key = (sheet.Resolve(id).Element, swaps);
        if (_copies.TryGetValue(key, out var known)) return known;
        var copy = CopyOf(sheet, id, swaps);
        // The count is read only after CopyOf, which may define further elements: if a uses b, b
        // becomes d0 and a becomes d1.
        copy.SetAttributeValue("id", $"d{_copies.Count}");
        _definitions.Add(copy);
        return _copies[key] = $"#d{_copies.Count}";
    }
}
