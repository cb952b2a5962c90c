/*
 * Checks what is left on disk after writes that fail, damaged preferences, full disks and repeated
 * runs. Each test has a temporary data folder, and Start opens an app on it, so a later Start in
 * the same test sees what the earlier run left. An app holds its folder until it is disposed, and
 * a second one is refused meanwhile; that is why runs are closed by a using block before the next
 * begins. Disposing also saves preferences that no frame has written yet.
 */
using System.Text;
using System.Text.Json;
using Birthday.Scripts.Common;

namespace Birthday.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Whichever_step_of_a_write_fails_the_file_holds_the_old_contents_or_the_new()
    {
        using var app = Start();
        app.Files.Write("letter/a.txt", "old"u8);

        var failures = 0;
        var steps = new List<WriteStep>();
        // Each round lets one more step pass before it throws: with failures at 0 the first step
        // fails, at 1 the second, and so on until a write succeeds in spite of the exception.
        for (var written = false; !written;)
        {
            steps.Clear();
            app.Files.BeforeWriteStep = (_, step) =>
            {
                // This is also what a power cut at this moment would leave: until the folder is flushed, the old may come back.
                Assert.Equal(step > WriteStep.Replace ? "new, and longer" : "old", File.ReadAllText(_folder["letter/a.txt"]));
                // The listing must not show the unfinished new file while the write is under way.
                Assert.Equal(["a.txt"], app.Files.List("letter"));
                steps.Add(step);
                if (steps.Count - 1 == failures) throw new IOException("disk full");
            };

            written = app.Files.TryWriteText("letter/a.txt", "new, and longer");
            if (!written) failures++;
            Assert.Equal(written ? "new, and longer" : "old", app.Files.ReadText("letter/a.txt"));
            // A failed write must clear up after itself, leaving no half-written file beside the
            // real one.
            Assert.Single(Directory.GetFiles(_folder["letter"]));
        }

        // Once the new file has its name, a failure to flush the folder is only a warning.
        Assert.Equal(Enum.GetValues<WriteStep>(), steps);
        // The counter stops at the one failure that still reports success, so as an index it names
        // the flush of the folder, the last step.
        Assert.Equal(WriteStep.FlushFolder, (WriteStep)failures);
    }

    /// <summary>
    /// The cases cover climbing out, climbing from inside a name, absolute paths, backslashes,
    /// drive letters and the empty name. Each must fail in the manner of the method called: an
    /// exception, false or null.
    /// </summary>
    [Theory]
    [InlineData("../escaped.png")]
    [InlineData("a.png/../preferences.json")]
    [InlineData("/tmp/escaped.png")]
    [InlineData("..\\escaped.png")]
    [InlineData("C:escaped.png")]
    [InlineData("")]
    public void No_name_leads_out_of_the_folder(string name)
    {
        using var app = Start();
        Assert.Throws<IOException>(() => app.Files.Write(name, [1]));
        Assert.False(app.Files.TryWrite(name, [1]));
        Assert.Null(app.Files.Read(name));
    }

    [Fact]
    public void Preferences_are_on_disk_by_the_end_of_the_frame_and_come_back_in_the_next_run()
    {
        using (var app = Start())
        {
            app.Preferences.Set("hearts", -3);
            app.Preferences.Set("name", "누보 \"7\"");
            // One frame is enough to write both changes; the file is read while the app is still
            // running, so this does not lean on the save at disposal.
            app.Step(0.01f);
            Assert.Contains("\"hearts\": -3", File.ReadAllText(_folder[Preferences.FileName]));
        }

        using var next = Start();
        Assert.Equal((-3, "누보 \"7\""), (next.Preferences.GetInt("hearts"), next.Preferences.GetString("name")));
        // Asking for a value as the wrong type gives the fallback: 9 for the text, and an empty
        // text for the number.
        Assert.Equal((9, ""), (next.Preferences.GetInt("name", 9), next.Preferences.GetString("hearts")));
    }

    [Fact]
    public void Every_damaged_preferences_file_is_kept_under_a_name_of_its_own_and_costs_only_what_cannot_be_read()
    {
        (string Text, string Kept)[] damaged =
        [
            ("{\"a\": 1, \"b\"", "a"), ("{\"a\": 1", ""), ("", ""), ("[1]", ""), ("""{"a": 1e40}""", ""),
            ("""{"a": 1, "b": true}""", "a"), ("""{"a": 1, "b": 1.5, "c": "x", "d": null}""", "a c"),
            ("""{"a": 1, "b": {"c": 2}, "d": 2147483648, "c": "\ud800"}""", "a"),
        ];
        foreach (var (text, kept) in damaged)
        {
            File.WriteAllText(_folder[Preferences.FileName], text);
            using (var app = Start())
            {
                Assert.Equal(kept, Kept(app));
                // No step follows, so this change reaches the disk when the app is disposed.
                app.Preferences.Set("fresh", 1);
            }

            using var next = Start();
            // Trim removes the leading space when nothing was kept.
            Assert.Equal($"{kept} fresh".Trim(), Kept(next));
        }

        // Every damaged text must survive byte for byte in its own copy. Sorting by name gives the
        // order of damage only while the numbers have one digit; there are eight cases, and a
        // tenth would sort before the second.
        Assert.Equal(damaged.Select(file => file.Text),
            Directory.GetFiles(_folder.Path, "*.damaged-*").Order().Select(File.ReadAllText));

        static string Kept(App app) => string.Join(' ', new[] { "a", "b", "c", "d", "fresh" }.Where(app.Preferences.Has));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("1.5")]
    [InlineData("""{"room": 3}""")]
    [InlineData("2147483648")]
    [InlineData("null")]
    [InlineData("more text than the game keeps in all")]
    public void A_stray_value_beside_the_childs_record_costs_only_itself(string stray)
    {
        using (Game.Create(new GameOptions { DataPath = _folder.Path }))
        {
            DataMNG.Instance.saveData.heart = 12;
            DataMNG.SaveData();
        }

        var file = _folder[Preferences.FileName];
        // The last case stands for a text of MaxBytes characters, which makes the whole file
        // exceed the limit by itself.
        var value = stray.StartsWith("more", StringComparison.Ordinal) ? $"\"{new string('x', Preferences.MaxBytes)}\"" : stray;
        // The stray value goes in front of the saved ones by replacing the opening brace, giving
        // {"stray": true, and then the rest. The reader therefore has to get past it to reach the
        // child's record.
        var damaged = $"{{\"stray\": {value},{File.ReadAllText(file)[1..]}";
        File.WriteAllText(file, damaged);

        using var game = Game.Create(new GameOptions { DataPath = _folder.Path });
        Assert.Equal(12, DataMNG.Instance.saveData.heart);
        // The record is already back before this step; the step is what rewrites the file without
        // the stray value.
        game.Step();
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
        Assert.DoesNotContain("stray", File.ReadAllText(file));
    }

    [Fact]
    public void A_long_text_with_a_reader_of_its_own_is_read_as_it_streams_and_the_file_is_short_after_the_first_frame()
    {
        // Escaped every way that a writer may escape: a quote, a backslash, a control and a character beyond 16 bits.
        var text = string.Concat(Enumerable.Repeat("\"quoted\" \\ / \n\t é 🎂 \u0001 ", 100_000));
        var stored = JsonSerializer.Serialize(text);
        Assert.Contains("\\uD83C\\uDF82", stored);
        File.WriteAllText(_folder[Preferences.FileName], $"{{\"a\": 1, \"long\": {stored}, \"b\": \"x\"}}");

        var readers = new Dictionary<string, Func<Stream, string?>>
        {
            ["long"] = stream =>
            {
                // A few bytes at a time, so that characters of several bytes are split between reads.
                var (read, chunk) = (new MemoryStream(), new byte[3]);
                for (int count; (count = stream.Read(chunk)) > 0;) read.Write(chunk, 0, count);
                return Encoding.UTF8.GetString(read.ToArray()) == text ? "the same" : "another";
            },
        };
        using (var app = new App(new AppOptions { Content = ContentLibrary.Locate(), DataPath = _folder.Path, LongPreferences = readers }))
        {
            // What the reader returns becomes the stored value, and the preferences on either side
            // of the long one must still be found.
            Assert.Equal((1, "the same", "x"), (app.Preferences.GetInt("a"), app.Preferences.GetString("long"), app.Preferences.GetString("b")));
            app.Step(0.01f);
            // The file now holds "the same" in place of the long text, so it fits in 100 bytes.
            Assert.InRange(new FileInfo(_folder[Preferences.FileName]).Length, 1, 100);
        }

        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_full_disk_is_logged_once_and_the_change_is_saved_when_there_is_room_again()
    {
        using (var app = Start())
        {
            app.Files.BeforeWriteStep = (_, _) => throw new IOException("disk full");
            app.Preferences.Set("hearts", 5);
            // Each of these frames finds the change still unsaved, yet the log may hold just one
            // warning about it.
            for (var frame = 0; frame < 10; frame++) app.Step(0.01f);
            Assert.Equal(5, app.Preferences.GetInt("hearts"));
            // With the hook gone, disposal at the end of this block can write the change.
            app.Files.BeforeWriteStep = null;
        }

        Assert.Equal(["WARN could not write preferences.json: disk full"], File.ReadAllLines(_folder[LogFile.FileName]));
        using var next = Start();
        Assert.Equal(5, next.Preferences.GetInt("hearts"));
    }

    [Fact]
    public void A_second_copy_is_turned_away_and_leaves_the_log_alone()
    {
        using var first = Start();
        Log.Info("still here");
        Assert.Contains("already running", Assert.Throws<IOException>(Start).Message);
        // The refused start must neither clear nor extend the log that the first app is writing.
        Assert.Equal("INFO still here\n", first.Files.ReadText(LogFile.FileName));
    }

    [Fact]
    public void The_log_and_journals_stay_under_their_caps_with_whole_lines_and_the_newest_last()
    {
        using var app = Start();
        var filler = new string('x', 5000);
        // The line break inside the message must not start a line without its level, or the check
        // for INFO on each line below would fail.
        for (var i = 0; i < 500; i++) Log.Info($"{filler}\n{i}");
        for (var i = 0; i < 50; i++) app.Files.TryAppendLine("journal", $"INFO entry {i}", maxBytes: 200);

        foreach (var (name, cap, ending) in new[] { (LogFile.FileName, LogFile.MaxBytes, " 499\n"), ("journal", 200, " 49\n") })
        {
            var text = app.Files.ReadText(name)!;
            // The lower bound keeps trimming from throwing away nearly everything. The journal
            // gets 690 bytes in all, 10 entries of 13 and 40 of 14, against a cap of 200.
            Assert.InRange(Encoding.UTF8.GetByteCount(text), cap / 3, cap);
            Assert.All(text.TrimEnd().Split('\n'), line => Assert.StartsWith("INFO ", line));
            Assert.EndsWith(ending, text);
        }
    }

    [Fact]
    public void The_previous_log_is_the_last_run_that_got_going_until_a_later_one_has()
    {
        const string Failed = "the game could not go on: there is no display";
        string[] runs = ["played", Failed, Failed, "played again", "now"];
        var previous = new List<string?>();
        foreach (var run in runs)
        {
            using var app = Start();
            // This is read before the run logs anything, so it shows what starting alone did. The
            // two failed runs and the one after them all still see "played"; only the fifth sees
            // "played again".
            previous.Add(app.Files.ReadText(LogFile.PreviousFileName));
            if (run == Failed) Log.Error(run);
            else Log.Info(run);
        }

        Assert.Equal([null, "INFO played\n", "INFO played\n", "INFO played\n", "INFO played again\n"], previous);
    }

    private App Start() => new(new AppOptions { Content = ContentLibrary.Locate(), DataPath = _folder.Path });
}
