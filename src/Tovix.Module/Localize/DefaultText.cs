using System.Text.Json;

namespace Tovix.Module.Localize;

/// <summary>The few texts, in every language, that may be needed before any bundle is loaded.</summary>
public sealed record DefaultText(List<LocalData> localDataList)
{
    private const string Resource = "default_localize_text";

    public static DefaultText Load() => App.Current.Content.Load($"{Resource}.json", static (content, path) =>
        JsonSerializer.Deserialize<DefaultText>(content.ReadText(path)) ?? new([]));

    /// <summary>The text in that language, or in English if the table lacks the language; empty for an unknown key.</summary>
    public string Find(string language, string key) =>
        (Of(language) ?? Of(Languages.English))?.dataList.Find(entry => entry.key == key)?.value ?? "";

    private LocalData? Of(string language) => localDataList.Find(data => data.key == language);
}

/// <summary>The default texts of one language.</summary>
public sealed record LocalData(string key, List<StringData> dataList);

/// <summary>One default text.</summary>
public sealed record StringData(string key, string value);
