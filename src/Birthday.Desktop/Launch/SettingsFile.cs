using System.Text.Json;

namespace Birthday.Desktop.Launch;

/// <summary>Reads the settings file: a JSON object of texts.</summary>
public static class SettingsFile
{
    /// <exception cref="LaunchException">The file cannot be read or holds something that cannot work.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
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

    private static bool IsAddress(string key) =>
        key.EndsWith("_SERVER", StringComparison.Ordinal) || key.EndsWith("_URL", StringComparison.Ordinal);
}
