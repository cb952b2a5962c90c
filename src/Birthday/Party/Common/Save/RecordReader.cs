using System.Collections;
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Birthday.Scripts.Common;

/// <summary>
/// Reads one stored record token by token from a stream. Where the text is spoilt, the field being read keeps its fresh
/// value and reading picks up again at the next field that follows the damage whole.
/// </summary>
internal sealed class RecordReader(Stream text)
{
    // No value of a record comes near this; a longer one is damage, and is not taken into memory.
    private const int LongestToken = 1 << 16;

    // After a field's name, the spaces that a hand-edited text may hold before its colon.
    private const int MostSpacesAfterName = 16;

    private static readonly ValidAttribute AnyIndex = new();

    private static readonly FrozenDictionary<string, FieldInfo> TopFields = FieldsOf(typeof(SaveData));

    private static readonly int LongestTopName = TopFields.Keys.Max(name => name.Length);

    private readonly Dictionary<Type, FrozenDictionary<string, FieldInfo>> _fields = [];
    private readonly RecordLoss _loss = new();
    private byte[] _buffer = new byte[1 << 14];

    // The bytes not yet read are _buffer[_start.._end].
    private int _start;
    private int _end;
    private bool _textEnded;

    public SaveData? Read(out RecordLoss loss)
    {
        loss = _loss;
        var reader = Reader(default);
        try
        {
            if (!Next(ref reader) || reader.TokenType != JsonTokenType.StartObject) return null;
        }
        catch (JsonException)
        {
            return null;
        }

        var record = new SaveData();
        while (ReadField(ref reader, record))
        {
        }

        if (record.works.Count != record.worksState.Count || !record.works.TrueForAll(work => Games.Of(work) is not null))
        {
            // The two lists are read side by side; one is of no use without the other, nor with a work that no game makes.
            record.works.Clear();
            record.worksState.Clear();
        }

        return record;
    }

    /// <summary>Reads the next field into the record; false once the record is over.</summary>
    private bool ReadField(ref Utf8JsonReader reader, SaveData record)
    {
        try
        {
            if (!Next(ref reader)) return Damaged();
            if (reader.TokenType == JsonTokenType.EndObject) return false;

            var name = reader.GetString()!;
            Expect(ref reader);
            if (!TopFields.TryGetValue(name, out var field)) Skip(ref reader);
            else if (ReadValue(field.FieldType, ref reader, ValidOf(field), name) is { } value) field.SetValue(record, value);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A name with half of a character pair is as spoilt as a broken bracket.
            _loss.IsDamaged = true;
            return FindNextField(ref reader);
        }
    }

    private bool Damaged()
    {
        _loss.IsDamaged = true;
        return false;
    }

    /// <summary>The value, or null when it is no valid value of the type. Either way the value is read to its end.</summary>
    private object? ReadValue(Type type, ref Utf8JsonReader reader, ValidAttribute valid, string name)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.True or JsonTokenType.False when type == typeof(bool):
                return reader.GetBoolean();
            case JsonTokenType.Number when type == typeof(int):
                return reader.TryGetInt32(out var whole) && whole >= valid.Min && whole <= valid.Max ? whole : null;
            case JsonTokenType.Number when type == typeof(float):
                return reader.TryGetSingle(out var real) && float.IsFinite(real) ? real : null;
            case JsonTokenType.StartArray when type.IsGenericType:
                return ReadList(type, ref reader, valid, name);
            case JsonTokenType.StartObject when !type.IsPrimitive && !type.IsGenericType:
                return ReadRecord(type, ref reader);
            default:
                Skip(ref reader);
                return null;
        }
    }

    private IList? ReadList(Type type, ref Utf8JsonReader reader, ValidAttribute valid, string name)
    {
        var (list, entryType, isWhole) = ((IList)Activator.CreateInstance(type)!, type.GenericTypeArguments[0], true);
        for (var seen = 0; ; seen++)
        {
            // Entries that the game never writes are passed over unread, however many there are.
            if (seen == valid.Most && ToClosingBracket(ref reader) && !_loss.Trimmed.Contains(name)) _loss.Trimmed.Add(name);
            Expect(ref reader);
            if (reader.TokenType == JsonTokenType.EndArray) break;
            if (ReadValue(entryType, ref reader, valid, name) is { } entry) list.Add(entry);
            else isWhole = false;
        }

        return isWhole && list.Count >= valid.Count ? list : null;
    }

    private object ReadRecord(Type type, ref Utf8JsonReader reader)
    {
        // The placed-item records have no plain constructor, and nothing but zeros to start from.
        var record = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        if (!_fields.TryGetValue(type, out var fields)) _fields[type] = fields = FieldsOf(type);
        for (Expect(ref reader); reader.TokenType != JsonTokenType.EndObject; Expect(ref reader))
        {
            var name = reader.GetString()!;
            Expect(ref reader);
            if (!fields.TryGetValue(name, out var field)) Skip(ref reader);
            else if (ReadValue(field.FieldType, ref reader, ValidOf(field), name) is { } value) field.SetValue(record, value);
        }

        return record;
    }

    /// <summary>Passes over the value that begins at the current token.</summary>
    private void Skip(ref Utf8JsonReader reader)
    {
        if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray)) return;
        ToClosingBracket(ref reader);
        Expect(ref reader);
    }

    /// <summary>
    /// Moves on to the bracket that closes the object or list being read, looking at nothing but brackets on the way, so
    /// that what lies between costs next to no time; true when anything but spaces lay between. A record holds no strings
    /// but its names, so a bracket within one is damage, which the reader then finds at that bracket.
    /// </summary>
    private bool ToClosingBracket(ref Utf8JsonReader reader)
    {
        // The reader is taken up again where it stands now, as if the bracket came next; it checks the bracket itself.
        var state = reader.CurrentState;
        _start += (int)reader.BytesConsumed;
        var (depth, anything) = (0, false);
        try
        {
            while (true)
            {
                var unread = _buffer.AsSpan(_start, _end - _start);
                for (var at = 0; at < unread.Length; at++)
                {
                    var mark = unread[at..].IndexOfAny("[]{}"u8);
                    anything = anything || unread.Slice(at, mark < 0 ? unread.Length - at : mark).ContainsAnyExcept(" \t\r\n"u8);
                    if (mark < 0) break;

                    at += mark;
                    if (unread[at] is (byte)'[' or (byte)'{')
                    {
                        (depth, anything) = (depth + 1, true);
                    }
                    else if (depth-- == 0)
                    {
                        _start += at;
                        return anything;
                    }
                }

                _start = _end;
                if (!Fill()) throw new JsonException("the record breaks off");
            }
        }
        finally
        {
            reader = Reader(state);
        }
    }

    private void Expect(ref Utf8JsonReader reader)
    {
        if (!Next(ref reader)) throw new JsonException("the record breaks off");
    }

    /// <summary>The next token, reading on where the buffer ends; false when the text ends first.</summary>
    private bool Next(ref Utf8JsonReader reader)
    {
        while (!reader.Read())
        {
            // A number or a string that runs to the end of the text may have been cut, so only what follows makes it whole.
            var state = reader.CurrentState;
            _start += (int)reader.BytesConsumed;
            reader = Reader(state);
            if (!Fill()) return false;
            reader = Reader(state);
        }

        return true;
    }

    /// <summary>
    /// Moves past the damage to the next field of the record whose name and colon come whole, and reads on from there as
    /// from the start of a record; false when no such field follows.
    /// </summary>
    private bool FindNextField(ref Utf8JsonReader reader)
    {
        _start = Math.Min(_end, _start + (int)reader.BytesConsumed);
        while (true)
        {
            var comma = _buffer.AsSpan(_start, _end - _start).IndexOf((byte)',');
            if (comma < 0)
            {
                _start = _end;
                if (!Fill()) return false;
                continue;
            }

            _start += comma;
            var wanted = LongestTopName + MostSpacesAfterName * 2 + 4;
            while (_end - _start < wanted && Fill())
            {
            }

            if (IsFieldStart(_buffer.AsSpan(_start, _end - _start)))
            {
                // The comma before the name stands in for the brace of a record.
                _buffer[_start] = (byte)'{';
                reader = Reader(default);
                return Next(ref reader);
            }

            _start++;
        }
    }

    /// <summary>Whether the text begins with a comma and the name of a field of the record, and its colon.</summary>
    private static bool IsFieldStart(ReadOnlySpan<byte> text)
    {
        var at = 1 + Spaces(text[1..]);
        if (at >= text.Length || text[at] != '"') return false;
        var length = text[(at + 1)..].IndexOf((byte)'"');
        if (length < 0 || length > LongestTopName) return false;
        var name = Encoding.UTF8.GetString(text.Slice(at + 1, length));
        at += length + 2;
        at += Spaces(text[at..]);
        return TopFields.ContainsKey(name) && at < text.Length && text[at] == ':';

        static int Spaces(ReadOnlySpan<byte> text)
        {
            var spaces = text[..Math.Min(text.Length, MostSpacesAfterName)].IndexOfAnyExcept(" \t\r\n"u8);
            return spaces < 0 ? Math.Min(text.Length, MostSpacesAfterName) : spaces;
        }
    }

    /// <summary>Reads more of the text behind what is still unread; false when the text has ended.</summary>
    private bool Fill()
    {
        if (_textEnded) return false;
        var unread = _end - _start;
        if (unread == _buffer.Length)
        {
            if (_buffer.Length >= LongestToken) throw new JsonException("a value is longer than any in a record");
            Array.Resize(ref _buffer, _buffer.Length * 2);
        }

        _buffer.AsSpan(_start, unread).CopyTo(_buffer);
        (_start, _end) = (0, unread);
        var read = text.Read(_buffer, _end, _buffer.Length - _end);
        _end += read;
        _textEnded = read == 0;
        return !_textEnded;
    }

    private Utf8JsonReader Reader(JsonReaderState state) =>
        new(_buffer.AsSpan(_start, _end - _start), isFinalBlock: false, state);

    private static ValidAttribute ValidOf(FieldInfo field) => field.GetCustomAttribute<ValidAttribute>() ?? AnyIndex;

    private static FrozenDictionary<string, FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToFrozenDictionary(field => field.Name, StringComparer.Ordinal);
}
