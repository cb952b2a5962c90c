/*
 * Drives the real desktop window as a child process on a virtual X server. Input goes in through
 * xdotool; results come back as screen pixels, log text and the saved files. The game runs at its
 * own pace, so each step is followed by Until, which polls for its effect before the next. Start
 * must come first: it stores the child in _game, which Until watches and Dispose ends. Launches
 * within a test share the data folder, which is how the kill test hands its record from one start
 * to the next.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Birthday.Desktop.Window;
using Birthday.DevTools.Fixtures;
using Birthday.DevTools.Samples.Module;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private const int Marker = 0xFF0000, PlayGreen = 0x62D389;

    private readonly TempFolder _data = new();
    private ChildProcess? _game;

    private static string? WhySkipped => OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_real_window_draws_and_answers_to_the_mouse_the_keys_its_size_and_its_focus(bool hasGl)
    {
        // Broken JSON: the game has to start all the same and log that the file was set aside.
        File.WriteAllText(_data[Preferences.FileName], "{ torn");
        using var display = new VirtualDisplay(hasGl);
        // No --language is given, so Korean must come from the locale. The case without GL also
        // goes without sound, which covers both fallbacks in one run.
        var game = Start(["--size", "640x360", "--scene", FixtureLayout.InputScene],
            display.Variable, ("LC_ALL", "ko_KR.UTF-8"), ("LANG", "ko_KR.UTF-8"), ("SDL_AUDIO_DRIVER", hasGl ? "dummy" : "none"));

        Until(() => Logged("first picture"));
        var window = display.Xdotool("search", "--name", GameWindow.Title);
        // PixelAt and the mouse use screen coordinates; with the window in the corner they are the
        // window's own too.
        display.Xdotool("windowmove", "--sync", window, "0", "0");
        Until(() => display.PixelAt(320, 180) == Marker);
        Assert.NotEqual(Marker, display.PixelAt(100, 60));

        // The pointer's arrow is drawn on the screen below and right of where it clicks, so the marker is read beside it.
        display.Xdotool("mousemove", "100", "60", "click", "1");
        Until(() => display.PixelAt(90, 50) == Marker && display.PixelAt(320, 180) != Marker);

        // The flattest window that X allows, and then one in which the marker is further right and lower.
        display.Xdotool("windowsize", "--sync", window, "640", "1", "sleep", "0.2");
        display.Xdotool("windowsize", "--sync", window, "1000", "500");
        // The marker is still where the click at (100, 60) put it. The picture grows by 500/360,
        // about 1.39, and stays centred: 500 + (100 - 320) * 1.39 is about 195, and 60 * 1.39
        // about 83.
        Until(() => display.PixelAt(195, 83) == Marker);
        display.Xdotool("mousemove", "900", "450", "click", "1");
        Until(() => display.PixelAt(890, 440) == Marker);

        // Depth 0 finds only the root window, which can take the focus away from the game.
        var desktop = display.Xdotool("search", "--maxdepth", "0", "--name", "");
        display.Xdotool("windowfocus", "--sync", window, "type", "k");
        Until(() => Logged("typed k"));
        // The pointer leaves the 1000x500 window first, because X sends keys to the window under
        // the pointer while the root has the focus.
        display.Xdotool("mousemove", "1020", "760", "windowfocus", desktop);
        Until(() => Logged("paused"));
        display.Xdotool("windowfocus", "--sync", window);
        Until(() => Logged("resumed"));

        display.Xdotool("key", "Escape");
        Assert.Equal(0, game.WaitForExit());
        Assert.True(Logged("INFO starting in korean") && Logged("set aside") && !Logged("ERROR"), LogText());
        Assert.Equal((!hasGl, !hasGl), (Logged("OpenGL is not available"), Logged("without sound")));
    }

    [LinuxFact]
    public void The_real_window_starts_up_to_the_home_screen_and_its_play_button_leads_to_the_party()
    {
        using var display = new VirtualDisplay(hasGl: true);
        Start(["--size", "640x360", "--language", "english"], display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));

        Until(() => Logged("first picture"));
        display.Xdotool("search", "--name", GameWindow.Title, "windowmove", "--sync", "0", "0");
        Until(() => Logged("scene loaded: 3.HOME") && display.PixelAt(292, 302) == PlayGreen);
        display.Xdotool("mousemove", "320", "302", "click", "1");
        Until(() => Logged("scene loaded: ContentsSelect"));

        // (?s) lets the dots run across line ends, so this checks the order of the scenes.
        Assert.Matches("(?s)loaded: 1.LOGO.*loaded: 2.SPLASH.*loaded: 3.HOME", LogText());
        Assert.False(Logged("ERROR"), LogText());
    }

    [LinuxFact]
    public void The_real_window_passes_the_right_button_to_the_spotlight_sample()
    {
        using var display = new VirtualDisplay(hasGl: true);
        Start(["--size", "640x360", "--dev", "--scene", ModuleSampleLayout.FocusScene1], display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));

        Until(() => Logged("first picture"));
        display.Xdotool("search", "--name", GameWindow.Title, "windowmove", "--sync", "0", "0");
        display.Xdotool("mousemove", "320", "200", "click", "1");
        // Waits for the black corner and the logged end before the right button is pressed, so
        // that the corner's change can be put down to that button.
        Until(() => display.PixelAt(20, 340) == 0 && Logged("INFO end"));
        display.Xdotool("click", "3");
        Until(() => display.PixelAt(20, 340) != 0);

        display.Xdotool("key", "Escape");
        Until(() => Logged("scene loaded: DevPanel"));
        Assert.False(Logged("ERROR"), LogText());
    }

    [LinuxFact]
    public void A_game_that_is_killed_while_it_saves_finds_the_whole_record_and_letter_at_its_next_start()
    {
        const int Kills = 5, LongestLifeMs = 150;
        string record;
        using (var earlier = Game.Create(new GameOptions { DataPath = _data.Path }).StockAlbum(SaveData.MaxAlbumEntries))
        {
            // The text that each later start must report unchanged. This game is closed before the
            // first child opens the same folder.
            record = SaveJson.Write(earlier.Saved);
        }

        using var display = new VirtualDisplay(hasGl: false);
        var (dice, saves) = (new Random(1), 0);
        // Six starts, 0 to 5: the first meets the prepared record, each later one what the kill
        // before it left.
        for (var start = 0; start <= Kills; start++)
        {
            // Otherwise "first picture" from the run before would satisfy Until at once.
            File.Delete(_data[LogFile.FileName]);
            using (Start(["--size", "320x180", "--scene", FixtureLayout.SavingScene], display.Variable, ("TMPDIR", _data.Path)))
            {
                Until(() => Logged("first picture"));
                // Lets the game save for 0 to 149 ms, then the end of the using block kills it.
                // The fixed seed repeats the same waits.
                Thread.Sleep(dice.Next(LongestLifeMs));
            }

            // The child is already disposed, and killing it again in Dispose would throw.
            _game = null;
            // If the file held 7 after the last kill, this start must go on from 8.
            Assert.True(Logged($"saving on from {saves + 1} with {record}\n") && !Logged("damaged"), LogText());
            var stored = JsonNode.Parse(File.ReadAllText(_data[Preferences.FileName]))!;
            Assert.True((int)stored[RestlessSaver.CountKey]! > saves);
            saves = (int)stored[RestlessSaver.CountKey]!;

            // A kill between writing a letter and deleting the last one leaves both.
            var letters = Directory.Exists(_data["letter"]) ? Directory.GetFiles(_data["letter"], "*.png") : [];
            // The first run may be killed before it has written any letter; after that, one must
            // always be left.
            Assert.InRange(letters.Length, start == 0 ? 0 : 1, 2);
            Assert.All(letters, letter => Assert.NotNull(Texture.Decode(File.ReadAllBytes(letter))));
        }
    }

    public void Dispose()
    {
        _game?.Dispose();
        _data.Dispose();
    }

    private ChildProcess Start(string[] arguments, params (string Name, string Value)[] environment) =>
        _game = ChildProcess.Game([.. arguments, "--data", _data.Path], environment);

    private string LogText() => File.Exists(_data[LogFile.FileName]) ? File.ReadAllText(_data[LogFile.FileName]) : "";

    private bool Logged(string text) => LogText().Contains(text);

    private void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var game = _game!;
        var came = SpinWait.SpinUntil(() => game.HasExited || condition(), ChildProcess.Patience);
        // Has to come before the check of came, which is also true when the wait stopped because
        // the game ended.
        if (game.HasExited) Assert.Fail($"the game ended before {what}\n{game.Errors}\n{LogText()}");
        Assert.True(came, $"waited in vain for {what}\n{LogText()}");
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = WhySkipped;
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = WhySkipped;
    }
}
