using Birthday.Desktop.Platform;
using Tovix.Module.Native;

namespace Birthday.Tests.Module.Native;

public sealed class NativeBridgeTests
{
    private static INativeMessageBridge Bridge => NativeManager.NativeBridge;

    [Theory]
    [InlineData(true, true, 2f, 3f)]
    [InlineData(true, false, 0f, 0.1f)]
    [InlineData(false, true, 0f, 0.1f)]
    public void The_end_of_the_intro_is_reported_once_even_when_none_can_play(bool plugin, bool art, float earliest, float latest)
    {
        using var noArt = new TempFolder();
        using var app = Start(plugin, art ? null : new ContentLibrary(noArt.Path));
        var heard = new List<string>();
        var endedAt = 0.0;
        // A named function, because adding and removing must pass equal delegates; the same lambda
        // written twice would not match.
        void Removed() => heard.Add("removed");
        NativeManager.NativeEvent.AddIntroVideoListener(() => heard.Add("first"));
        NativeManager.NativeEvent.AddIntroVideoListener(Removed);
        NativeManager.NativeEvent.AddIntroVideoListener(() => heard.Add("second"));
        NativeManager.NativeEvent.RemoveIntroVideoListener(Removed);
        NativeManager.NativeEvent.AddIntroVideoListener(() => endedAt = app.Clock.Time);

        Bridge.ShowIntroVideo();
        Assert.Empty(heard);
        // 300 frames are five seconds, well past the latest allowed end of 3 s, so a second report
        // would show up as extra entries.
        for (var frame = 0; frame < 300; frame++) app.Step(1 / 60f);

        Assert.Equal(["first", "second"], heard);
        Assert.InRange(endedAt, earliest, latest);
        Assert.Single(app.Scenes.Persistent.Children, child => child.Name == "AndroidManager");
        Assert.DoesNotContain(app.Scenes.Persistent.Children, child => child.Name == "Intro");
    }

    [Fact]
    public void The_consent_form_counts_as_shown_only_between_the_plugins_two_messages()
    {
        using var app = Start();
        var shown = new List<bool>();
        // The step sits in the loop's iterator, so the first sample is taken before any frame has
        // run: false, then true after one step, false after two.
        for (var frame = 0; frame < 4; frame++, app.Step(1 / 60f)) shown.Add(Bridge.IsShowConsentForm());
        Assert.Equal([false, true, false, false], shown);
    }

    [Fact]
    public void Web_and_store_pages_reach_the_browser_and_nothing_else_does()
    {
        using var app = Start();
        var opened = new List<string>();
        app.Browser.Opening += url => opened.Add(url.AbsoluteUri);
        foreach (var open in new Action<string>[] { Bridge.OpenWebView, Bridge.OpenWebAppView, Bridge.ShowYoutube })
        {
            open("file:///usr/bin/xterm");
            open("https://example.org/");
        }

        Bridge.MoreApp("a.b&c=d");
        Assert.Equal([.. Enumerable.Repeat("https://example.org/", 3), "https://store.example/a.b%26c%3Dd"], opened);
    }

    [Fact]
    public void A_notification_is_recorded_once_for_its_key_in_the_plugins_format()
    {
        using var app = Start();
        app.Files.Write(DesktopUtil.NotificationsFile, "{ torn"u8);
        Bridge.SetLocalPush("7", "old", "C", 1, 2, isTest: false);
        Bridge.SetLocalPush("7", "T", "two\nlines", 1.5f, 24, isTest: false);
        // Null shows two things: the torn file no longer stands under its own name, and neither
        // call has written yet.
        Assert.Null(app.Files.ReadText(DesktopUtil.NotificationsFile));

        // However many come in a frame, the record is written once, at its end.
        app.Step(0.01f);
        Assert.Equal(
            """{"7":{"key":"7","title":"T","contents":"two\nlines","duration":1.5,"renewTime":24,"isTest":false}}""",
            app.Files.ReadText(DesktopUtil.NotificationsFile));
        Assert.Equal("{ torn", app.Files.ReadText(DesktopUtil.NotificationsFile + ".damaged-1"));
    }

    private static App Start(bool plugin = true, ContentLibrary? content = null)
    {
        var settings = new Dictionary<string, string> { ["STORE_URL"] = "https://store.example/" };
        var app = new App(new AppOptions { Content = content ?? ContentLibrary.Locate(), Settings = settings });
        if (plugin) StandIns.ProvideTo(app);
        return app;
    }
}
