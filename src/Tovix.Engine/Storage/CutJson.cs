using System.Text;
using System.Text.Json;

namespace Tovix.Engine;

/// <summary>Rescues what a JSON text that was cut short, or spoilt further on, held whole before the damage.</summary>
public static class CutJson
{
    /// <summary>
    /// The text up to its last whole value, with the objects and lists that were open there closed; null when no value came
    /// whole. A number or a string that runs to the end of the text may be cut, so it counts as lost.
    /// </summary>
    public static byte[]? WholePart(ReadOnlySpan<byte> text)
    {
        // Some editors begin a file with a byte order mark, which the reader below does not take.
        if (text.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];
        var reader = new Utf8JsonReader(text, isFinalBlock: false, state: default);
        var closers = "";
        (long End, string Closers)? whole = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject: closers = '}' + closers; continue;
                    case JsonTokenType.StartArray: closers = ']' + closers; continue;
                    case JsonTokenType.PropertyName: continue;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray: closers = closers[1..]; break;
                }

                whole = (reader.BytesConsumed, closers);
            }
        }
        catch (JsonException)
        {
            // What came before the damage stands.
        }

        return whole is var (end, open) ? [.. text[..(int)end], .. Encoding.UTF8.GetBytes(open)] : null;
    }

    public static string? WholePart(string text) =>
        WholePart(Encoding.UTF8.GetBytes(text)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
