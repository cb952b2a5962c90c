using System.Text.Json.Nodes;
using Tovix.Module.Analytics;

namespace Birthday.Desktop.Platform;

/// <summary>The desktop's analytics client: events go to a capped file in the data folder, and nowhere else.</summary>
public sealed class JournalAnalyticsClient(App app) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    private const int MaxBytes = 256 << 10;

    public string ValueParameter => "value";

    public Task<AnalyticsStatus> CheckDependencies() => Task.FromResult(AnalyticsStatus.Available);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, long Value)> parameters)
    {
        var entry = new JsonObject { ["time"] = app.Clock.UtcNow.ToUnixTimeMilliseconds(), ["event"] = name };
        foreach (var parameter in parameters) entry[parameter.Name] = parameter.Value;
        app.Files.TryAppendLine(FileName, entry.ToJsonString(), MaxBytes);
    }
}
