using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>
/// Draws with Skia straight into the window's GL framebuffer. Where GLX can copy part of the back buffer to the window, the
/// back buffer is never swapped: it keeps the frame, and only what a frame drew again is copied to the window.
/// </summary>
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
    private readonly PartCopy? _partCopy;
    private SKSurface? _surface;
    private SKSizeI _size;
    private bool _keepsFrame, _isResized;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
        _partCopy = PartCopy.Find(window);
    }

    public GRContext Gpu => _gpu;

    public bool KeepsFrame => _partCopy is not null && _keepsFrame;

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
            (_size, _isResized) = (size, true);
            _surface?.Dispose();
            _gpu.SetResourceCacheLimit(CachedScreens * size.Width * size.Height * SKColorType.Rgba8888.GetBytesPerPixel());
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        _gpu.Flush();
        // GL sizes its buffer by the window as X has it, but looks again only after a swap. A copy meant for another size
        // than the buffer's would reach beyond it, which X refuses and ends the process for. So a frame of a new size is
        // swapped, which leaves the buffer as GL pleases, and the next one is drawn whole.
        _keepsFrame = _partCopy is not null && !_isResized;
        _isResized = false;
        if (!_keepsFrame || _partCopy is not { } copy)
        {
            SDL_GL_SwapWindow(_window);
            return;
        }

        // GL counts rows from the bottom.
        var window = SKRectI.Create(_size);
        for (var i = 0; i < drawn.Count; i++)
        {
            var rect = SKRectI.Intersect(drawn[i], window);
            if (!rect.IsEmpty) copy.Show(rect.Left, _size.Height - rect.Bottom, rect.Width, rect.Height);
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // Pictures that outlive the window must not call into a context that is gone.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    /// <summary>GLX's copy of a part of the back buffer to an X11 window.</summary>
    private sealed class PartCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        private const string Extension = "GLX_MESA_copy_sub_buffer";

        public static PartCopy? Find(SDL_Window* window)
        {
            if (SDL_GetCurrentVideoDriver() != "x11") return null;
            var properties = SDL_GetWindowProperties(window);
            var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var drawable = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (display == 0 || drawable == 0 || query == null) return null;
            var extensions = Marshal.PtrToStringUTF8((nint)query(display, screen)) ?? "";
            if (!extensions.Split(' ').Contains(Extension)) return null;
            var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
            return copy == null ? null : new PartCopy(display, drawable, copy);
        }

        public void Show(int x, int y, int width, int height) => copy(display, drawable, x, y, width, height);
    }

    // GLX answers every name with some address, and Skia would crash calling the EGL functions that it "found".
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
