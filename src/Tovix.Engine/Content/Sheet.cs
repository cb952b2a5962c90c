using System.Xml;
using System.Xml.Linq;

namespace Tovix.Engine;

/// <summary>An SVG file whose top-level groups are pictures.</summary>
public sealed class Sheet
{
    private readonly Dictionary<string, XElement> _elements = [];
    private readonly OrderedDictionary<string, Sprite> _sprites = [];
    private readonly ContentLibrary _content;

    private Sheet(ContentLibrary content, string file)
    {
        (_content, File) = (content, file);
        try
        {
            Root = XElement.Parse(content.ReadText(file));
        }
        catch (XmlException problem)
        {
            throw new ContentException(file, problem.Message, problem);
        }

        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id")?.Value is not { } id) continue;
            if (!_elements.TryAdd(id, element)) throw new ContentException(file, $"the id \"{id}\" stands twice");
            if (IsPicture(element)) _sprites[id] = new VectorSprite(this, id);
        }
    }

    public string File { get; }

    public IReadOnlyList<Sprite> Sprites => _sprites.Values;

    internal XElement Root { get; }

    public Sprite this[string name] => Find(name) ?? throw new ContentException(File, $"there is no picture \"{name}\"");

    public static Sheet Load(ContentLibrary content, string path) =>
        content.Load($"art/{path}.svg", static (library, file) => new Sheet(library, file));

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>The pictures "prefix0", "prefix1", … for as long as they go on.</summary>
    public IReadOnlyList<Sprite> Series(string prefix) =>
        [this[prefix + 0], .. Enumerable.Range(1, _sprites.Count).Select(i => Find(prefix + i)).TakeWhile(next => next is not null)!];

    /// <summary>The data of a path with that id, such as an outline kept in the sheet's definitions.</summary>
    public string PathData(string id) => _elements.GetValueOrDefault(id)?.Attribute("d")?.Value
        ?? throw new ContentException(File, $"there is no path \"{id}\"");

    internal static bool IsPicture(XElement element) => element.Name.LocalName == "g" && element.Parent is { Parent: null };

    /// <summary>The element with that id, here or in a sheet that this one imports.</summary>
    internal (Sheet Home, XElement Element) Resolve(string id)
    {
        var imports = (Root.Attribute("data-import")?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var home = imports.Select(path => Load(_content, path)).Prepend(this).FirstOrDefault(sheet => sheet._elements.ContainsKey(id))
            ?? throw new ContentException(File, $"nothing has the id \"{id}\"");
        return (home, home._elements[id]);
    }
}
