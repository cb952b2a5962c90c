using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Birthday.Desktop.Launch;
using Tovix.Module.Sound;

namespace Birthday.Tools.SoundSheets;

/// <summary>
/// Turns a sheet's rows into the lines of a table. A sheet is shared, so what it says becomes a line or a clip's name
/// only when it is a plain name.
/// </summary>
internal static partial class SheetTable
{
    /// <summary>Every row of the reply that is taken, in order; any row that cannot be a table line fails them all.</summary>
    /// <exception cref="FormatException">The reply has no rows, or a row has a name that could say more than a name.</exception>
    public static List<SoundSheetRow> Rows(string reply)
    {
        using (var document = JsonDocument.Parse(reply))
        {
            if (!document.RootElement.TryGetProperty("datas", out var rows) || rows.ValueKind != JsonValueKind.Array)
                throw new FormatException("the reply has no list of rows \"datas\"");
        }

        var taken = new List<SoundSheetRow>();
        foreach (var (index, row) in SoundSheet.FromJson(reply).datas.Index())
        {
            if (row is null) throw new FormatException($"row {index + 1} is null");

            // As the sheet's own readers do, a row without a key or a channel is a note for people.
            if (string.IsNullOrEmpty(row.key) || !Enum.GetNames<ESoundType>().Contains(row.type)) continue;

            var where = $"row {index + 1} ({row.key})";
            if (!ClipName().IsMatch(row.key)) throw new FormatException($"{where}: the key is not a plain name");
            if (row.file_name is null || !ClipName().IsMatch(row.file_name)) throw new FormatException($"{where}: the file name is not a plain name");
            if (!Util.ClipNames(row.file_name).Any()) throw new FormatException($"{where}: \"{row.file_name}\" is no range");
            if (SoundTableFile.Refuses(row.volume, row.delay, row.interval, row.overlap) is { } problem)
                throw new FormatException($"{where}: {problem}");
            taken.Add(row);
        }

        return taken;
    }

    /// <summary>The table's text: the tables that it includes, then a line for every row.</summary>
    public static string Write(IEnumerable<string> included, IEnumerable<SoundSheetRow> rows)
    {
        var text = new StringBuilder();
        foreach (var other in included) text.Append("include ").Append(other).Append('\n');
        foreach (var row in rows) text.AppendJoin(' ', Line(row)).Append('\n');
        return text.ToString();
    }

    /// <exception cref="LaunchException">The name could lead out of the tables' folder.</exception>
    public static string CheckedName(string table) =>
        TableName().IsMatch(table) ? table : throw new LaunchException($"'{table}' is not the name of a table");

    private static IEnumerable<string> Line(SoundSheetRow row)
    {
        yield return row.type switch
        {
            nameof(ESoundType.Bgm) => "bgm",
            nameof(ESoundType.Narration) => row.localize ? "line" : "narration",
            nameof(ESoundType.Effect) => "effect",
            _ => "ui",
        };
        yield return row.key;

        if (row.file_name != row.key) yield return $"= {row.file_name}";
        if (row.volume != 1) yield return $"volume {SoundTableFile.Number(row.volume)}";
        if (row.delay != 0) yield return $"delay {SoundTableFile.Number(row.delay)}";
        if (row.overlap != SoundTableFile.DefaultOverlap) yield return $"overlap {row.overlap}";
        if (row.loop) yield return "loop";
        if (row.interval != 0) yield return $"interval {SoundTableFile.Number(row.interval)}";
    }

    [GeneratedRegex("^[a-z0-9_~]+$")]
    private static partial Regex ClipName();

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex TableName();
}
