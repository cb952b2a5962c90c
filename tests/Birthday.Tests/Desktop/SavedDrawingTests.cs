using System.Runtime.InteropServices;
using Birthday.Desktop.Window;
using Birthday.Scripts.Album;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Doll;
using Birthday.Scripts.Letter;
using Birthday.Testing.Plays;
using SkiaSharp;

namespace Birthday.Tests.Desktop;

/// <summary>Frames drawn only where they changed against the same frames drawn whole, on software GL and on the processor.</summary>
public sealed class SavedDrawingTests
{
    private const int Width = 640, Height = 360;

    /// <summary>Every so many frames drawn with the saving, one is also drawn whole and compared.</summary>
    private const int FramesBetweenComparisons = 3;

    /// <summary>
    /// GL batches pictures by what else a frame draws, and a batch may carry texel places at another precision: where fewer
    /// pictures are drawn, an edge can come out one level of 255 apart.
    /// </summary>
    private const int GlRounding = 1;

    private static readonly Dictionary<string, (string Scene, Action<Game> Reach, Action<Game> Play)> Moments = new()
    {
        ["home"] = ("3.HOME", _ => { }, game => game.Run(4)),
        ["room"] = (Room.SceneName, game => game.RunUntilRequests(), game => game.Run(4)),
        ["party"] = (Room.SceneName, game => game.RunUntilRequests().Find<FlowMNG>().ClearAll(), game => game.Run(20)),
        ["letter drawing"] = (LetterGame.Scene, game => game.ChoosePaper(0).CutOut().Decorate(0, 1).ChoosePen(1),
            game => game.Draw(1, LetterPlay.Scribble, seconds: 3)),
        ["doll spraying"] = (DollGame.Scene, game => game.AssembleDoll().StuffDoll().SewDoll().ChooseEars(5),
            game => game.SprayDoll(color: 4)),
        ["photo decorating"] = (AlbumScenes.Decoration, _ => { },
            game => game.Decorate(frame: 0, [(0, (-3, 0)), (1, (0, 0))], tape: 0).Run(2)),
        ["cake decorating"] = ("CakeDecoration", _ => { },
            game => GamePlay.Named("cake").Scenes.First(scene => scene.Scene == "CakeDecoration").Script(game)),
    };

    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var moment in Moments.Keys) cases.Add(moment, true);
            // On the processor the party alone would take minutes.
            foreach (var moment in Moments.Keys.Where(moment => moment != "party")) cases.Add(moment, false);
            return cases;
        }
    }

    [LinuxTheory]
    [MemberData(nameof(Cases))]
    public void Frames_drawn_where_they_changed_are_the_frames_drawn_whole(string moment, bool onGl)
    {
        var (scene, reach, play) = Moments[moment];
        using var display = new VirtualDisplay(hasGl: true);
        Assert.Equal(0, SetEnvironmentVariable(display.Variable.Name, display.Variable.Value, overwrite: 1));
        using var game = Game.Create().StockAlbum(20);
        game.App.ScreenSize = (Width, Height);
        using var window = new GameWindow(new SKSizeI(Width, Height), waitForDisplay: false);
        using var renderer = onGl ? window.CreateRenderer(game.App) : new SceneRenderer(game.App);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var saved = onGl ? SKSurface.Create(window.Gpu, budgeted: false, info) : SKSurface.Create(info);
        using var whole = onGl ? SKSurface.Create(window.Gpu, budgeted: false, info) : SKSurface.Create(info);
        var (savedPixels, wholePixels) = (new byte[info.BytesSize], new byte[info.BytesSize]);

        game.Open(scene);
        reach(game);
        var (frames, unchanged) = (0, 0);
        game.Stepped += Compare;
        play(game);
        game.Stepped -= Compare;
        Assert.True(frames > 10, $"{frames} frames");

        void Compare()
        {
            renderer.SavesDrawing = true;
            if (!renderer.Draw(saved.Canvas, skipUnchanged: true)) unchanged++;
            if (++frames % FramesBetweenComparisons != 0) return;

            renderer.SavesDrawing = false;
            renderer.Draw(whole.Canvas);
            Read(saved, savedPixels);
            Read(whole, wholePixels);
            var (apart, first) = (0, -1);
            for (var i = 0; i < savedPixels.Length; i++)
            {
                var difference = Math.Abs(savedPixels[i] - wholePixels[i]);
                if (difference > apart) (apart, first) = (difference, i / info.BytesPerPixel);
            }

            Assert.True(apart <= (onGl ? GlRounding : 0),
                $"frame {frames} differs by {apart} first at ({first % Width}, {first / Width}); {unchanged} frames were unchanged");
        }

        void Read(SKSurface surface, byte[] pixels)
        {
            surface.Flush();
            Assert.True(surface.ReadPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), info.RowBytes, 0, 0));
        }
    }

    // SDL finds the display through the C library's environment, which the runtime's own copy does not reach.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironmentVariable(string name, string value, int overwrite);

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
    }
}
