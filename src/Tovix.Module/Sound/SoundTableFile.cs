using System.Globalization;

namespace Tovix.Module.Sound;

/// <summary>Reads a table's text: <c>CHANNEL KEY [= CLIP] [options]</c> or <c>include TABLE</c> on each line.</summary>
internal static class SoundTableFile
{
    /// <summary>Enough for quick tapping, yet a key that is played on every frame cannot pile up.</summary>
    private const int DefaultOverlap = 4;

    public static List<SoundSource> Read(string name)
    {
        var entries = new List<SoundSource>();
        Read(name, entries, []);
        return entries;
    }

    private static void Read(string name, List<SoundSource> entries, HashSet<string> included)
    {
        if (!included.Add(name)) return;

        var path = $"sounds/tables/{name}.table";
        foreach (var (index, line) in App.Current.Content.ReadText(path).Split('\n').Index())
        {
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            try
            {
                if (words is ["include", var other]) Read(other, entries, included);
                else if (words.Length > 0) entries.Add(Entry(name, new Queue<string>(words)));
            }
            catch (FormatException fault)
            {
                throw new ContentException($"{path}:{index + 1}", fault.Message, fault);
            }
        }
    }

    private static SoundSource Entry(string table, Queue<string> words)
    {
        string Word() => words.TryDequeue(out var word) ? word : throw new FormatException("the line ends too early");
        float Number() => float.Parse(Word(), CultureInfo.InvariantCulture);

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
                case "overlap": entry.overlap = (int)Number(); break;
                case "interval": entry.interval = Number(); break;
                case "loop": entry.loop = true; break;
                default: throw new FormatException($"unknown option \"{option}\"");
            }
        }

        if (entry.localize) return entry;
        entry.clips = Util.FindClips(entry.fileName, SoundClip.Named);
        return entry.HasClip() ? entry : throw new FormatException($"there is no clip \"{entry.fileName}\"");
    }
}
