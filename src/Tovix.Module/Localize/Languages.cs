namespace Tovix.Module.Localize;

/// <summary>The languages that the game speaks, named as their bundles are.</summary>
public static class Languages
{
    public const string English = "english";
    public const string Korean = "korean";
    public const string Chinese = "chinese";
    public const string Arabic = "arabic";

    private const string ChineseSimplified = "chinesesimplified";

    public static IReadOnlyList<string> All { get; } =
        [English, Korean, "japanese", Chinese, "spanish", "portuguese", "german", "indonesian", Arabic];

    /// <summary>The language in which the game speaks to a device that is set to the given one.</summary>
    public static string For(string systemLanguage) => systemLanguage.ToLowerInvariant() switch
    {
        ChineseSimplified => Chinese,
        var name when All.Contains(name) => name,
        _ => English,
    };
}
