namespace Tovix.Engine;

/// <summary>The pictures, rigs and particle effects under <c>content/art/</c>, by path without extension.</summary>
public static class Art
{
    public static Sheet Sheet(string path) => Engine.Sheet.Load(App.Current.Content, path);

    public static Rig Rig(string path) => Engine.Rig.Load(App.Current.Content, path);

    public static EffectSet Effects(string path) => EffectSet.Load(App.Current.Content, path);

    /// <summary>The paths of an area's files of one kind. An area is a folder, one file's path, or empty for everything.</summary>
    public static IEnumerable<string> List(ContentLibrary content, string area, string extension) => content.List("art", extension)
        .Select(file => file["art/".Length..^extension.Length])
        .Where(path => area == "" || path == area || path.StartsWith(area + "/", StringComparison.Ordinal));
}
