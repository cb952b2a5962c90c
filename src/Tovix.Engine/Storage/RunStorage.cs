namespace Tovix.Engine;

/// <summary>Everything that one run keeps on disk, from opening the data folder to the last save.</summary>
internal sealed class RunStorage : IDisposable
{
    private readonly bool _temporary;
    private readonly IReadOnlyDictionary<string, Func<Stream, string?>> _longPreferences;
    private readonly LogFile _log;
    private Preferences? _preferences;

    public RunStorage(App app, string? path, IReadOnlyDictionary<string, Func<Stream, string?>> longPreferences)
    {
        _temporary = path is null;
        _longPreferences = longPreferences;
        Files = DataFolder.Open(path ?? Directory.CreateTempSubdirectory("tovix-").FullName);
        _log = new LogFile(Files);
        app.Logged += _log.Write;
    }

    public DataFolder Files { get; }

    // Read on first use rather than above, so that the host is already listening when a damaged file is reported.
    public Preferences Preferences => _preferences ??= new Preferences(Files, _longPreferences);

    public void Dispose()
    {
        _preferences?.Save();
        _log.Dispose();
        Files.Dispose();
        if (_temporary && Directory.Exists(Files.Root)) Directory.Delete(Files.Root, recursive: true);
    }
}
