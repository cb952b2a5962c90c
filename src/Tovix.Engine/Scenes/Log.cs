namespace Tovix.Engine;

public enum LogLevel { Info, Warn, Error }

/// <summary>One line of a run's log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Writes to the log of the current <see cref="App"/>.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Write(new(LogLevel.Info, message));

    public static void Warn(string message) => App.Current.Write(new(LogLevel.Warn, message));

    public static void Error(string message) => App.Current.Write(new(LogLevel.Error, message));
}
