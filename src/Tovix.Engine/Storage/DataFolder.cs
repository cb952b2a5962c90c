using System.Text;

namespace Tovix.Engine;

/// <summary>The one folder that the game writes to. Files are named relative to it, with "/" between folders.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream _lock;

    private DataFolder(string root, FileStream heldLock) => (Root, _lock) = (root, heldLock);

    public string Root { get; }

    /// <summary>Runs before each step of a write, with the file's name. Throwing an IOException fails that step.</summary>
    public Action<string, WriteStep>? BeforeWriteStep { get; set; }

    /// <summary>Creates the folder if need be and keeps other copies of the game out of it until disposed.</summary>
    /// <exception cref="IOException">With a message fit to show, when the folder is taken or cannot be written.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            // The lock file may be left from an earlier run, so opening it does not prove that new files can be made.
            File.Create(Path.Join(root, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            if (Lock(root) is { } heldLock) return new DataFolder(root, heldLock);
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw new IOException($"the data folder '{path}' cannot be written: {error.Message}", error);
        }

        throw new IOException($"another copy of the game is already running on the data folder '{path}'");
    }

    /// <summary>The full path of a file or folder. Names may come from outside, so none may lead out of the folder.</summary>
    /// <exception cref="IOException">The name is empty, rooted or holds a step such as "..".</exception>
    public string PathOf(string name) =>
        IsInside(name) ? Path.Join(Root, name) : throw new IOException($"'{name}' is not a name inside the data folder");

    public bool Exists(string name) => IsInside(name) && File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when it is missing or (with a warning) cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Attempt("read", name, () => bytes = File.ReadAllBytes(PathOf(name)));
        return bytes;
    }

    /// <summary>The file's length in bytes, without reading it; null when it is missing or (with a warning) cannot be read.</summary>
    public long? LengthOf(string name)
    {
        long? length = null;
        if (Exists(name))
            Attempt("read", name, () => length = new FileInfo(PathOf(name)).Length);
        return length;
    }

    public string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces the file in one step, creating its folder if need be.</summary>
    /// <exception cref="IOException">The write failed, and the old contents stand.</exception>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            AtomicFile.Write(PathOf(name), bytes, BeforeWriteStep is { } hook ? step => hook(name, step) : null);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Like <see cref="Write"/>, but a failure is logged and answered with false.</summary>
    public bool TryWrite(string name, byte[] bytes) => Attempt("write", name, () => Write(name, bytes));

    public bool TryWriteText(string name, string text) => TryWrite(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a line to a journal. One that would outgrow its cap loses its older half first.</summary>
    public bool TryAppendLine(string name, string line, int maxBytes) => Attempt("write", name, () =>
    {
        var file = new FileInfo(PathOf(name));
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (file.Exists && file.Length + bytes.Length > maxBytes)
        {
            var old = File.ReadAllBytes(file.FullName);
            var newer = old.AsSpan(Math.Max(0, old.Length - maxBytes / 2));
            Write(name, [.. newer[(newer.IndexOf((byte)'\n') + 1)..], .. bytes]);
        }
        else
        {
            BeforeWriteStep?.Invoke(name, WriteStep.WriteBytes);
            File.AppendAllBytes(file.FullName, bytes);
        }
    });

    /// <summary>Deletes the file if it is there. A failure is logged and answered with false.</summary>
    public bool Delete(string name) => !Exists(name) || Attempt("delete", name, () => File.Delete(PathOf(name)));

    public bool CreateFolder(string name) => Attempt("create", name, () => Directory.CreateDirectory(PathOf(name)));

    /// <summary>The names (without the folder) of a folder's files in ordinal order; none when the folder is missing.</summary>
    public string[] List(string folder)
    {
        string[] names = [];
        Attempt("list", folder, () =>
        {
            var directory = new DirectoryInfo(PathOf(folder));
            if (directory.Exists)
                names = [.. directory.EnumerateFiles().Select(file => file.Name).Where(IsFinished).Order(StringComparer.Ordinal)];
        });
        return names;

        static bool IsFinished(string name) => !name.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal);
    }

    /// <summary>Moves a damaged file to a name of its own, so that somebody may still rescue what it held.</summary>
    public bool SetAside(string name) => Attempt("set aside", name, () =>
    {
        var kept = FreeNameForDamaged(name);
        File.Move(PathOf(name), PathOf(kept));
        Log.Warn($"{name} is damaged and was set aside as {kept}");
    });

    /// <summary>Keeps a copy of a file that could be read only in part, under a name of its own, before it is replaced.</summary>
    public bool KeepCopyOfDamaged(string name, byte[] bytes) => Attempt("set aside", name, () =>
    {
        var kept = FreeNameForDamaged(name);
        Write(kept, bytes);
        Log.Warn($"{name} is damaged and a copy was kept as {kept}");
    });

    /// <summary>A name that no file has yet, under which damaged data called <paramref name="name"/> can be kept.</summary>
    public string FreeNameForDamaged(string name)
    {
        for (var number = 1; ; number++)
        {
            if (!Path.Exists(PathOf($"{name}.damaged-{number}")))
                return $"{name}.damaged-{number}";
        }
    }

    public void Dispose() => _lock.Dispose();

    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool IsInside(string name) =>
        !name.AsSpan().ContainsAny('\\', ':', '\0') && name.TrimEnd('/').Split('/').All(step => step.Trim('.', ' ').Length > 0);

    private static FileStream? Lock(string root)
    {
        var path = Path.Join(root, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    private static bool Attempt(string verb, string name, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warn($"could not {verb} {name}: {error.Message}");
            return false;
        }
    }
}
