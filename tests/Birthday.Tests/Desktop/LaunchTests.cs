/*
 * Tests how the desktop game starts, or refuses to. The first two tests run the built program as a
 * child process and judge it by its exit code, error stream and log; the others call the settings
 * reader and the locale mapping directly. Tests that need files make a temporary folder of their
 * own, which outlives the child process that uses it.
 */
using Birthday.Desktop.Launch;

namespace Birthday.Tests.Desktop;

public sealed class LaunchTests
{
    /// <summary>
    /// In the arguments {0} stands for the temporary folder. The last case has nothing wrong with
    /// it but the missing display, which ChildProcess takes out of the environment.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 1280x0", "1280x0")]
    [InlineData("--language klingon", "klingon")]
    [InlineData("--settings {0}/missing.json", "missing.json")]
    [InlineData("--data {0} --settings /dev/zero", "larger than 64 KB")]
    [InlineData("--data {0} --settings {0}/large.json", "larger than 64 KB")]
    [InlineData("--data {0}/file/below", "cannot be written")]
    [InlineData("--data {0}/taken", "already running")]
    [InlineData("--data {0} --scene Nowhere", "Nowhere")]
    [InlineData("--data {0}", "no display")]
    public void Bad_input_gives_one_clear_line_and_a_failing_exit(string arguments, string expected)
    {
        using var folder = new TempFolder();
        // A plain file, so that no folder can be made below it.
        File.WriteAllText(folder["file"], "");
        // Valid JSON that is two bytes over the limit, so only its size can be the reason for
        // refusal.
        File.WriteAllText(folder["large.json"], "{}" + new string(' ', SettingsFile.MaxBytes));
        // Stays open until the test ends, so the launch into the same folder meets a running copy.
        using var firstCopy = DataFolder.Open(folder["taken"]);

        // Split comes before Format, so a space in the folder's path cannot break an argument in
        // two.
        using var game = ChildProcess.Game(arguments.Split(' ').Select(word => string.Format(word, folder.Path)));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(expected, Assert.Single(game.Errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("--scene Nowhere", "there is no scene 'Nowhere'")]
    [InlineData("", "there is no display")]
    public void A_launch_that_fails_keeps_the_last_runs_log_and_writes_down_why(string arguments, string reason)
    {
        using var folder = new TempFolder();
        const string LastRun = "INFO scene loaded: PartyRoom\n";
        File.WriteAllText(folder[LogFile.FileName], LastRun);

        // Twice, as when a parent tries again.
        for (var launch = 0; launch < 2; launch++)
        {
            // Without RemoveEmptyEntries, "" would split into one empty argument instead of none.
            using var game = ChildProcess.Game(["--data", folder.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
            Assert.Equal(1, game.WaitForExit());

            // On the second launch the current log is that of the first failure, and it must not
            // push out the last real run's.
            Assert.Equal(LastRun, File.ReadAllText(folder[LogFile.PreviousFileName]));
            var failed = File.ReadAllLines(folder[LogFile.FileName]).Last();
            Assert.StartsWith($"ERROR the game could not go on: {reason}", failed);
            // Only the text from the reason onwards has to match, since the log's line has a
            // prefix of its own.
            Assert.Contains(failed[failed.IndexOf(reason, StringComparison.Ordinal)..], game.Errors);
        }
    }

    [Theory]
    [InlineData("""{"REAL_SERVER": "http://localhost:8080", "DEV_SERVER": "", "OTHER": null}""", true)]
    [InlineData("""{"REAL_SERVER": "http://localhost:8080",""", false)]
    [InlineData("""["REAL_SERVER"]""", false)]
    [InlineData("""{"REAL_SERVER": 8080}""", false)]
    [InlineData("""{"CONNECTIVITY_URL": "file:///etc/passwd"}""", false)]
    public void Settings_are_an_object_whose_addresses_are_on_the_web(string json, bool usable)
    {
        using var folder = new TempFolder();
        var file = folder["settings.json"];
        File.WriteAllText(file, json);
        // The empty DEV_SERVER and the null OTHER are left out of the result, not refused.
        if (usable) Assert.Equal([new("REAL_SERVER", "http://localhost:8080")], SettingsFile.Read(file).ToList());
        else Assert.Throws<LaunchException>(() => SettingsFile.Read(file));
    }

    [Theory]
    [InlineData("pt", "BR", "portuguese")]
    [InlineData("nb", null, "norwegian")]
    [InlineData("zh", "TW", "chinesetraditional")]
    [InlineData("zh", "CN", "chinesesimplified")]
    [InlineData("zh", null, "chinese")]
    [InlineData("sw", "KE", "unknown")]
    public void A_locale_is_known_by_its_languages_name(string language, string? country, string name) =>
        Assert.Equal(name, DeviceLanguage.OfLocale(language, country));
}
