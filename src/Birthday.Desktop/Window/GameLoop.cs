using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Birthday.Desktop.Window;

/// <summary>Runs a game in a window until one of the two ends.</summary>
internal static class GameLoop
{
    /// <summary>A paused game only has to notice that it is wanted again, and to redraw a window that was uncovered.</summary>
    private const int PausedFrameRate = 10;

    public static void Run(App app, SKSizeI? size, bool fullscreen)
    {
        // Drawing the icon meanwhile also loads and warms the SVG parser, which the first picture would have to wait for.
        var icon = Task.Run(Art.Sheet("platform/icon")["icon"].ToTexture);
        using var window = new GameWindow(size, fullscreen);
        using var renderer = window.CreateRenderer(app);
        using var audio = AudioDevice.TryOpen(app);
        using var interrupted = QuitOn(PosixSignal.SIGINT, app);
        using var terminated = QuitOn(PosixSignal.SIGTERM, app);
        app.Browser.Opening += HostSystem.OpenInBrowser;

        var events = new WindowEvents(window, app);
        Frame(0);
        ReportFirstPicture();
        using var rehearsal = new Rehearsal(app.Content, app.Options.Language);
        app.Guard(() => window.SetIcon(icon.Result));

        var pacer = new FramePacer();
        while (!app.HasQuit) Frame(pacer.Wait(app.IsPaused ? PausedFrameRate : app.Clock.TargetFrameRate));

        void Frame(float seconds)
        {
            events.Pump();
            app.Step(seconds);
            window.Show(renderer);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, sent =>
    {
        // The first signal lets the loop end in good order. A second one, for a loop that hangs, ends the process.
        sent.Cancel = !app.HasQuit;
        app.Quit();
    });

    private static void ReportFirstPicture()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"first picture after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
    }
}
