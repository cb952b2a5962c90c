using SkiaSharp;

namespace Birthday.Desktop.Window;

/// <summary>The way by which a drawn frame reaches the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when the drawing is done without GL.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for the next frame, or null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI size);

    void Present();
}
