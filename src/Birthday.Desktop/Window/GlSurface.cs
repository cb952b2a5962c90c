using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>Draws with Skia straight into the window's GL framebuffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>
    /// Room for layers, glyphs and spare textures, in window areas. Pictures are counted by the renderer instead. Two took
    /// 11 MB less at a birthday's peak, but frames with layers made theirs anew each time: the focus sample went from 1.9 to
    /// 5.2 times the floor, the party from 3.3 to 3.9.
    /// </summary>
    private const long CachedScreens = 4;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    public GRContext Gpu => _gpu;

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlSurface(window, context, gpu);
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (size != _size)
        {
            _size = size;
            _surface?.Dispose();
            _gpu.SetResourceCacheLimit(CachedScreens * size.Width * size.Height * SKColorType.Rgba8888.GetBytesPerPixel());
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // Pictures that outlive the window must not call into a context that is gone.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX answers every name with some address, and Skia would crash calling the EGL functions that it "found".
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
