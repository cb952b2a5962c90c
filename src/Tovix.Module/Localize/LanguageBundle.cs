namespace Tovix.Module.Localize;

/// <summary>One language's folder of <c>content/bundles/</c>: its text table, pictures and clips, by name.</summary>
public sealed class LanguageBundle
{
    private readonly ContentLibrary _content;

    private LanguageBundle(ContentLibrary content, string name) => (_content, Name) = (content, name);

    public string Name { get; }

    /// <summary>Null when the game ships no such bundle.</summary>
    public static LanguageBundle? Open(string name) =>
        Languages.All.Contains(name) && App.Current.Content.HasFolder($"bundles/{name}") ? new(App.Current.Content, name) : null;

    public string? FindText(string name) => Locate(name, "xml") is { } path ? _content.ReadText(path) : null;

    public Texture? FindTexture(string name) => Locate(name, "png") is { } path ? Texture.Decode(_content.ReadBytes(path)) : null;

    public SoundClip? FindClip(string name) => Locate(name, "ogg") is { } path ? SoundClip.Find(_content, path) : null;

    // A name is never a path: it cannot lead out of the bundle.
    private string? Locate(string name, string extension) =>
        $"bundles/{Name}/{name}.{extension}" is var path && !name.AsSpan().ContainsAny('/', '\\') && _content.Exists(path)
            ? path
            : null;
}
