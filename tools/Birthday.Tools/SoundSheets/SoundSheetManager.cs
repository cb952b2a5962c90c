using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Birthday.Desktop.Launch;
using Tovix.Module.Localize;
using Tovix.Module.Sound;

namespace Birthday.Tools.SoundSheets;

/// <summary>
/// Exchanges one sound table with a sheet through the sheet's web script: a GET answers with the rows, a POST takes them.
/// The table file is replaced only by a download that succeeded in full.
/// </summary>
public sealed class SoundSheetManager
{
    public const string SheetKey = "SOUND_SHEET_URL", ScriptKey = "SOUND_SHEET_SCRIPT_URL", NameKey = "SOUND_SHEET_NAME";

    /// <summary>Far more than the rows of any table.</summary>
    private const int MaxReplyBytes = 4 << 20;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>The sheet's own address, which holds its id.</summary>
    public required string SOUND_SHEET_URL;
    public required string SOUND_SHEET_SCRIPT_URL;
    public required string sheetName;
    public string category1 = "", category2 = "";

    /// <summary>The table kept in step, a name under content/sounds/tables.</summary>
    public required string data;
    public required ContentLibrary content;
    public required TextWriter output;

    /// <exception cref="LaunchException">A setting is missing, or the table's name could lead out of its folder.</exception>
    public static SoundSheetManager FromSettings(
        ContentLibrary content, string table, IReadOnlyDictionary<string, string> settings, TextWriter output) => new()
        {
            SOUND_SHEET_URL = SheetIdOf(Setting(settings, SheetKey)) is not null
                ? settings[SheetKey]
                : throw new LaunchException($"{SheetKey} holds no sheet id: it reads …/d/ID/…"),
            SOUND_SHEET_SCRIPT_URL = Setting(settings, ScriptKey),
            sheetName = Setting(settings, NameKey),
            data = SheetTable.CheckedName(table),
            content = content,
            output = output,
        };

    /// <summary>True when the text is a JSON object, as far as its ends show.</summary>
    public static bool ValidJson(string json) => json.Length > 0 && json.StartsWith('{') && json.EndsWith('}');

    /// <summary>Reports every entry of the table without a clip; true when there is none.</summary>
    public static bool FindAudioFile(ContentLibrary content, string table, TextWriter output)
    {
        using var app = new App(new AppOptions { Content = content });
        var missing = 0;
        foreach (var entry in SoundTableFile.ReadOwn(SheetTable.CheckedName(table)).Entries)
        {
            foreach (var path in GetClipsByName(entry).Where(path => !content.Exists(path)))
            {
                output.WriteLine($"{entry.key}: there is no {path}");
                missing++;
            }

            if (!Util.ClipNames(entry.fileName).Any()) output.WriteLine($"{entry.key}: \"{entry.fileName}\" names no clip");
            missing += Util.ClipNames(entry.fileName).Any() ? 0 : 1;
        }

        output.WriteLine($"relink result : {missing == 0}");
        return missing == 0;
    }

    /// <summary>The request's address; every value is escaped, so no value can change what the script is asked.</summary>
    public string MakeURL()
    {
        var separator = SOUND_SHEET_SCRIPT_URL.Contains('?') ? '&' : '?';
        return $"{SOUND_SHEET_SCRIPT_URL}{separator}sheetName={Escape(sheetName)}&category1={Escape(category1)}"
            + $"&category2={Escape(category2)}&sheetId={Escape(SheetIdOf(SOUND_SHEET_URL) ?? "")}";
    }

    public bool Download()
    {
        output.WriteLine($"downloading : {sheetName}");
        if (Exchange(HttpMethod.Get, body: null) is not { } reply) return false;

        var written = ValidJson(reply) && TryWrite(reply);
        output.WriteLine($"download result : {written}");
        return written;
    }

    public bool Upload()
    {
        // A stable sort: entries of equal index keep the order of the file.
        var entries = new SoundSourceData();
        using (new App(new AppOptions { Content = content }))
        {
            entries.soundSourceList.AddRange(SoundTableFile.ReadOwn(data).Entries.OrderBy(entry => entry.idx));
        }

        output.WriteLine($"uploading : {sheetName}");
        var body = entries.ToSoundSheet().ToJson();
        output.WriteLine(body);
        if (Exchange(HttpMethod.Post, body) is not { } reply) return false;

        output.WriteLine($"upload result : {ValidJson(reply)}");
        return ValidJson(reply);
    }

    /// <summary>The content paths at which an entry's clips are looked for: the spoken ones in every language.</summary>
    private static IEnumerable<string> GetClipsByName(SoundSource entry) =>
        from name in Util.ClipNames(entry.fileName)
        from folder in entry.localize ? Languages.All.Select(language => $"bundles/{language}") : ["sounds/clips"]
        select $"{folder}/{name}.ogg";

    private static string Setting(IReadOnlyDictionary<string, string> settings, string key) =>
        settings.TryGetValue(key, out var value) ? value : throw new LaunchException($"the settings have no {key}");

    private static string Escape(string value) => Uri.EscapeDataString(value);

    private bool TryWrite(string reply)
    {
        try
        {
            using var app = new App(new AppOptions { Content = content });
            var file = Path.Combine(content.Root, SoundTableFile.PathOf(data));
            var included = File.Exists(file) ? SoundTableFile.ReadOwn(data).Included : [];
            var text = SheetTable.Write(included, SheetTable.Rows(reply));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file + ".writing", text);
            File.Move(file + ".writing", file, overwrite: true);
            return true;
        }
        catch (Exception problem) when (problem is FormatException or JsonException or ContentException or IOException)
        {
            output.WriteLine($"the sheet cannot become {SoundTableFile.PathOf(data)}: {problem.Message}");
            return false;
        }
    }

    /// <summary>The reply's text, or null after the failure has been told.</summary>
    private string? Exchange(HttpMethod method, string? body)
    {
        try
        {
            using var client = new HttpClient { Timeout = Timeout };
            using var request = new HttpRequestMessage(method, MakeURL());
            if (body is not null) request.Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            var reply = ReadCapped(response.Content.ReadAsStream());
            output.WriteLine($"response : {sheetName}\n{reply}");
            if (response.IsSuccessStatusCode) return reply;

            output.WriteLine($"the sheet's script answered {(int)response.StatusCode} {response.ReasonPhrase}");
            return null;
        }
        catch (Exception problem) when (problem is HttpRequestException or TaskCanceledException or IOException
            or InvalidOperationException)
        {
            output.WriteLine($"the sheet's script cannot be reached: {problem.Message}");
            return null;
        }
    }

    private static string ReadCapped(Stream stream)
    {
        var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > MaxReplyBytes) throw new IOException($"the reply is longer than {MaxReplyBytes} bytes");
            bytes.Write(buffer, 0, read);
        }

        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    // A sheet's address reads …/d/ID/…; the script needs the id alone.
    private static string? SheetIdOf(string address)
    {
        var path = Uri.TryCreate(address, UriKind.Absolute, out var url) ? url.AbsolutePath.Split('/') : [];
        var at = Array.IndexOf(path, "d");
        return at >= 0 && at + 1 < path.Length && path[at + 1].Length > 0 ? Uri.UnescapeDataString(path[at + 1]) : null;
    }
}
