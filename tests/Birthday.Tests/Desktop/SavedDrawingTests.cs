using System.Runtime.InteropServices;
using Birthday.Desktop.Window;
using Birthday.DevTools.Fixtures;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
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

    /// <summary>
    /// A few pixels may come out further apart, whereas a part of the frame that was not drawn again would stand out in far
    /// more. On GL, Skia's smoothed lines do so even when one frame is drawn whole twice (the doll's thread). On the
    /// processor, a turned picture's edge can fall one pixel apart on the row where a rectangle drawn again begins.
    /// </summary>
    private const int UnsteadyPixels = 8;

    /// <summary>The scenes that a child spends most time in, and each game's scene of the most play, played as a child would.</summary>
    private static readonly Dictionary<string, (string Scene, Action<Game> Reach, Action<Game> Play)> Moments = new(BusiestScenes())
    {
        ["home"] = ("3.HOME", _ => { }, game => game.Run(4)),
        ["room"] = (Room.SceneName, game => game.RunUntilRequests(), game => game.Run(4)),
        ["room arriving"] = (Room.SceneName, _ => { }, game => game.Run(6)),
        ["party"] = (Room.SceneName, game => game.RunUntilRequests().Find<FlowMNG>().ClearAll(), game => game.Run(20)),
        ["letter drawing"] = (LetterGame.Scene, game => game.ChoosePaper(0).CutOut().Decorate(0, 1).ChoosePen(1),
            game => game.Draw(1, LetterPlay.Scribble, seconds: 3)),
        ["doll spraying"] = (DollGame.Scene, game => game.AssembleDoll().StuffDoll().SewDoll().ChooseEars(5),
            game => game.SprayDoll(color: 4)),
        ["photo decorating"] = (AlbumScenes.Decoration, _ => { },
            game => game.Decorate(frame: 0, [(0, (-3, 0)), (1, (0, 0))], tape: 0).Run(2)),
        ["painting apart from the brush"] = (PaintFixture.SceneName, _ => { }, PaintApart),
    };

    private static IEnumerable<KeyValuePair<string, (string, Action<Game>, Action<Game>)>> BusiestScenes() =>
        from play in GamePlay.All
        let busiest = play.Scenes.MaxBy(scene => scene.MonkeySeconds)!
        select KeyValuePair.Create<string, (string, Action<Game>, Action<Game>)>(
            $"{play.Name} {busiest.Scene}", (busiest.Scene, _ => { }, busiest.Script));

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
            if (renderer.Draw(saved.Canvas, keepsLast: true).Count == 0) unchanged++;
            if (++frames % FramesBetweenComparisons != 0) return;

            renderer.DrawApart(whole.Canvas);
            Read(saved, savedPixels);
            Read(whole, wholePixels);
            AssertSame(savedPixels, wholePixels, onGl, $"frame {frames}; {unchanged} frames were unchanged");
        }

        void Read(SKSurface surface, byte[] pixels)
        {
            surface.Flush();
            Assert.True(surface.ReadPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), info.RowBytes, 0, 0));
        }
    }

    /// <summary>What the window shows, which only the parts of the back buffer drawn again reach.</summary>
    [LinuxTheory]
    [InlineData("home")]
    [InlineData("room")]
    [InlineData("letter drawing")]
    public void The_window_shows_the_frames_drawn_whole(string moment)
    {
        var (scene, reach, play) = Moments[moment];
        using var display = new VirtualDisplay(hasGl: true);
        Assert.Equal(0, SetEnvironmentVariable(display.Variable.Name, display.Variable.Value, overwrite: 1));
        using var game = Game.Create();
        game.App.ScreenSize = (Width, Height);
        using var window = new GameWindow(new SKSizeI(Width, Height), waitForDisplay: false);
        display.Xdotool("windowmove", "--sync", display.Xdotool("search", "--name", GameWindow.Title), "0", "0");
        using var renderer = window.CreateRenderer(game.App);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = SKSurface.Create(window.Gpu, budgeted: false, info);
        var (shownPixels, wholePixels) = (new byte[info.BytesSize], new byte[info.BytesSize]);

        game.Open(scene);
        reach(game);
        var frames = 0;
        game.Stepped += Compare;
        play(game);
        game.Stepped -= Compare;
        Assert.True(frames > 10, $"{frames} frames");
        Assert.True(window.ShowsChangesOnly);

        void Compare()
        {
            window.Show(renderer);
            if (++frames % FramesBetweenComparisons != 0) return;

            window.WaitUntilShown();
            var shown = display.PixelsOf(0, 0, Width, Height);
            for (var i = 0; i < shown.Length; i++)
                (shownPixels[4 * i], shownPixels[4 * i + 1], shownPixels[4 * i + 2], shownPixels[4 * i + 3]) =
                    ((byte)(shown[i] >> 16), (byte)(shown[i] >> 8), (byte)shown[i], 255);
            renderer.DrawApart(whole.Canvas);
            whole.Flush();
            Assert.True(whole.ReadPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(wholePixels, 0), info.RowBytes, 0, 0));
            AssertSame(shownPixels, wholePixels, onGl: true, $"frame {frames}");
        }
    }

    // Dabs here and there in a texture and short strokes, while nothing else moves: only what they change is to be drawn again.
    private static void PaintApart(Game game)
    {
        var surface = game.Find<SketchBookObject>();
        var texture = game.All<SpriteRenderer>().Select(shown => shown.Sprite).OfType<TextureSprite>().Single().Texture;
        const int side = 12;
        for (var dab = 0; dab < 40; dab++)
        {
            var (x, y) = (dab * 37 % (texture.Width - side), dab * 53 % (texture.Height - side));
            if (dab % 2 == 1)
            {
                var start = surface.Owner.Position + new Vec2(x, y) / texture.Width * 4 - (2, 2);
                surface.DrawStart(start, Vec2.Zero);
                Assert.True(surface.Draw(start + (0.6f, 0.2f), Vec2.Zero), $"stroke at {start}");
            }
            else
            {
                var rgba = texture.Rgba;
                for (var row = y; row < y + side; row++)
                {
                    for (var column = x; column < x + side; column++)
                    {
                        var texel = rgba.Slice(4 * (column + (texture.Height - 1 - row) * texture.Width), 4);
                        (texel[0], texel[1], texel[2], texel[3]) = ((byte)(dab * 50), 40, 200, 255);
                    }
                }

                texture.Apply(x, y, side, side);
            }

            game.Step(dab % 3 + 1);
        }
    }

    private static void AssertSame(byte[] pixels, byte[] expected, bool onGl, string when)
    {
        var (apart, first, beyond) = (0, -1, 0);
        for (var pixel = 0; pixel < pixels.Length; pixel += 4)
        {
            var difference = 0;
            for (var i = pixel; i < pixel + 4; i++) difference = Math.Max(difference, Math.Abs(pixels[i] - expected[i]));
            if (difference > (onGl ? GlRounding : 0)) beyond++;
            if (difference > apart) (apart, first) = (difference, pixel / 4);
        }

        Assert.True(beyond <= UnsteadyPixels,
            $"{when}: apart by up to {apart}, first at ({first % Width}, {first / Width}), in {beyond} pixels");
    }

    // SDL finds the display through the C library's environment, which the runtime's own copy does not reach.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironmentVariable(string name, string value, int overwrite);

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
    }
}
