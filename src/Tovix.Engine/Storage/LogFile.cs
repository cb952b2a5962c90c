using System.Text;

namespace Tovix.Engine;

/// <summary>
/// This run's game.log: one line an entry, flushed at once, its older half dropped whenever it fills up. The last run
/// that got going keeps its own as game.previous.log, so that launches that fail at once, however many, do not wipe the
/// story of the last one that played.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";
    public const int MaxBytes = 1 << 20;

    /// <summary>Begins the line with which a launch that failed tells why.</summary>
    public const string FailedLaunch = "the game could not go on: ";

    private const int MaxEntryLength = 16_000;

    private readonly Lock _gate = new();
    private FileStream? _stream;

    public LogFile(DataFolder folder)
    {
        try
        {
            var path = folder.PathOf(FileName);
            KeepAsPrevious(path, folder.PathOf(PreviousFileName));
            _stream = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Console.Error.WriteLine($"WARN this run has no {FileName}: {error.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        var text = entry.Message.Length > MaxEntryLength ? entry.Message[..MaxEntryLength] : entry.Message;
        var line = Encoding.UTF8.GetBytes($"{entry.Level.ToString().ToUpperInvariant()} {text.ReplaceLineEndings(" | ")}\n");
        lock (_gate)
        {
            try
            {
                if (_stream?.Position + line.Length > MaxBytes)
                    DropOlderHalf(_stream!);
                _stream?.Write(line);
            }
            catch (IOException)
            {
                // A full disk must not stop the game, nor hide the lines that tell of it.
                Console.Error.Write(Encoding.UTF8.GetString(line));
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    private static void KeepAsPrevious(string path, string previous)
    {
        try
        {
            if (File.Exists(path) && !HasFailed(path)) File.Move(path, previous, overwrite: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Losing the last run's story is no reason to have none of this one.
        }
    }

    private static bool HasFailed(string path) =>
        File.ReadLines(path).Any(line => line.StartsWith($"ERROR {FailedLaunch}", StringComparison.Ordinal));

    private static void DropOlderHalf(FileStream stream)
    {
        var newer = new byte[stream.Length / 2];
        stream.Position = stream.Length - newer.Length;
        stream.ReadExactly(newer);
        stream.SetLength(0);
        stream.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }
}
