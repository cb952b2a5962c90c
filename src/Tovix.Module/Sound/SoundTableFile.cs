using System.Globalization;

namespace Tovix.Module.Sound;

/// <summary>Reads a table's text: <c>CHANNEL KEY [= CLIP] [options]</c> or <c>include TABLE</c> on each line.</summary>
public static class SoundTableFile
{
    /// <summary>Enough for quick tapping, yet a key that is played on every frame cannot pile up.</summary>
    public const int DefaultOverlap = 4;

    public const string Folder = "sounds/tables";

    /// <summary>A key's volume is a share of its channel's, so it is never louder than the channel.</summary>
    public const float MaxVolume = 1;

    /// <summary>Why a table cannot hold these numbers; null when it can.</summary>
    public static string? Refuses(float volume, float delay, float interval, int overlap) =>
        !(volume is >= 0 and <= MaxVolume) ? $"the volume {Number(volume)} is not from 0 to {Number(MaxVolume)}"
        : !(float.IsFinite(delay) && delay >= 0) ? $"the delay {Number(delay)} is not a number of seconds"
        : !(float.IsFinite(interval) && interval >= 0) ? $"the interval {Number(interval)} is not a number of seconds"
        : overlap < 1 ? $"the overlap {overlap} lets no play sound, or any number at once"
        : null;

    /// <summary>A number as a table writes it.</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The entries of a table and of all that it includes. A missing clip is a fault of the content.</summary>
    internal static List<SoundSource> Read(string name)
    {
        var entries = new List<SoundSource>();
        Read(name, entries, []);
        return entries;
    }

    /// <summary>
    /// A table's own lines, for a tool that edits its file: the names of the tables that it includes, and its entries
    /// with whatever clips there are.
    /// </summary>
    public static (List<string> Included, List<SoundSource> Entries) ReadOwn(string name)
    {
        var (included, entries) = (new List<string>(), new List<SoundSource>());
        foreach (var (words, where) in Lines(name))
        {
            if (words is ["include", var other]) included.Add(other);
            else entries.Add(Parsed(() => Entry(name, new Queue<string>(words), clipsRequired: false), where));
        }

        return (included, entries);
    }

    public static string PathOf(string name) => $"{Folder}/{name}.table";

    private static void Read(string name, List<SoundSource> entries, HashSet<string> included)
    {
        if (!included.Add(name)) return;

        foreach (var (words, where) in Lines(name))
        {
            if (words is ["include", var other]) Read(other, entries, included);
            else entries.Add(Parsed(() => Entry(name, new Queue<string>(words), clipsRequired: true), where));
        }
    }

    private static IEnumerable<(string[] Words, string Where)> Lines(string name)
    {
        var path = PathOf(name);
        foreach (var (index, line) in App.Current.Content.ReadText(path).Split('\n').Index())
        {
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length > 0) yield return (words, $"{path}:{index + 1}");
        }
    }

    private static SoundSource Parsed(Func<SoundSource> parse, string where)
    {
        try
        {
            return parse();
        }
        catch (FormatException fault)
        {
            throw new ContentException(where, fault.Message, fault);
        }
    }

    private static SoundSource Entry(string table, Queue<string> words, bool clipsRequired)
    {
        string Word() => words.TryDequeue(out var word) ? word : throw new FormatException("the line ends too early");
        float Number() => float.Parse(Word(), CultureInfo.InvariantCulture);
        int Integer() => int.Parse(Word(), CultureInfo.InvariantCulture);

        var channel = Word();
        var entry = new SoundSource { category1 = table, ext = "ogg", overlap = DefaultOverlap, localize = channel == "line" };
        entry.fileName = entry.key = Word();
        entry.type = channel switch
        {
            "bgm" => ESoundType.Bgm,
            "line" or "narration" => ESoundType.Narration,
            "effect" => ESoundType.Effect,
            "ui" => ESoundType.UI,
            _ => throw new FormatException("a line begins with bgm, line, narration, effect, ui or include"),
        };

        while (words.TryDequeue(out var option))
        {
            switch (option)
            {
                case "=": entry.fileName = Word(); break;
                case "volume": entry.volume = Number(); break;
                case "delay": entry.delay = Number(); break;
                case "overlap": entry.overlap = Integer(); break;
                case "interval": entry.interval = Number(); break;
                case "loop": entry.loop = true; break;
                default: throw new FormatException($"unknown option \"{option}\"");
            }
        }

        if (Refuses(entry.volume, entry.delay, entry.interval, entry.overlap) is { } problem) throw new FormatException(problem);
        if (entry.localize) return entry;
        entry.clips = Util.FindClips(entry.fileName, SoundClip.Named);
        return entry.HasClip() || !clipsRequired ? entry : throw new FormatException($"there is no clip \"{entry.fileName}\"");
    }
}
