using Birthday.Desktop.Launch;
using Birthday.Desktop.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>The resizable window that shows a run.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Birthday Party";

    /// <summary>
    /// By the game's clock, so that a window that shows fewer frames gives back as often. It takes half a millisecond; four
    /// times a second kept a birthday's peak some 4 MB lower, but frames with layers make theirs anew after each.
    /// </summary>
    private const double SecondsBetweenGivingBack = 1;

    // A scene leaves music, photos and paintings behind, and so does a birthday in the room, and the game allocates too
    // little to prompt the collector. Left alone, the collector also keeps about three times the memory that the objects need.
    private static void TidyMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveGapsBack();
    }

    private static readonly SKSizeI DesignSize = new(1280, 720);

    private readonly IWindowSurface _surface;
    private readonly SKRectI[] _whole = new SKRectI[1];
    private bool _isUncovered;
    private SKSizeI _shownSize;
    private bool _isTidyDue;
    private Clock? _clock;
    private double _givenBackAt;

    /// <param name="size">Null fits the design size to the display's scale.</param>
    /// <param name="waitForDisplay">Shows frames in step with the monitor, so that they do not tear.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(SKSizeI? size, bool fullscreen = false, bool waitForDisplay = true)
    {
        NativeHeap.GiveLargeBlocksBack();
        StartVideo();
        var (width, height) = size is { } given ? (given.Width, given.Height) : DefaultSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlSurface.TryCreate(Handle, waitForDisplay) is { } gl)
        {
            _surface = gl;
            return;
        }

        SDL_DestroyWindow(Handle);
        Handle = SDL_CreateWindow(Title, width, height, flags);
        if (Handle == null) throw new LaunchException($"no window could be opened: {SDL_GetError()}");
        _surface = new RasterSurface(Handle);
    }

    public SKSizeI SizeInPixels
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(Handle, &width, &height) ? new SKSizeI(width, height) : SKSizeI.Empty;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The window's GL context, which can also draw off the screen; null when there is no GL.</summary>
    public GRContext? Gpu => _surface.Gpu;

    /// <summary>A renderer for <see cref="Show"/>. Dispose it before the window.</summary>
    // Within a scene, what the C library keeps free between the blocks of one frame and the next grows by some 20 MB.
    private void GiveBackUnused()
    {
        // Skia's spare layers and textures too; a layer that the next frame wants again is made anew, which is quick.
        _surface.Gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        NativeHeap.GiveGapsBack();
    }

    public SceneRenderer CreateRenderer(App app)
    {
        if (_surface.Gpu is null) Log.Warn("OpenGL is not available, so drawing is slow");
        _clock = app.Clock;
        // Once the next frame is shown, when nothing points into what has gone any more.
        app.Scenes.Loaded += _ => _isTidyDue = true;
        app.Scenes.Cleared += _ => _isTidyDue = true;
        return new SceneRenderer(app, _surface.Gpu);
    }

    public void Show(SceneRenderer renderer)
    {
        var size = SizeInPixels;
        if (size.Width <= 0 || size.Height <= 0 || _surface.Begin(size) is not { } canvas) return;
        // A window of another size holds nothing of the frame before, and the layout may follow it a frame late.
        var keepsLast = _surface.KeepsFrame && size == _shownSize && (int)MathF.Round(renderer.Size.X) == size.Width
            && (int)MathF.Round(renderer.Size.Y) == size.Height;
        var drawn = renderer.Draw(canvas, keepsLast);
        if (_isUncovered || !keepsLast)
        {
            (_isUncovered, _shownSize) = (false, size);
            _whole[0] = SKRectI.Create(size);
            drawn = _whole;
        }

        _surface.Present(drawn);
        var now = _clock?.UnscaledTime ?? 0;
        if (_isTidyDue)
        {
            _isTidyDue = false;
            TidyMemory();
            _givenBackAt = now;
        }
        else if (now - _givenBackAt is >= SecondsBetweenGivingBack or < 0)
        {
            GiveBackUnused();
            _givenBackAt = now;
        }
    }

    /// <summary>Whether a frame draws and shows only what changed since the last one.</summary>
    public bool ShowsChangesOnly => _surface.KeepsFrame;

    /// <summary>Waits until the display has shown every frame given to it.</summary>
    public void WaitUntilShown() => SDL_SyncWindow(Handle);

    /// <summary>The next frame shows the whole window again, whatever changed in it.</summary>
    public void Uncover() => _isUncovered = true;

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void SetIcon(Texture texture)
    {
        var icon = SDL_CreateSurface(texture.Width, texture.Height, SDL_PIXELFORMAT_RGBA32);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var color = texture[x, texture.Height - 1 - y].ToSkia();
                SDL_WriteSurfacePixel(icon, x, y, color.Red, color.Green, color.Blue, color.Alpha);
            }
        }

        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), DesktopUtil.PackageName);
        // Fingers and the mouse are handled apart, and the click that brings the window back also counts in the game.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL would settle for a driver that shows nothing.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new LaunchException($"there is no display: {SDL_GetError()}");
    }

    private static (int Width, int Height) DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / DesignSize.Width, (float)room.h / DesignSize.Height));
        return ((int)(DesignSize.Width * scale), (int)(DesignSize.Height * scale));
    }
}
