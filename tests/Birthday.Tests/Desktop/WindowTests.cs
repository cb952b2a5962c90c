using System.Runtime.CompilerServices;
using Birthday.Desktop.Window;
using Birthday.DevTools.Fixtures;

namespace Birthday.Tests.Desktop;

public sealed class WindowTests
{
    private const int Marker = 0xFF0000;

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_real_window_draws_and_answers_to_the_mouse_the_keys_its_size_and_its_focus(bool hasGl)
    {
        using var data = new TempFolder();
        File.WriteAllText(data[Preferences.FileName], "{ torn");
        using var display = new VirtualDisplay(hasGl);
        using var game = ChildProcess.Game(["--size", "640x360", "--data", data.Path, "--scene", FixtureLayout.InputScene],
            display.Variable, ("LC_ALL", "ko_KR.UTF-8"), ("LANG", "ko_KR.UTF-8"), ("SDL_AUDIO_DRIVER", hasGl ? "dummy" : "none"));

        Until(() => Logged("first picture"));
        var window = display.Xdotool("search", "--name", GameWindow.Title);
        display.Xdotool("windowmove", "--sync", window, "0", "0");
        Until(() => display.PixelAt(320, 180) == Marker);
        Assert.NotEqual(Marker, display.PixelAt(100, 60));

        display.Xdotool("mousemove", "100", "60", "click", "1");
        Until(() => display.PixelAt(100, 60) == Marker && display.PixelAt(320, 180) != Marker);

        // The flattest window that X allows, and then one in which the marker is further right and lower.
        display.Xdotool("windowsize", "--sync", window, "640", "1", "sleep", "0.2");
        display.Xdotool("windowsize", "--sync", window, "1000", "500");
        Until(() => display.PixelAt(195, 83) == Marker);
        display.Xdotool("mousemove", "900", "450", "click", "1");
        Until(() => display.PixelAt(900, 450) == Marker);

        var desktop = display.Xdotool("search", "--maxdepth", "0", "--name", "");
        display.Xdotool("windowfocus", "--sync", window, "type", "k");
        Until(() => Logged("typed k"));
        display.Xdotool("mousemove", "1020", "760", "windowfocus", desktop);
        Until(() => Logged("paused"));
        display.Xdotool("windowfocus", "--sync", window);
        Until(() => Logged("resumed"));

        display.Xdotool("key", "Escape");
        Assert.Equal(0, game.WaitForExit());
        Assert.True(Logged("INFO starting in korean") && Logged("set aside") && !Logged("ERROR"), LogText());
        Assert.Equal((!hasGl, !hasGl), (Logged("OpenGL is not available"), Logged("without sound")));

        string LogText() => File.Exists(data[LogFile.FileName]) ? File.ReadAllText(data[LogFile.FileName]) : "";

        bool Logged(string text) => LogText().Contains(text);

        void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var came = SpinWait.SpinUntil(() => game.HasExited || condition(), ChildProcess.Patience);
            if (game.HasExited) Assert.Fail($"the game ended before {what}\n{game.Errors}\n{LogText()}");
            Assert.True(came, $"waited in vain for {what}\n{LogText()}");
        }
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
    }
}
