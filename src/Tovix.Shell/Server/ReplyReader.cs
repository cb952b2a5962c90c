using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tovix.Module.Server;

/// <summary>Reads a reply into its record. A null counts as left out, so no field of a record is ever null.</summary>
internal static class ReplyReader
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Null, with the reason, when the text is not JSON of the record's shape.</summary>
    public static T? Read<T>(string json, out string? problem) where T : ResponseBase
    {
        try
        {
            problem = null;
            var root = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("the reply is not a JSON object");
            DropNulls(root);
            return root.Deserialize<T>(Options);
        }
        // A repeated key and a broken escape are noticed late, and not as JsonException.
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            problem = error.Message;
            return null;
        }
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list) DropNulls(item);
        }
        else if (node is JsonObject record)
        {
            foreach (var (key, value) in record.ToArray())
            {
                if (value is null) record.Remove(key);
                else DropNulls(value);
            }
        }
    }
}
