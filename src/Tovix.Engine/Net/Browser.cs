namespace Tovix.Engine;

/// <summary>Opens web pages. Addresses come from outside, and a desktop would start programs for other kinds of them.</summary>
public sealed class Browser
{
    private readonly Dictionary<string, Action<Uri>> _pagesInGame = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A page is to be opened outside the game. Only the window acts on it; a headless run opens nothing.</summary>
    public event Action<Uri>? Opening;

    /// <summary>Has the game itself show all pages of a host.</summary>
    public void Serve(string host, Action<Uri> show) => _pagesInGame[host] = show;

    /// <summary>Opens an http or https address, and logs any other.</summary>
    public void Open(string? address)
    {
        if (!WebAddress.TryParse(address, out var url))
        {
            Log.Warn($"not opened, as it is no web address: {address}");
            return;
        }

        Log.Info($"opening {url.GetLeftPart(UriPartial.Scheme)}{url.Authority}{url.AbsolutePath}");
        (_pagesInGame.GetValueOrDefault(url.Host) ?? Opening)?.Invoke(url);
    }
}
