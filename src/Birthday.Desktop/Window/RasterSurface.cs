using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>Draws on the processor and copies the pixels to the window: slow, but it needs no GL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;
    private SDL_Surface* _view;

    public GRContext? Gpu => null;

    public SKCanvas? Begin(SKSizeI size)
    {
        if (_pixels?.Info.Size != size)
        {
            Dispose();
            _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_pixels);
            _view = SDL_CreateSurfaceFrom(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32, _pixels.GetPixels(), _pixels.RowBytes);
        }

        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target != null && SDL_BlitSurface(_view, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_view);
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
