namespace Birthday.Testing;

/// <summary>An empty folder that goes away with the test: a data folder that outlives one run, for instance.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("birthday-").FullName;

    public string this[string name] => System.IO.Path.Join(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
