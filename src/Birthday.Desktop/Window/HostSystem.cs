using System.Runtime.InteropServices;
using Birthday.Desktop.Launch;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>What the operating system knows and does for the game, apart from the window.</summary>
internal static unsafe class HostSystem
{
    public static string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 }) return DeviceLanguage.OfLocale(null, null);
            return DeviceLanguage.OfLocale(Text(locales[0].language), Text(locales[0].country));
        }
    }

    public static string DataPath => SDL_GetPrefPath("Tovix", "Birthday")
        ?? throw new LaunchException($"this user has no data folder ({SDL_GetError()}); name one with --data");

    /// <summary>SDL hands the address to the system's opener as one argument; no shell sees it.</summary>
    public static void OpenInBrowser(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri)) Log.Warn($"no browser could be opened: {SDL_GetError()}");
    }

    private static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
}
