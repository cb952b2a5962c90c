using System.Collections.Concurrent;

namespace Tovix.Engine;

/// <summary>The files under <c>content/</c>, by path. What it has loaded never changes, so many runs may share one.</summary>
public sealed class ContentLibrary(string root)
{
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> _loaded = new();

    public string Root => root;

    /// <summary>The decoded samples of this library's short clips, which every run on it shares as it shares the clips.</summary>
    internal KeptClips Clips { get; } = new();

    /// <summary>Finds the content folder beside the program or in a folder above it.</summary>
    public static ContentLibrary Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art"))) return new ContentLibrary(candidate);
        }

        throw new ContentException("content", "the folder is neither beside the program nor above it");
    }

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public bool HasFolder(string path) => Directory.Exists(Path.Combine(root, path));

    public string ReadText(string path) => File.ReadAllText(Existing(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Existing(path));

    /// <summary>The paths of the files with that extension in a folder and below it, in order.</summary>
    public IReadOnlyList<string> List(string folder, string extension) => HasFolder(folder)
        ? [.. Directory.EnumerateFiles(Path.Combine(root, folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Makes a <typeparamref name="T"/> of a path once, and hands out the same one ever after.</summary>
    public T Load<T>(string path, Func<ContentLibrary, string, T> load) where T : class =>
        (T)(_loaded.TryGetValue((typeof(T), path), out var known) ? known : Remember(path, load)).Value;

    private Lazy<object> Remember<T>(string path, Func<ContentLibrary, string, T> load) where T : class =>
        _loaded.GetOrAdd((typeof(T), path), new Lazy<object>(() => load(this, path)));

    private string Existing(string path) =>
        Exists(path) ? Path.Combine(root, path) : throw new ContentException(path, "there is no such file");
}

/// <summary>A missing or malformed piece of content; the message names its file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause);
