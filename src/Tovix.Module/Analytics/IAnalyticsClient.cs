namespace Tovix.Module.Analytics;

public enum AnalyticsStatus { Available, Unavailable }

/// <summary>Whatever takes the analytics events; the host provides it.</summary>
public interface IAnalyticsClient
{
    /// <summary>The name of the parameter that the client treats as an event's value.</summary>
    string ValueParameter { get; }

    /// <summary>Finds out whether the client can work here. It may finish on any thread.</summary>
    Task<AnalyticsStatus> CheckDependencies();

    void LogEvent(string name, params ReadOnlySpan<(string Name, long Value)> parameters);
}
