/*
 * Follows the app from the logo through the splash screen to the home screen and checks what may
 * hold it up: a failed network or service, maintenance, a forced update or missing consent. Most
 * tests fill in the run's Data or replace a reply, then call Launch, which returns once a popup
 * runs or the home screen is up. A null Popup after it thus means that nothing stopped the app.
 * AssertBlocks is the shared check for popups that leave no way but to quit.
 */
using System.Text.Json.Nodes;
using Birthday.Desktop.Platform;
using Tovix.Module.CommonScene;
using Tovix.Module.Popup;
using Tovix.Module.Server;

namespace Birthday.Tests.Shell;

public sealed class StartupTests
{
    [Fact]
    public void Without_a_network_the_game_goes_from_the_logo_to_the_party_room_with_no_popup()
    {
        using var game = Game.Create();
        game.App.Scenes.Load(ShellScenes.Logo);
        var splashCame = game.RunUntilScene(ShellScenes.Splash).Time;

        // The splash screen stays for 2 seconds, with a tenth allowed for the steps. The pattern
        // further down uses (?s) so that the two journal entries may stand on different lines, but
        // in this order.
        Assert.InRange(game.RunUntilScene(ShellScenes.Home).Time - splashCame, 2, 2.1);
        game.Run(1);
        Assert.Equal(0, PopupManager.Instance.ActiveCount);
        Assert.False(game.IsShown("SideAds"));
        game.Child.Tap("Play");
        game.RunUntilScene("ContentsSelect");
        Assert.Matches("(?s)entry_Tovix_logo.*entry_home_start", game.App.Files.ReadText(JournalAnalyticsClient.FileName));
    }

    /// <summary>
    /// The first case fails the connectivity check, the others the init request. "True" with a
    /// capital counts as a failure, as success is compared by case.
    /// </summary>
    [Theory]
    [InlineData("/ping", null, "no internet connection")]
    [InlineData(ServicePaths.Init, null, "Something went wrong")]
    [InlineData(ServicePaths.Init, """{ "success": "True" }""", "Something went wrong")]
    public void A_failure_ends_in_a_popup_that_can_only_quit(string path, string? reply, string message)
    {
        using var run = new OnlineRun();
        run.Service.Replies[path] = _ => reply;
        run.Game.AllowError("HTTP 500");

        AssertBlocks(run.Launch(), message);
    }

    /// <summary>
    /// HEAD is the connectivity check, with a limit of 10 seconds; POST is the init request, which
    /// waits for the default timeout.
    /// </summary>
    [Theory]
    [InlineData("HEAD", 10, "no internet connection")]
    [InlineData("POST", Http.DefaultTimeout, "Something went wrong")]
    public void A_reply_that_never_comes_fails_in_time(string ignored, float seconds, string message)
    {
        // The null returned for the ignored method leaves that request unanswered, while the other
        // method gets its OK.
        using var run = new OnlineRun(new()
        {
            Prepare = app => app.Http.Serve("127.0.0.1", request => request.Method.Method == ignored ? null : HttpReply.Ok()),
        });
        // The splash scene is opened directly, so that the game's time below is almost wholly the
        // wait for the timeout.
        run.Game.AllowError("timed out").Open(ShellScenes.Splash).RunUntil(() => run.Popup is not null, within: seconds + 1);

        Assert.InRange(run.Game.Time, seconds, seconds + 1);
        AssertBlocks(run, message);
    }

    /// <summary>
    /// The service's time is 5000 in each case. A start of 5000 blocks, so the start is inclusive;
    /// an end of 5000 does not, so the end is exclusive. The last case has an open window but no
    /// maintenance flag.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 1_800_000_000_000, true)]
    [InlineData(1, 0, long.MaxValue, true)]
    [InlineData(1, 0, 5000, false)]
    [InlineData(1, 9_000_000, 9_900_000, false)]
    [InlineData(0, 0, 9_900_000, false)]
    public void Maintenance_blocks_inside_its_window_by_the_services_clock(int maintenance, long start, long end, bool blocks)
    {
        using var run = new OnlineRun();
        run.Data.time = 5000;
        run.Data.init = new() { maintenance = maintenance, maintenance_info = { start_date = start, end_date = end } };

        // An end of long.MaxValue is beyond what FromUnixTimeMilliseconds accepts, so the latest
        // possible date is expected for it. The popup shows the end in local time.
        Assert.Equal(blocks, run.Launch().Popup is not null);
        var until = end == long.MaxValue ? DateTimeOffset.MaxValue : DateTimeOffset.FromUnixTimeMilliseconds(end);
        if (blocks) AssertBlocks(run, $"{until.LocalDateTime:yyyy-MM-dd HH:mm}");
    }

    [Theory]
    [InlineData("1.0", 10000, false)]
    [InlineData("newest", 0, false)]
    [InlineData("1.0.1", 0, true)]
    [InlineData("1.0.0.0", 0, true)]
    [InlineData("", 10001, true)]
    public void An_app_older_than_the_service_allows_is_sent_to_the_store(string version, int code, bool forced)
    {
        using var run = new OnlineRun();
        run.Data.init = new() { force_version = version, force_code = code, store_link = "https://store.test/us" };

        // The opened pages are compared only after AssertBlocks has pressed Confirm on the popup.
        Assert.Equal(forced, run.Launch().Popup is not null);
        if (forced) AssertBlocks(run, "A new version");
        Assert.Equal(forced ? ["https://store.test/us"] : [], run.Opened);
    }

    [Fact]
    public void Consent_is_asked_for_until_it_is_given_and_notifications_are_handed_on()
    {
        using var run = new OnlineRun();
        (run.Data.personalInfoGet, run.Data.service_url) = (1, "https://maker.test/terms");
        // The entry with key "0" must be left out of the record; the one with key "7" must reach
        // it.
        run.Data.localpush = [new() { tbl_key = "0", title = "skipped" }, new() { tbl_key = "7", title = "kept" }];

        // The second launch comes without an answer to the first popup and must ask again.
        Assert.Contains("<link=\"https://maker.test/terms\">", run.Launch().PopupText);
        Assert.IsType<PrivacyPolicy>(run.Launch().Popup);
        run.Press("Confirm").Game.RunUntilScene(ShellScenes.Home);

        // This third launch finds the consent given before the restart. Each of the three launches
        // has sent one init request, hence the count.
        Assert.Null(run.Launch().Popup);
        Assert.Equal(3, run.Service.Requests("&version=1.0.0&code=10000").Length);
        var notifications = run.Game.App.Files.ReadText(DesktopUtil.NotificationsFile)!;
        Assert.Equal((true, false), (notifications.Contains("kept"), notifications.Contains("skipped")));
    }

    [Fact]
    public void However_many_notifications_a_reply_asks_for_the_record_is_written_once_and_keeps_the_newest()
    {
        // Counts only the replace step of the notifications file, so that one save adds one
        // however many steps it takes.
        var writes = 0;
        using var run = new OnlineRun(new()
        {
            Prepare = app => app.Files.BeforeWriteStep = (name, step) =>
                writes += name == DesktopUtil.NotificationsFile && step == WriteStep.Replace ? 1 : 0,
        });
        // This makes 80 notifications, 16 above the limit of 64; the first 64 of the reply are
        // recorded and the rest dropped.
        run.Data.localpush = Notifications(1, SplashScene.MaxLocalPush + 16);

        run.Launch();
        Assert.Equal(1, writes);
        Assert.Equal(Keys(1, SplashScene.MaxLocalPush), Recorded());
        Assert.True(run.Game.HasLogged("asks for 80 notifications"));

        // 16 new keys join a full record, so the oldest 16 leave: 17 to 64 and then 101 to 116
        // remain, again 64.
        run.Data.localpush = Notifications(101, 16);
        run.Launch();
        Assert.Equal(2, writes);
        Assert.Equal(Keys(17, SplashScene.MaxLocalPush - 16).Concat(Keys(101, 16)), Recorded());

        // The keys come in the order of the file, so the comparisons also check that older entries
        // stand before newer ones.
        string[] Recorded() => [.. JsonNode.Parse(run.Game.App.Files.ReadText(DesktopUtil.NotificationsFile)!)!.AsObject()
            .Select(notification => notification.Key)];
        static string[] Keys(int first, int count) => [.. Enumerable.Range(first, count).Select(key => $"{key}")];
        static LocalPush[] Notifications(int first, int count) =>
            [.. Keys(first, count).Select(key => new LocalPush { tbl_key = key, title = $"Come back {key}" })];
    }

    [Fact]
    public void The_consent_scene_goes_on_only_with_both_boxes_ticked()
    {
        using var run = new OnlineRun(new() { Language = "german" });
        run.Data.privacy_url = "https://maker.test/privacy";
        // The launch fetches the init data with the privacy address; only then is the consent
        // scene opened by itself.
        var game = run.Launch().Game.Open(ShellScenes.PrivacyPolicy).Step(2);
        var panel = game.Find<PrivacyPolicyPopup>();
        Assert.Equal(panel.serviceText.Width + panel.serviceText.AnchoredX + 2 * 94, panel.bg.Width, 0.1f);

        // The service box is tapped twice and ends unticked, the policy box once, so Ok must
        // neither leave the scene nor store consent. Read opens the page regardless.
        game.Child.Tap("Service/Box").Tap("Policy/Box").Tap("Service/Box").Tap("Ok").Tap("Policy/Read").Hold(1);
        Assert.Equal((ShellScenes.PrivacyPolicy, 0), (game.Scene.Name, game.App.Preferences.GetInt(PrivacyPolicyScene.Id)));
        Assert.Equal([run.Data.privacy_url], run.Opened);

        // The policy box is still ticked, so one more tap on the service box completes the pair.
        game.Child.Tap("Service/Box").Tap("Ok");
        Assert.Equal(1, game.RunUntilScene(ShellScenes.Home).App.Preferences.GetInt(PrivacyPolicyScene.Id));
    }

    private static void AssertBlocks(OnlineRun run, string message)
    {
        // Escape must not close the popup: its text is read and the scene checked only afterwards,
        // and then Confirm has to quit the app.
        run.Game.Run(3).Child.Escape();
        Assert.Contains(message, run.PopupText);
        Assert.Equal(ShellScenes.Splash, run.Game.Scene.Name);
        Assert.True(run.Press("Confirm").Game.App.HasQuit);
    }
}
