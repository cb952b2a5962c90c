using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tovix.Engine;

/// <summary>Integers and strings by key, kept as one flat JSON object. Changes reach the disk by the end of the frame.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// The game keeps a few kilobytes here. A file beyond this has been filled by something else, and loses its largest
    /// values first, so that a save stays a matter of a millisecond.
    /// </summary>
    public const int MaxBytes = 1 << 20;

    private const int NamesInWarning = 5;
    private const int NameLengthInWarning = 40;
    private const string BrokenOff = "whatever followed the break";

    // Longer than anything that the game keeps under one key.
    private const int LongText = MaxBytes / 4;

    private readonly DataFolder _folder;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _changedThisFrame;
    private bool _unsaved;

    // A file that could not be read at all, and could not yet be moved out of the way.
    private bool _damagedFileInTheWay;

    // A file of which only some values could be kept. Someone may want the rest, so it is copied aside before it is replaced.
    private byte[]? _damagedCopy;

    /// <param name="longTexts">
    /// How to read a text kept under one of these keys that has grown far beyond its use: from the file as it streams, to
    /// what is kept (null for nothing). Any other value that does not fit in the file's budget is dropped.
    /// </param>
    public Preferences(DataFolder folder, IReadOnlyDictionary<string, Func<Stream, string?>>? longTexts = null)
    {
        _folder = folder;
        if (!folder.Exists(FileName)) return;

        var bytes = folder.Read(FileName);
        if (bytes is null || Parse(bytes, longTexts ?? new Dictionary<string, Func<Stream, string?>>(), out var shortened) is not { } dropped)
        {
            _values.Clear();
            _damagedFileInTheWay = !folder.SetAside(FileName);
        }
        else if (dropped.Count > 0)
        {
            var names = string.Join(", ", dropped.Take(NamesInWarning).Select(name => $"'{Shortened(name)}'"));
            Log.Warn($"{FileName}: {dropped.Count} value(s) cannot be kept, such as {names}");
            _damagedCopy = bytes;
            _changedThisFrame = _unsaved = true;
        }
        else if (shortened)
        {
            // Only what is of use was kept, and the file should no longer cost the time to read the rest.
            _changedThisFrame = _unsaved = true;
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Remove(string key)
    {
        if (_values.Remove(key))
            _changedThisFrame = _unsaved = true;
    }

    /// <summary>Writes what is unsaved now. After a failure, which is logged, the values wait for the next save.</summary>
    public bool Save()
    {
        _changedThisFrame = false;
        if (!_unsaved)
            return true;

        _damagedFileInTheWay = _damagedFileInTheWay && _folder.Exists(FileName) && !_folder.SetAside(FileName);
        if (_damagedCopy is { } copy && _folder.KeepCopyOfDamaged(FileName, copy))
            _damagedCopy = null;
        _unsaved = _damagedFileInTheWay || _damagedCopy is not null || !_folder.TryWrite(FileName, Serialize());
        return !_unsaved;
    }

    /// <summary>Only a new change starts a write, so that a full disk is not tried sixty times a second.</summary>
    internal void SaveChanges()
    {
        if (_changedThisFrame)
            Save();
    }

    private void Store(string key, object value)
    {
        _unsaved |= !value.Equals(_values.GetValueOrDefault(key));
        _changedThisFrame = true;
        _values[key] = value;
    }

    /// <summary>The names of the values that could not be kept; null when the text is no JSON object at all.</summary>
    private List<string>? Parse(byte[] bytes, IReadOnlyDictionary<string, Func<Stream, string?>> longTexts, out bool shortened)
    {
        var (dropped, start) = (new List<string>(), bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
        shortened = false;

        // Read as it comes, so that a value is kept when the value after it is spoilt, and a file that breaks off keeps the
        // values that came whole before the break. A number at the very end may have been cut, so it counts as lost.
        var reader = new Utf8JsonReader(bytes.AsSpan(start), isFinalBlock: false, state: default);
        var (isWhole, anyValue) = (false, false);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            while (reader.Read() && !(isWhole = reader.TokenType == JsonTokenType.EndObject))
            {
                var name = reader.GetString()!;
                if (!reader.Read() || !reader.TrySkip()) break;
                var isLong = reader.TokenType == JsonTokenType.String && reader.ValueSpan.Length > LongText
                    && longTexts.ContainsKey(name);

                // Its characters are read as they are asked for, never all at once.
                var value = isLong
                    ? longTexts[name](new JsonStringStream(bytes, start + (int)reader.TokenStartIndex + 1, reader.ValueSpan.Length))
                    : Read(ref reader);
                if (value is not null) _values[name] = value;
                else dropped.Add(name);
                (shortened, anyValue) = (shortened || isLong, true);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A name with half of a character pair is as spoilt as a broken bracket.
        }

        // A file that breaks off before its first value is as good as none.
        if (!isWhole && !anyValue) return null;
        if (!isWhole) dropped.Add(BrokenOff);
        dropped.AddRange(DropLargestBeyond(MaxBytes));
        return dropped;
    }

    /// <summary>An integer or a string; null for anything else, such as a fraction, a number beyond an integer or true.</summary>
    private static object? Read(ref Utf8JsonReader value)
    {
        try
        {
            return value.TokenType switch
            {
                JsonTokenType.String => value.GetString(),
                JsonTokenType.Number when value.TryGetInt32(out var number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // A string with half of a character pair.
            return null;
        }
    }

    private List<string> DropLargestBeyond(long budget)
    {
        var dropped = new List<string>();
        var total = _values.Sum(SizeOf);
        foreach (var entry in _values.OrderByDescending(SizeOf).ToList())
        {
            if (total <= budget) break;
            total -= SizeOf(entry);
            _values.Remove(entry.Key);
            dropped.Add(entry.Key);
        }

        return dropped;
    }

    private static string Shortened(string name) =>
        name.Length <= NameLengthInWarning ? name : name[..NameLengthInWarning] + "…";

    // Near enough to the bytes that the entry takes in the file: its key, its value, quotes and punctuation.
    private static long SizeOf(KeyValuePair<string, object> entry) =>
        entry.Key.Length + (entry.Value is string text ? text.Length : int.MinValue.ToString().Length) + 8;

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        var readable = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
