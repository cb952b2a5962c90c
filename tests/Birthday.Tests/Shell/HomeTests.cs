/*
 * Drives the home screen: its chain of popups, the rating and review, the privacy page, the music
 * and the question before quitting. Most tests fill an OnlineRun with what the service replies and
 * then call Launch, which starts another run on the same preferences, so that what one run stored
 * decides what the next one shows. The remaining tests start the game directly and meet the
 * built-in service instead.
 */
using Birthday.Desktop.Platform;
using Tovix.Module.CommonScene;
using Tovix.Module.Localize;
using Tovix.Module.Popup;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Server;
using Tovix.Module.Sound;

namespace Birthday.Tests.Shell;

public sealed class HomeTests
{
    /// <summary>
    /// Intervals are sent in milliseconds.
    /// </summary>
    private const long Hour = TimeSpan.MillisecondsPerHour;

    [Fact]
    public void The_chain_shows_what_is_due_in_order_and_remembers_it_across_restarts()
    {
        using var run = new OnlineRun();
        var init = run.Data.init;
        init.use_popup = 1;
        init.notice_info = new() { tbl_key = "1", text = "News", interval = 10 * Hour };
        init.event_info =
        [
            new() { tbl_key = "f", btn_text = "Fair", interval = 2 * Hour, img_url = run.Service.Address + "/fair.png" },
            new() { tbl_key = "z", btn_text = "Zoo", interval = 99 * Hour },
        ];
        // The own package must never appear, and view_order, not the order sent, puts A before B.
        run.Data.popup =
        [
            new() { package_name = OnlineRun.OwnPackage, img_text = "Own" },
            new() { package_name = "b", img_text = "B", view_order = 2 },
            new() { package_name = "a", img_text = "A", view_order = 1 },
        ];

        Assert.Equal("News Fair Zoo A", Chain());
        // One hour on, none of the intervals of 10, 2 and 99 hours has passed, and B does not take
        // its turn merely because A has been shown.
        Assert.Equal("", Chain(hoursLater: 1));
        init.reset_popup++;
        // Three hours after the first run Fair is due again, the raised reset_popup brings the
        // next partner, and the third run asks for a rating.
        Assert.Equal("Fair B Rating", Chain(hoursLater: 2));
        init.reset_popup++;
        init.event_info[1].fix_date++;
        // No time has passed, so only the changed fix_date can bring Zoo back before its 99 hours
        // are over.
        Assert.Equal("Zoo A", Chain());
        run.Data.popup[1].fix_date++;
        // The hours add up to 1 + 2 + 8 = 11, past the 10 of News, and Fair was last shown 8 hours
        // ago.
        Assert.Equal("News Fair A", Chain(hoursLater: 8));
        // Neither value can be read as a time. News shows again at once, Zoo does not, and the
        // sixth run asks for a rating as the third did.
        run.Game.App.Preferences.Set("notice_time", "yesterday");
        run.Game.App.Preferences.Set("affilate_last_show_time_z", "yesterday");
        Assert.Equal("News Rating", Chain());

        string Chain(int hoursLater = 0)
        {
            var seen = new List<string>();
            // Launches once, then settles before each look, so that closing one popup lets the
            // next one open. The loop ends when none follows.
            for (run.Launch(TimeSpan.FromHours(hoursLater)); run.Settle().Popup is { } popup;)
            {
                // Single fails the test if a popup shows any text besides its buttons and its one
                // caption.
                seen.Add(popup is ReviewStar ? "Rating" : run.PopupText.Split('|').Except(["OK", "Visit the store"]).Single());
                run.Press(popup.exitButton.IsRunning ? "Exit" : "Confirm");
            }

            return string.Join(' ', seen);
        }
    }

    [Theory]
    [InlineData("https://fair.test/", true)]
    [InlineData("file:///bin/sh", false)]
    public void The_popups_buttons_open_web_addresses_only_and_are_reported(string link, bool opens)
    {
        using var run = new OnlineRun();
        run.Data.init = new() { use_popup = 1, event_info = [new() { event_name = "fair", event_link = link }] };
        run.Data.popup = [new() { package_name = "a.b", img_url = run.Service.Address + "/gone.png" }];
        // A null reply is a server error: the partner's popup must still open without its picture.
        run.Service.Replies["/gone.png"] = _ => null;

        // The first Confirm belongs to the event, the second to the partner.
        run.Launch().Settle().Press("Confirm").Settle().Press("Confirm");

        Assert.Equal(opens ? [link, "https://store.test/a.b"] : ["https://store.test/a.b"], run.Opened);
        run.UntilRequested("home=1&list=0&banner=0&popup=0&popup_package=")
            .UntilRequested("event_name=fair&type=show").UntilRequested("event_name=fair&type=click")
            .UntilRequested("popup=1&popup_package=a.b").UntilRequested("popup=1&click_package=a.b");
        Assert.Matches("(?s)popup_store.*popup_close.*popup_store", run.Game.App.Files.ReadText(JournalAnalyticsClient.FileName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_that_arrives_after_play_was_pressed_opens_no_popup(bool isPartners)
    {
        using var run = new OnlineRun();
        var picture = run.Service.Address + "/slow.png";
        run.Data.init = new() { use_popup = 1, event_info = isPartners ? [new() { img_url = picture }] : [] };
        run.Data.popup = [new() { package_name = "a.b", img_url = picture }];
        run.Service.Holding = "slow.png";

        // The request has to be under way before the scene is left, or no late picture would exist
        // to test.
        run.Launch().UntilRequested("slow.png").Game.Child.Tap("Settings").Tap("Play");
        run.Game.RunUntilScene("ContentsSelect");
        run.Service.Holding = null;
        // Once the file is there the picture has arrived, and the extra second gives a popup the
        // chance to open wrongly.
        run.Until(() => run.Game.App.Files.Exists("slow.png")).Game.Run(1);

        Assert.Null(run.Popup);
    }

    [Fact]
    public void A_poor_rating_sends_a_review_once_an_hour_and_a_good_one_opens_the_store()
    {
        using var run = new OnlineRun();
        run.Data.init.store_link = "https://store.test/us";
        run.Service.Replies[ServicePaths.Review] = _ => null;
        var game = run.Launch().Game.AllowError("HTTP 500");

        Review("review_error");
        // A failed review leaves no mark, so the next one can be sent without waiting out the
        // hour.
        Assert.False(game.App.Preferences.Has("review_sent"));
        run.Service.Replies.TryRemove(ServicePaths.Review, out _);
        Review("thank_review");
        // Both attempts reached the service, the failed one and the one that was thanked.
        Assert.Equal(2, run.Service.Requests("&rate_count=2&text=more+cake").Length);

        game.Child.Tap("Settings");
        run.Press("Like").Press("Star3");
        // Three stars still count as poor and meet the hourly limit, while four go to the store in
        // spite of it.
        Assert.True(Toasted("review_interval"));
        run.Press("Like").Press("Star4");
        Assert.Equal(["https://store.test/us"], run.Opened);

        // The third run would ask for a rating.
        Assert.Null(run.Launch().Launch().Settle().Popup);

        void Review(string toast)
        {
            game.Child.Tap("Settings");
            run.Press("Like").Press("Star2").Press("Input");
            game.Child.Type("more cake");
            run.Press("Confirm").Until(() => Toasted(toast)).Game.Step();
            Assert.Null(run.Popup);
        }

        // Compares with the localized text of the key, so the check holds in any language.
        bool Toasted(string key) => game.All<Toast>().Exists(toast =>
            toast.Owner.FindInChildren<UiLabel>()!.Text == LocalizeResourceManager.Instance.GetStringByKey(key));
    }

    [Fact]
    public void The_built_in_service_shows_its_privacy_page_in_the_window_and_keeps_reviews()
    {
        using var game = Game.Start(ShellScenes.Home).Run(0.5f);

        game.Child.Tap("Settings").Hold(0.5f).Tap("Privacy").Hold(0.5f);
        Assert.Contains("None of it is sent", game.Find<PrivacyPolicy>().subTitleText.Text);
        game.Child.Escape().Tap("Like").Hold(0.5f).Tap("Star1").Hold(0.5f).Tap("Input").Type("hello").Tap("Confirm").Hold(0.5f);

        Assert.Contains("hello", game.App.Files.ReadText(BuiltInService.ReviewsFile));
    }

    [Theory]
    [InlineData(ShellScenes.Home, true)]
    [InlineData(ShellScenes.PlainHome, false)]
    public void A_home_screen_opens_by_itself_and_asks_before_it_quits(string scene, bool hasMusic)
    {
        using var game = Game.Start(scene).Run(0.5f);
        Assert.Equal(hasMusic, Sounds.IsPlaying("bgm_home") && Sounds.IsPlaying("narr_birthday_title"));

        // The first Escape opens the question and the second closes it, which must leave the game
        // running.
        game.Child.Escape().Hold(0.5f).Escape();
        Assert.Equal((0, false), (PopupManager.Instance.ActiveCount, game.App.HasQuit));
        game.Child.Escape().Hold(0.5f).Tap("Confirm");
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void Coming_back_behind_a_fade_clears_the_screen_and_is_not_counted_as_another_run()
    {
        using var run = new OnlineRun();
        var game = run.Launch().Launch().Game;
        game.Child.Tap("Play");
        game.RunUntilScene("ContentsSelect");

        // The scene is loaded from the fade's callback, so home starts while the effect is still
        // in charge of the screen.
        ScreenEffects.FadeInWithWhite(() => game.App.Scenes.Load(ShellScenes.Home));
        game.RunUntilScene(ShellScenes.Home).Run(1.1f);

        Assert.Null(run.Popup);
        Assert.False(ScreenEffects.TouchesBlocked);
        // Two launches came before, so this is the third run. Had the return home been counted,
        // the question would have come then.
        Assert.IsType<ReviewStar>(run.Launch().Settle().Popup);
    }
}
