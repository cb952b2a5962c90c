using Tovix.Module.Core;
using Tovix.Module.Server;

/// <summary>
/// Fetches pictures by address. It keeps them in memory within a budget, and PNGs in the data folder for good. A picture
/// with more texels than its place can show is declined from its header, before it is decoded, and never kept.
/// </summary>
public sealed class WebTextureCache : PersistentSingleton<WebTextureCache>
{
    /// <summary>What the pictures in memory may take together; those least lately asked for go first.</summary>
    public const long BudgetBytes = 32 << 20;

    private const int BytesPerTexel = 4;

    private readonly Dictionary<string, Texture> textureCacheDict = [];
    private readonly Dictionary<string, long> _lastAskedFor = [];
    private long _bytes, _requests;

    /// <summary>Everything after the last "/" before ".png"; empty for any other address.</summary>
    public static string GetImageName(string url)
    {
        var extension = url.IndexOf(".png", StringComparison.Ordinal);
        var slash = extension < 0 ? -1 : url.LastIndexOf('/', extension);
        return slash < 0 ? "" : url[(slash + 1)..];
    }

    public void GetTexture(string url, Action<bool, Texture?> callback, PicturePlace? place = null) =>
        StartRoutine(CGetTexture(url, callback, place));

    public void GetSprite(string url, Action<Sprite?> callback, PicturePlace? place = null) =>
        GetTexture(url, (_, texture) => callback(texture?.ToSprite(url)), place);

    /// <summary>The callback hears whether a cache had the picture, and gets null when it could not be had.</summary>
    /// <param name="place">Where the picture is shown; by default it may fill the screen.</param>
    public IEnumerator<Wait> CGetTexture(string url, Action<bool, Texture?> callback, PicturePlace? place = null)
    {
        var shown = place ?? PicturePlace.Screen;
        var file = FileFor(url);
        var texture = (file is null ? null : GetLoadTexture(file, shown)) ?? Remembered(url, shown);
        if (texture is not null || url.Length == 0)
        {
            callback(true, texture);
            yield break;
        }

        yield return Wait.NextFrame;
        Texture? downloaded = null;
        if (!textureCacheDict.ContainsKey(url)) yield return Wait.For(CDownload(url, file, shown, picture => downloaded = picture));
        callback(false, downloaded ?? Remembered(url, shown));
    }

    /// <summary>Null when the file is missing or is no picture. A file too large for the place is deleted.</summary>
    public Texture? GetLoadTexture(string path, PicturePlace? place = null)
    {
        if ((place ?? PicturePlace.Screen).Read(path, out var declined) is { } bytes) return Texture.Decode(bytes);
        if (declined is null) return null;

        Log.Warn($"{path} : {declined}; the file is deleted");
        App.Files.Delete(path);
        return null;
    }

    // The name comes from outside. A plain one that holds ".png" stays in the folder and is none of the game's own files.
    private string? FileFor(string url)
    {
        var name = GetImageName(url);
        var isPlain = name.Length > 0 && !name.AsSpan().ContainsAny('/', '\\', ':')
            && !name.AsSpan().ContainsAny(Path.GetInvalidFileNameChars())
            && Path.GetFileName(Path.GetFullPath(name, App.Files.Root)) == name;
        return isPlain ? name : null;
    }

    private IEnumerator<Wait> CDownload(string url, string? file, PicturePlace place, Action<Texture> onDecoded)
    {
        var call = App.Http.Get(url);
        yield return call.UntilDone;
        var problem = call.Error ?? place.Declines(call.Bytes);
        if (problem is not null || Texture.Decode(call.Bytes) is not { } texture)
        {
            Log.Warn($"{url} : {problem ?? "the reply is no picture"}");
            yield break;
        }

        Remember(url, texture);
        onDecoded(texture);
        if (file is not null) App.Files.TryWrite(file, call.Bytes);
    }

    /// <summary>The picture in memory, if it has one that the place shows.</summary>
    private Texture? Remembered(string url, PicturePlace place)
    {
        if (!textureCacheDict.TryGetValue(url, out var texture)) return null;
        _lastAskedFor[url] = ++_requests;
        return place.Shows(texture.Width, texture.Height) ? texture : null;
    }

    private void Remember(string url, Texture texture)
    {
        if (textureCacheDict.Remove(url, out var earlier)) _bytes -= BytesOf(earlier);
        textureCacheDict[url] = texture;
        _lastAskedFor[url] = ++_requests;
        _bytes += BytesOf(texture);

        // The newest stays even on its own beyond the budget, so that a second look finds it.
        while (_bytes > BudgetBytes && textureCacheDict.Count > 1)
        {
            var oldest = _lastAskedFor.MinBy(entry => entry.Value).Key;
            _bytes -= BytesOf(textureCacheDict[oldest]);
            textureCacheDict.Remove(oldest);
            _lastAskedFor.Remove(oldest);
        }
    }

    private static long BytesOf(Texture texture) => (long)texture.Width * texture.Height * BytesPerTexel;
}
