using System.Text.Json;

namespace Tovix.Module.Core;

/// <summary>A local notification as the plugin takes it. The members' names and order are the format.</summary>
public sealed record PushData(string key, string title, string contents, float duration, float renewTime, bool isTest)
{
    public string SaveToJson() => JsonSerializer.Serialize(this);
}
