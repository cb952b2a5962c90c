namespace Tovix.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves the old contents or the new, never a mixture.</summary>
internal static class AtomicFile
{
    public const string TemporarySuffix = ".writing";

    public static void Write(string path, ReadOnlySpan<byte> bytes, Action<WriteStep>? before)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            before?.Invoke(WriteStep.CreateFolder);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            before?.Invoke(WriteStep.CreateTemporary);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                before?.Invoke(WriteStep.WriteBytes);
                stream.Write(bytes);

                before?.Invoke(WriteStep.FlushToDisk);
                stream.Flush(flushToDisk: true);
            }

            before?.Invoke(WriteStep.Replace);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Discard(temporary);
            throw;
        }

        FlushFolder(path, before);
    }

    // Until the folder is on the disk, a power cut may bring back the old file under the name, or no file at all.
    private static void FlushFolder(string path, Action<WriteStep>? before)
    {
        try
        {
            before?.Invoke(WriteStep.FlushFolder);
            FolderFlush.Flush(Path.GetDirectoryName(path)!);
        }
        catch (IOException error)
        {
            // The new contents are in place, and the next write tries again.
            Log.Warn($"{Path.GetFileName(path)} was written, but {error.Message}");
        }
    }

    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // The caller hears of the first failure. Listings skip the leftover, and the next write reuses it.
        }
    }
}
