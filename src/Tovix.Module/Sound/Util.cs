namespace Tovix.Module.Sound;

/// <summary>Looking up entries and clips.</summary>
public static class Util
{
    public static SoundSource? GetSoundSourceNull(SoundSourceData table, string key) => table.GetSoundSourceByKey(key);

    /// <summary>The entry, provided that exactly one of the tables has the key.</summary>
    public static SoundSource? GetSoundSourceNull(IReadOnlyList<SoundSourceData> tables, string key)
    {
        var found = tables.Select(table => table.GetSoundSourceByKey(key)).OfType<SoundSource>().ToList();
        if (found.Count == 1) return found[0];

        if (found.Count == 0) Log.Info(key + " :: not exist key");
        else Log.Error($"duplicated key (SoundSourceDataCount :: {tables.Count} key count :: {found.Count})");
        return null;
    }

    public static T SelectRandom<T>(IReadOnlyList<T> list) => App.Current.Random.Pick(list);

    /// <summary>The clips that a file name stands for (<c>pop_9~10</c> is pop_09 and pop_10), without the missing ones.</summary>
    public static SoundClip[] FindClips(string fileName, Func<string, SoundClip?> find) =>
        [.. ClipNames(fileName).Select(find).OfType<SoundClip>()];

    public static IEnumerable<string> ClipNames(string fileName)
    {
        if (fileName.Split('~') is not [var start, var end]) return [fileName];

        var prefix = start[..(start.LastIndexOf('_') + 1)];
        return int.TryParse(start[prefix.Length..], out var first) && int.TryParse(end, out var last) && first <= last
            ? Enumerable.Range(first, last - first + 1).Select(number => $"{prefix}{number:00}")
            : [];
    }
}
