using Tovix.Module.Core;

/// <summary>Fetches pictures by address. It keeps them in memory for the run, and PNGs in the data folder for good.</summary>
public sealed class WebTextureCache : PersistentSingleton<WebTextureCache>
{
    private readonly Dictionary<string, Texture> textureCacheDict = [];

    /// <summary>Everything after the last "/" before ".png"; empty for any other address.</summary>
    public static string GetImageName(string url)
    {
        var extension = url.IndexOf(".png", StringComparison.Ordinal);
        var slash = extension < 0 ? -1 : url.LastIndexOf('/', extension);
        return slash < 0 ? "" : url[(slash + 1)..];
    }

    public void GetTexture(string url, Action<bool, Texture?> callback) => StartRoutine(CGetTexture(url, callback));

    public void GetSprite(string url, Action<Sprite?> callback) =>
        GetTexture(url, (_, texture) => callback(texture?.ToSprite(url)));

    /// <summary>The callback hears whether a cache had the picture, and gets null when it could not be had.</summary>
    public IEnumerator<Wait> CGetTexture(string url, Action<bool, Texture?> callback)
    {
        var file = FileFor(url);
        var texture = (file is null ? null : GetLoadTexture(file)) ?? textureCacheDict.GetValueOrDefault(url);
        if (texture is not null || url.Length == 0)
        {
            callback(true, texture);
            yield break;
        }

        yield return Wait.NextFrame;
        if (!textureCacheDict.ContainsKey(url)) yield return Wait.For(CDownload(url, file));
        callback(false, textureCacheDict.GetValueOrDefault(url));
    }

    /// <summary>Null when the file is missing or is no picture.</summary>
    public Texture? GetLoadTexture(string path) => App.Files.Read(path) is { } bytes ? Texture.Decode(bytes) : null;

    // The name comes from outside. A plain one that holds ".png" stays in the folder and is none of the game's own files.
    private string? FileFor(string url)
    {
        var name = GetImageName(url);
        var isPlain = name.Length > 0 && !name.AsSpan().ContainsAny('/', '\\', ':')
            && !name.AsSpan().ContainsAny(Path.GetInvalidFileNameChars())
            && Path.GetFileName(Path.GetFullPath(name, App.Files.Root)) == name;
        return isPlain ? name : null;
    }

    private IEnumerator<Wait> CDownload(string url, string? file)
    {
        var call = App.Http.Get(url);
        yield return call.UntilDone;
        if (call.Error is not null || Texture.Decode(call.Bytes) is not { } texture)
        {
            Log.Warn($"{url} : {call.Error ?? "the reply is no picture"}");
            yield break;
        }

        textureCacheDict[url] = texture;
        if (file is not null) App.Files.TryWrite(file, call.Bytes);
    }
}
