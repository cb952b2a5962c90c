/*
 * Tests the exchange of a sound table with an online sheet: downloading rows into the table file,
 * uploading its entries, and checking that their clips exist. The constructor lays out a small
 * content folder with one table and four clips, and a loopback service plays the script behind the
 * sheet. Manager builds a fresh manager over both, Sheet and Row build the JSON that the script
 * would send, and the manager's messages collect in one shared writer. A failure must leave the
 * table file untouched.
 */
using System.Net;
using System.Net.Sockets;
using Birthday.Desktop.Launch;
using Birthday.Tests.Shell;
using Birthday.Tools.SoundSheets;
using Tovix.Module.Sound;

namespace Birthday.Tests.Tools;

public sealed class SoundSheetTests : IDisposable
{
    /// <summary>
    /// Holds an include, a comment and two kinds of entries in mixed order, so that the tests can
    /// tell what survives a download and whether the order is kept. The music entry names neither
    /// volume nor overlap, which an upload sends as 1 and 4.
    /// </summary>
    private const string Table = """
        include common
        # Taps and their music.
        effect sample_pop = pop_1~2 volume 0.5 overlap 1
        bgm bgm_sample = chime loop
        effect sample_click = click
        """;

    private readonly TempFolder _content = new();
    private readonly LoopbackService _sheet = new();
    private readonly StringWriter _output = new();

    public SoundSheetTests()
    {
        Directory.CreateDirectory(_content["sounds/clips"]);
        Directory.CreateDirectory(_content["sounds/tables"]);
        // The range pop_1~2 in the table stands for the clips pop_01 and pop_02, so both must
        // exist under two-digit names.
        foreach (var (clip, from) in new[] { ("pop_01", "pop"), ("pop_02", "pop"), ("chime", "chime"), ("click", "click") })
        {
            File.Copy(Path.Join(Game.Content.Root, $"sounds/clips/{from}.ogg"), _content[$"sounds/clips/{clip}.ogg"]);
        }

        File.WriteAllText(TableFile, Table);
    }

    private string TableFile => _content["sounds/tables/Sample.table"];

    public void Dispose()
    {
        _sheet.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_download_takes_the_rows_with_a_key_and_a_channel_and_keeps_the_includes()
    {
        // The second row has no key and the third a lower-case type that is no channel, so neither
        // reaches the table. Volume 1 and overlap 4 are defaults and are left out of the written
        // lines, while a delay of 0.25 is written.
        _sheet.Replies["/script"] = _ => Sheet(
            Row("Effect", "sample_pop", "pop_1~2", volume: 0.5f, overlap: 1),
            Row("Effect", "", "click"),
            Row("effect", "sample_lower", "click"),
            Row("Narration", "narr_sample", "narr_sample", localize: true),
            Row("UI", "sample_tap", "click", volume: 1, delay: 0.25f));

        Assert.True(Manager("Taps & music", "cake/1").Download());
        Assert.Equal(
            "include common\neffect sample_pop = pop_1~2 volume 0.5 overlap 1\nline narr_sample\nui sample_tap = click delay 0.25\n",
            File.ReadAllText(TableFile));

        // Every value is escaped, so that none can add to what the script is asked.
        Assert.Equal(
            "GET /script?sheetName=Taps%20%26%20music&category1=cake%2F1&category2=&sheetId=abc_123",
            Assert.Single(_sheet.Requests("GET")));
        Assert.Contains("download result : True", _output.ToString());
    }

    /// <summary>
    /// Besides missing and misshapen JSON, these hold a stray closing brace, names that would lead
    /// out of a folder, a key with a space, a range that does not start with a number, null values
    /// and numbers out of range. 1e40 is more than a float can hold.
    /// </summary>
    public static TheoryData<string?> FailedReplies => new()
    {
        null,
        "<html>The script has failed</html>",
        """{ "error": "no such sheet" }""",
        """{ "datas": 3 }""",
        Sheet(Row("Effect", "sample_pop", "pop")) + "}",
        Sheet(Row("Effect", "../../escape", "pop")),
        Sheet(Row("Effect", "sample_pop", "../clips/pop")),
        Sheet(Row("Effect", "sample pop", "pop")),
        Sheet(Row("Effect", "sample_pop", "pop_a~2")),
        """{ "datas": [null] }""",
        """{ "datas": [{ "type": "Effect", "key": "sample_pop", "file_name": null }] }""",
        Sheet(Row("Effect", "sample_pop", "pop")).Replace("\"volume\":1", "\"volume\":1e40", StringComparison.Ordinal),
        Sheet(Row("Effect", "sample_pop", "pop", volume: -0.5f)),
        Sheet(Row("Effect", "sample_pop", "pop", overlap: -1)),
        Sheet(Row("Effect", "sample_pop", "pop", overlap: 0)),
        Sheet(Row("Effect", "sample_pop", "pop", delay: -1)),
    };

    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void A_failed_download_reports_it_and_leaves_the_table_as_it_was(string? reply)
    {
        // The table is compared as a whole, comment included, so even rewriting it with the same
        // entries would fail the test.
        _sheet.Replies["/script"] = _ => reply;
        Assert.False(Manager().Download());
        Assert.Equal(Table, File.ReadAllText(TableFile));
    }

    /// <summary>
    /// The limits match those for a downloaded row: a volume from 0 to 1, no negative delay, and an
    /// overlap that is a positive whole number.
    /// </summary>
    [Theory]
    [InlineData("volume Infinity", "the volume Infinity is not from 0 to 1")]
    [InlineData("volume NaN", "the volume NaN")]
    [InlineData("delay -1", "the delay -1 is not a number of seconds")]
    [InlineData("overlap -1", "the overlap -1")]
    [InlineData("overlap 1e40", "")]
    public void A_table_holds_no_number_that_a_sheet_could_not_send(string option, string problem)
    {
        // ReadOwn is given only the table's name, so an App over the temporary content has to
        // exist while it reads.
        File.WriteAllText(TableFile, $"effect sample_click = click {option}");
        using var app = new App(new AppOptions { Content = new ContentLibrary(_content.Path) });
        var refused = Assert.Throws<ContentException>(() => SoundTableFile.ReadOwn("Sample"));
        Assert.Contains(problem, refused.Message);
    }

    [Fact]
    public void An_unreachable_script_is_a_failure()
    {
        // Port 0 lets the system choose a free port. Starting and stopping the listener gives an
        // address where nothing listens; it must be read before Stop.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var address = $"http://{closed.LocalEndpoint}/script";
        closed.Stop();

        // Both directions have to report the failure by returning false, not by throwing.
        var manager = Manager();
        manager.SOUND_SHEET_SCRIPT_URL = address;
        Assert.False(manager.Download());
        Assert.False(manager.Upload());
        Assert.Equal(Table, File.ReadAllText(TableFile));
        Assert.Contains("cannot be reached", _output.ToString());
    }

    [Fact]
    public void An_upload_sends_the_tables_own_entries_in_their_order_and_a_download_brings_them_back()
    {
        // The pattern "is var _" matches anything; it only lets the request body be stored within
        // the expression that returns the reply.
        var sent = "";
        _sheet.Replies["/script"] = body => (sent = body) is var _ ? """{ "result": "ok" }""" : null;
        Assert.True(Manager().Upload());

        // Three rows are sent: the include is not among them, as its entries belong to another
        // table.
        var rows = SoundSheet.FromJson(sent).datas;
        Assert.Equal(["sample_pop", "bgm_sample", "sample_click"], rows.Select(row => row.key));
        Assert.Equal(("Effect", "pop_1~2", 0.5f, 1, "Sample", "ogg"), Facts(rows[0]));
        Assert.Equal(("Bgm", "chime", 1f, 4, "Sample", "ogg"), Facts(rows[1]));
        Assert.True(rows[1].loop);

        // The uploaded JSON is served back as the download. The include comes from the existing
        // table file, and the comment is lost because the file is written anew.
        _sheet.Replies["/script"] = _ => sent;
        Assert.True(Manager().Download());
        Assert.Equal(Table.Split('\n').Where(line => !line.StartsWith('#')), File.ReadAllText(TableFile).TrimEnd().Split('\n'));

        // The script's answer counts for an upload too: a reply that is not JSON makes it fail.
        _sheet.Replies["/script"] = _ => "not JSON";
        Assert.False(Manager().Upload());

        static (string, string, float, int, string, string) Facts(SoundSheetRow row) =>
            (row.type, row.file_name, row.volume, row.overlap, row.category1, row.ext);
    }

    [Fact]
    public void Relinking_names_every_entry_without_a_clip()
    {
        // With all clips in place the check passes first, so the failure below comes from the two
        // changes alone.
        var content = new ContentLibrary(_content.Path);
        Assert.True(SoundSheetManager.FindAudioFile(content, "Sample", _output));

        // One missing clip of a range is enough to report its entry. The appended text starts with
        // a line break because the table ends without one.
        File.Delete(_content["sounds/clips/pop_02.ogg"]);
        File.AppendAllText(TableFile, "\neffect sample_gone = gone");
        Assert.False(SoundSheetManager.FindAudioFile(content, "Sample", _output));
        Assert.Contains("sample_pop: there is no sounds/clips/pop_02.ogg", _output.ToString());
        Assert.Contains("sample_gone: there is no sounds/clips/gone.ogg", _output.ToString());
    }

    /// <summary>
    /// In turn: no script address, a sheet address without the /d/ part that holds the id, and a
    /// table name that would lead out of the tables folder.
    /// </summary>
    [Theory]
    [InlineData("Sample", "https://sheets.example/d/abc/edit", null, "the settings have no SOUND_SHEET_SCRIPT_URL")]
    [InlineData("Sample", "https://sheets.example/edit", "https://script.example", "holds no sheet id")]
    [InlineData("../Sample", "https://sheets.example/d/abc/edit", "https://script.example", "is not the name of a table")]
    public void Settings_without_an_address_or_a_sheet_id_and_a_table_outside_its_folder_are_refused(
        string table, string sheet, string? script, string problem)
    {
        // The script's key is left out altogether when the case gives null, so the setting is
        // missing, not empty.
        var settings = new Dictionary<string, string> { [SoundSheetManager.SheetKey] = sheet, [SoundSheetManager.NameKey] = "Sample" };
        if (script is not null) settings[SoundSheetManager.ScriptKey] = script;
        var refused = Assert.Throws<LaunchException>(() => SoundSheetManager.FromSettings(Game.Content, table, settings, _output));
        Assert.Contains(problem, refused.Message);
    }

    /// <summary>
    /// The sheet's id, abc_123, is taken from its address. The sheet's name may differ from the
    /// local table, which is always Sample here.
    /// </summary>
    private SoundSheetManager Manager(string sheetName = "Sample", string category1 = "") => new()
    {
        SOUND_SHEET_URL = "https://sheets.example/document/d/abc_123/edit",
        SOUND_SHEET_SCRIPT_URL = $"{_sheet.Address}/script",
        sheetName = sheetName,
        category1 = category1,
        data = "Sample",
        content = new ContentLibrary(_content.Path),
        output = _output,
    };

    private static string Sheet(params SoundSheetRow[] rows) => new SoundSheet { datas = [.. rows] }.ToJson();

    /// <summary>
    /// The defaults equal those of a table line, so a row that sets nothing more gives a line
    /// without options.
    /// </summary>
    private static SoundSheetRow Row(string type, string key, string file, float volume = 1, int overlap = 4, float delay = 0,
        bool localize = false) =>
        new() { type = type, key = key, file_name = file, volume = volume, overlap = overlap, delay = delay, localize = localize };
}
