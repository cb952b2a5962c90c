using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Birthday.Scripts.Common;

/// <summary>The stored form of the save record. Reading goes field by field, so one bad value costs only its own field.</summary>
public static class SaveJson
{
    private static readonly ValidAttribute AnyIndex = new();
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public static string Write(SaveData record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Returns null when the text is not a record at all. One that breaks off keeps what came whole before the break.</summary>
    public static SaveData? Read(string text) => Read(text, out _);

    public static SaveData? Read(string text, out bool breaksOff)
    {
        breaksOff = false;
        if (ReadWhole(text) is { } record) return record;
        if (CutJson.WholePart(text) is not { } whole || whole == text) return null;

        breaksOff = true;
        return ReadWhole(whole);
    }

    private static SaveData? ReadWhole(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var record = (SaveData?)ReadValue(typeof(SaveData), document.RootElement, AnyIndex);
            if (record is not null
                && (record.works.Count != record.worksState.Count || !record.works.TrueForAll(work => Games.Of(work) is not null)))
            {
                // The two lists are read side by side; one is of no use without the other, nor with a work that no game makes.
                record.works.Clear();
                record.worksState.Clear();
            }

            return record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Returns null when the element is not a valid value of the type.</summary>
    private static object? ReadValue(Type type, JsonElement element, ValidAttribute valid) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
        JsonValueKind.Number when type == typeof(int) =>
            element.TryGetInt32(out var whole) && whole >= valid.Min && whole <= valid.Max ? whole : null,
        JsonValueKind.Number when type == typeof(float) =>
            element.TryGetSingle(out var real) && float.IsFinite(real) ? real : null,
        JsonValueKind.Array when type.IsGenericType => ReadList(type, element, valid),
        JsonValueKind.Object when !type.IsPrimitive && !type.IsGenericType => ReadRecord(type, element),
        _ => null,
    };

    private static IList? ReadList(Type type, JsonElement array, ValidAttribute valid)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var element in array.EnumerateArray())
        {
            if (ReadValue(type.GenericTypeArguments[0], element, valid) is not { } entry) return null;
            list.Add(entry);
        }

        return list.Count >= valid.Count ? list : null;
    }

    private static object ReadRecord(Type type, JsonElement stored)
    {
        // The placed-item records have no plain constructor, and nothing but zeros to start from.
        var record = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (stored.TryGetProperty(field.Name, out var element)
                && ReadValue(field.FieldType, element, field.GetCustomAttribute<ValidAttribute>() ?? AnyIndex) is { } value)
            {
                field.SetValue(record, value);
            }
        }

        return record;
    }
}
