using System.Text.Json;

namespace Birthday.Desktop.Launch;

/// <summary>Reads the settings file: a JSON object of texts.</summary>
public static class SettingsFile
{
    /// <summary>A few addresses take well under a kilobyte; anything much larger is not a settings file.</summary>
    public const int MaxBytes = 64 << 10;

    /// <exception cref="LaunchException">The file cannot be read or holds something that cannot work.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(ReadAtMost(path, MaxBytes));
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it is not a JSON object");

            var settings = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value.ToString();
                if (value.Length == 0) continue;
                if (IsAddress(entry.Name) && !WebAddress.TryParse(value, out _))
                    throw new JsonException($"{entry.Name} is not an http or https address");
                settings[entry.Name] = value;
            }

            return settings;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or JsonException or InvalidOperationException)
        {
            throw new LaunchException($"the settings file '{path}' cannot be used: {error.Message}");
        }
    }

    // Read as a stream, which accepts the byte order mark that some editors add. A device such as /dev/zero has no
    // length to ask for beforehand, so the limit is on what is read.
    private static MemoryStream ReadAtMost(string path, int limit)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[limit + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > limit) throw new IOException($"it is larger than {limit >> 10} KB");
        return new MemoryStream(bytes, 0, length);
    }

    private static bool IsAddress(string key) =>
        key.EndsWith("_SERVER", StringComparison.Ordinal) || key.EndsWith("_URL", StringComparison.Ordinal);
}
