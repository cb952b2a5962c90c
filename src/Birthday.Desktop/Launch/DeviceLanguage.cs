/*
 * Turns a locale's codes, or a language name that someone typed, into the lower-case name used for
 * that language. OfLocale looks a code up in the table and falls back to "unknown", while Named
 * accepts just the names in the table and the three constants, and throws for others. Neither
 * changes any state, so they can be called in any order.
 */
namespace Birthday.Desktop.Launch;

/// <summary>Languages by the names that the game and the maker's service use for them.</summary>
public static class DeviceLanguage
{
    private const string Unknown = "unknown";
    /// <summary>
    /// Country or script picks the Chinese variant, matched with case: "zh" with "SG" gives this
    /// name, "zh" with "HK" the traditional one, and "zh" with no country the table's plain
    /// "chinese".
    /// </summary>
    private const string Simplified = "chinesesimplified";
    private const string Traditional = "chinesetraditional";

    /// <summary>
    /// Codes are parted by single spaces and compared whole, so "he" and "iw" both give hebrew.
    /// Keep entries in lower case, as the methods lower only their input.
    /// </summary>
    private static readonly (string Name, string Codes)[] Languages =
    [
        ("afrikaans", "af"), ("arabic", "ar"), ("basque", "eu"), ("belarusian", "be"), ("bulgarian", "bg"), ("catalan", "ca"),
        ("chinese", "zh"), ("czech", "cs"), ("danish", "da"), ("dutch", "nl"), ("english", "en"), ("estonian", "et"),
        ("faroese", "fo"), ("finnish", "fi"), ("french", "fr"), ("german", "de"), ("greek", "el"), ("hebrew", "he iw"),
        ("hungarian", "hu"), ("icelandic", "is"), ("indonesian", "id in"), ("italian", "it"), ("japanese", "ja"),
        ("korean", "ko"), ("latvian", "lv"), ("lithuanian", "lt"), ("norwegian", "no nb nn"), ("polish", "pl"),
        ("portuguese", "pt"), ("romanian", "ro"), ("russian", "ru"), ("serbocroatian", "sh sr hr bs"), ("slovak", "sk"),
        ("slovenian", "sl"), ("spanish", "es"), ("swedish", "sv"), ("thai", "th"), ("turkish", "tr"), ("ukrainian", "uk"),
        ("vietnamese", "vi"),
    ];

    /// <summary>The name for a locale's language and country codes, such as "zh" and "TW".</summary>
    public static string OfLocale(string? language, string? country) => (language?.ToLowerInvariant(), country) switch
    {
        (null, _) => Unknown,
        ("zh", "TW" or "HK" or "MO" or "Hant") => Traditional,
        ("zh", "CN" or "SG" or "Hans") => Simplified,
        var (code, _) => Languages.FirstOrDefault(known => known.Codes.Split(' ').Contains(code)).Name ?? Unknown,
    };

    /// <exception cref="LaunchException">No language has that name.</exception>
    public static string Named(string name) => name.ToLowerInvariant() switch
    {
        var lower when lower is Unknown or Simplified or Traditional || Languages.Any(known => known.Name == lower) => lower,
        _ => throw new LaunchException($"the language '{name}' is not known; give its English name, such as korean"),
    };
}
