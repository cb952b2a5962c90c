/*
 * Checks how AnalyticsManager measures play time and when it sends events, using one client that
 * writes a journal and one whose availability check ends on the test's command. A client has to be
 * provided before Init, and Pass then moves the app's clock. The test class is created anew for
 * each test, so the app and its clock are not shared.
 */
using System.Text.Json.Nodes;
using Birthday.Desktop.Platform;
using Tovix.Module.Analytics;

namespace Birthday.Tests.Module.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly App _app = new(new AppOptions { Content = ContentLibrary.Locate() });

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Play_time_counts_from_the_last_start_or_report_and_needs_a_start()
    {
        _app.Provide<IAnalyticsClient>(new JournalAnalyticsClient(_app));
        Analytics.Init();
        Analytics.ContentsPlaytime();
        // Without a start the report writes nothing, not even an empty journal.
        Assert.False(_app.Files.Exists(JournalAnalyticsClient.FileName));

        Analytics.ContentsClick("Album");
        Pass(seconds: 30);
        Analytics.ContentsPlaytime();
        Pass(seconds: 2);
        Analytics.ContentsPlaytime();
        Pass(seconds: 10);
        // A new start drops the ten seconds before it, so Cake is reported with 5 and not 15.
        Analytics.ContentsStart("Cake");
        Pass(seconds: 5);
        Analytics.ContentsPlaytime();

        var journal = _app.Files.ReadText(JournalAnalyticsClient.FileName)!.TrimEnd().Split('\n')
            .Select(line => JsonNode.Parse(line)!);
        // Each report writes a total and an entry for the current content. The second one counts
        // only the 2 seconds since the first. A click has no numbers, and TrimEnd removes the
        // blanks they leave.
        Assert.Equal(
            [
                "contents_click_Album", "contents_click_all 30 30", "contents_playtime_Album 30 30", "contents_click_all 2 2",
                "contents_playtime_Album 2 2", "contents_click_all 5 5", "contents_playtime_Cake 5 5",
            ],
            journal.Select(entry => $"{entry["event"]} {entry["play_time"]} {entry["value"]}".TrimEnd()));
    }

    [Theory]
    [InlineData(AnalyticsStatus.Available, "game_entry_home_start contents_show_Cake x", 0)]
    [InlineData(AnalyticsStatus.Unavailable, "", 1)]
    public void Nothing_is_sent_or_kept_for_later_until_the_check_has_succeeded(AnalyticsStatus status, string sent, int errors)
    {
        var client = new SlowClient();
        var log = new List<LogEntry>();
        _app.Logged += log.Add;
        _app.Provide<IAnalyticsClient>(client);
        Analytics.Init();
        Analytics.GameEntry("Tovix_logo");
        // Comes before the check has ended, so it is neither sent later nor starts the clock:
        // ContentsPlaytime below adds no event.
        Analytics.ContentsClick("Album");

        client.Check.SetResult(status);
        // Gives the manager time to take in the result before the next calls.
        Pass(seconds: 1);
        Analytics.ContentsPlaytime();
        Analytics.GameEntry("home_start");
        Analytics.ContentsShow("Cake");
        Analytics.SendEvent("x");

        Assert.Equal(sent, string.Join(' ', client.Events));
        Assert.Equal(errors, log.Count(entry => entry.Level == LogLevel.Error && entry.Message.Contains($"{status}")));
    }

    private void Pass(int seconds)
    {
        // A sixteenth is exact in binary, so 16 steps add up to one second without rounding error.
        for (var i = 0; i < seconds * 16; i++) _app.Step(1 / 16f);
    }

    private sealed class SlowClient : IAnalyticsClient
    {
        public TaskCompletionSource<AnalyticsStatus> Check { get; } = new();

        public List<string> Events { get; } = [];

        public string ValueParameter => "value";

        public Task<AnalyticsStatus> CheckDependencies() => Check.Task;

        public void LogEvent(string name, params ReadOnlySpan<(string Name, long Value)> parameters) => Events.Add(name);
    }
}
