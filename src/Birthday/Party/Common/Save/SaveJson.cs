using System.Text;
using System.Text.Json;

namespace Birthday.Scripts.Common;

/// <summary>
/// The stored form of the save record. Reading goes field by field, so one bad value costs only its own field, and a text
/// that is spoilt costs only the fields that the damage touches.
/// </summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public static string Write(SaveData record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Returns null when the text is not a record at all.</summary>
    public static SaveData? Read(string text) => Read(text, out _);

    public static SaveData? Read(string text, out RecordLoss loss) =>
        Read(new MemoryStream(Encoding.UTF8.GetBytes(text), writable: false), out loss);

    /// <summary>
    /// Reads a record as it streams, so that a text of any length costs no more than the record: a list is read only as far
    /// as the game ever fills it. Returns null when the text is not a record at all.
    /// </summary>
    public static SaveData? Read(Stream text, out RecordLoss loss) => new RecordReader(text).Read(out loss);

    /// <summary>The record that a text far longer than any record holds, as it is then kept; null when it holds none.</summary>
    public static string? Condense(Stream text)
    {
        if (Read(text, out var loss) is not { } record) return null;
        Log.Warn($"the save record is far longer than any that the game writes, and is kept as far as it is of use ({loss})");
        return Write(record);
    }
}

/// <summary>What reading a stored record left out.</summary>
public sealed class RecordLoss
{
    /// <summary>Some of the text could not be read, or it breaks off; a parent may want it back.</summary>
    public bool IsDamaged { get; internal set; }

    /// <summary>The lists that held more entries than the game ever writes; the rest were left unread.</summary>
    public List<string> Trimmed { get; } = [];

    public override string ToString() => string.Join("; ",
        new[] { IsDamaged ? "damaged" : "", Trimmed.Count > 0 ? $"too long: {string.Join(", ", Trimmed)}" : "" }.Where(part => part != ""));
}
