/*
 * Holds the entries in two forms: soundSourceList is what gets edited and exported, and
 * _soundDict, built from it by Init, is what lookups read. Load fills the list from a table file
 * and hands later callers of the same name the same object. Init runs when SoundManager makes the
 * table current, or at the first lookup. It has to run again after the list or the language
 * changes, because neither change reaches the map or the clips by itself.
 */
using Tovix.Module.Localize;

namespace Tovix.Module.Sound;

/// <summary>A sound table: the entries of one scene or game, by key.</summary>
public sealed class SoundSourceData
{
    public readonly List<SoundSource> soundSourceList = [];

    private readonly Dictionary<string, SoundSource> _soundDict = [];

    /// <summary>The table <c>content/sounds/tables/NAME.table</c>; a run reads each one once.</summary>
    public static SoundSourceData Load(string name)
    {
        var loaded = App.Current.State<Dictionary<string, SoundSourceData>>();
        if (loaded.TryGetValue(name, out var table)) return table;

        table = new SoundSourceData();
        table.soundSourceList.AddRange(SoundTableFile.Read(name));
        // Stored after the read, so a table whose reading throws is not kept and the next Load
        // tries again.
        return loaded[name] = table;
    }

    /// <summary>Rebuilds the key map, and fetches the spoken clips in the current language.</summary>
    public void Init()
    {
        _soundDict.Clear();
        foreach (var entry in soundSourceList)
        {
            // The first entry of a key wins. A later one stays in the list but cannot be looked
            // up, and gets no spoken clips here.
            if (!_soundDict.TryAdd(entry.key, entry))
            {
                Log.Error("중복키가 사용되었습니다. " + entry.key);
                continue;
            }

            // SoundTableFile returns localized entries without clips, so they have none until this
            // step.
            if (entry.localize) entry.clips = Util.FindClips(entry.fileName, LocalizeResourceManager.Instance.GetAudioClipByName);
            if (entry.fileName.Contains('~')) Log.Info(entry.fileName);
        }
    }

    public SoundSource? GetSoundSourceByKey(string key) => GetSoundSourcesDic().GetValueOrDefault(key);

    public IReadOnlyDictionary<string, SoundSource> GetSoundSourcesDic()
    {
        // An empty map is taken as not built yet; a table with no entries passes through Init at
        // each lookup.
        if (_soundDict.Count == 0) Init();
        return _soundDict;
    }

    public SoundSheet ToSoundSheet() => new() { datas = soundSourceList.ConvertAll(ToRow) };

    /// <summary>
    /// Once the map is built, lookups miss the new entry until the next Init.
    /// </summary>
    public void Add(SoundSource entry) => soundSourceList.Add(entry);

    public void Clear() => soundSourceList.Clear();

    /// <summary>Does nothing: a running game never writes to its content.</summary>
    public void Save() { }

    public void PlayStateForEditor(SoundSource entry)
    {
        entry.playing = true;
        // Moves the entry to the top; one that was not in the list is added. As the first of a
        // duplicate key wins, this can decide which entry the next Init maps.
        soundSourceList.Remove(entry);
        soundSourceList.Insert(0, entry);
        Log.Info($"<color={(entry.HasClip() ? "green" : "red")}>Play Sound.</color>  type:<b>{entry.type}</b> : " +
                 $"key:<b>{entry.key}</b>  fileName:<b>{entry.fileName}</b>  ext:<b>{entry.ext}</b>  " +
                 $"delay:<b>{entry.delay}</b>  interval:<b>{entry.interval}</b> localize:<b>{entry.localize}</b>  " +
                 $"loop:<b>{entry.loop}</b>  clipCount:<b>{entry.clips?.Length ?? 0}</b>");
    }

    public void ResetPlayStateForEditor() => soundSourceList.ForEach(entry => entry.playing = false);

    /// <summary>
    /// The type goes out as its enum name; clips, idx and playing stay behind.
    /// </summary>
    private static SoundSheetRow ToRow(SoundSource entry) => new()
    {
        category1 = entry.category1,
        category2 = entry.category2,
        type = entry.type.ToString(),
        localize = entry.localize,
        file_name = entry.fileName,
        ext = entry.ext,
        delay = entry.delay,
        loop = entry.loop,
        interval = entry.interval,
        volume = entry.volume,
        overlap = entry.overlap,
        key = entry.key,
    };
}
