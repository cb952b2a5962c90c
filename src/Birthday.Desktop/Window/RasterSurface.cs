/*
 * Draws each frame into a Skia bitmap in ordinary memory and shows it by copying from an SDL
 * surface that views the same pixels. Begin makes the bitmap, its canvas and the view, and remakes
 * them only when the size changes, so it has to run before Present. Present copies the whole frame
 * to a window surface it has not met before, and otherwise just the rectangles drawn.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>Draws on the processor and copies the pixels to the window: slow, but it needs no GL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;
    private SDL_Surface* _view, _shown;

    public GRContext? Gpu => null;

    public bool KeepsFrame => true;

    public SKCanvas? Begin(SKSizeI size)
    {
        if (_pixels?.Info.Size != size)
        {
            Dispose();
            // The new bitmap holds nothing yet, so the next Present must copy it whole, even if
            // SDL hands out the same window surface again.
            _shown = null;
            _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_pixels);
            // The view borrows the bitmap's memory instead of copying it, so what Skia draws is
            // there for the blit at once. BGRX ignores alpha, so nothing is blended with the old
            // window contents.
            _view = SDL_CreateSurfaceFrom(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32, _pixels.GetPixels(), _pixels.RowBytes);
        }

        return _canvas;
    }

    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null) return;
        // A window surface made anew, as after a change of size, holds nothing of the frames before.
        if (target != _shown)
        {
            _shown = target;
            if (SDL_BlitSurface(_view, null, target, null)) SDL_UpdateWindowSurface(window);
            return;
        }

        if (drawn.Count == 0) return;
        var rects = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            var rect = drawn[i];
            rects[i] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
            SDL_BlitSurface(_view, &rects[i], target, &rects[i]);
        }

        SDL_UpdateWindowSurfaceRects(window, rects, drawn.Count);
    }

    public void Dispose()
    {
        // The view points into the bitmap's memory, so it goes before the bitmap does.
        SDL_DestroySurface(_view);
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
