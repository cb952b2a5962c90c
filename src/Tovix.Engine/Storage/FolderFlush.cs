using System.Runtime.InteropServices;

namespace Tovix.Engine;

/// <summary>
/// Puts a folder's listing on the disk. A renamed file is safe only once the folder that names it is, and .NET cannot open a
/// folder to flush it.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The folder could not be opened or flushed.</exception>
    public static void Flush(string folder)
    {
        // NTFS keeps a journal of its listings, and Windows offers no flush for a folder that an ordinary user may call.
        if (OperatingSystem.IsWindows()) return;

        var handle = open(folder, ReadOnly);
        if (handle < 0) throw Failure("open", folder);
        try
        {
            if (fsync(handle) != 0) throw Failure("flush", folder);
        }
        finally
        {
            _ = close(handle);
        }
    }

    private static IOException Failure(string verb, string folder) =>
        new($"could not {verb} the folder '{folder}': {Marshal.GetLastPInvokeErrorMessage()}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int handle);
}
