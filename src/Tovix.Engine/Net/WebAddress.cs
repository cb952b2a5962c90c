using System.Diagnostics.CodeAnalysis;

namespace Tovix.Engine;

/// <summary>Tells web addresses from everything else that a URL can name, such as files and programs.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? url) =>
        Uri.TryCreate(text, UriKind.Absolute, out url) && url.Scheme is "http" or "https";
}
