using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tovix.Engine;

/// <summary>Integers and strings by key, kept as one flat JSON object. Changes reach the disk by the end of the frame.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder _folder;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _changedThisFrame;
    private bool _unsaved;
    private bool _damagedFileInTheWay;

    public Preferences(DataFolder folder)
    {
        _folder = folder;
        if (!folder.Exists(FileName) || (folder.Read(FileName) is { } bytes && TryParse(bytes)))
            return;

        _values.Clear();
        _damagedFileInTheWay = !folder.SetAside(FileName);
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
        _unsaved = _damagedFileInTheWay || !_folder.TryWrite(FileName, Serialize());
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

    private bool TryParse(byte[] bytes)
    {
        try
        {
            // Read as a stream, which accepts the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                _values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            }

            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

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
