using SkiaSharp;

namespace Birthday.Desktop.Window;

/// <summary>The way by which a drawn frame reaches the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when the drawing is done without GL.</summary>
    GRContext? Gpu { get; }

    /// <summary>Whether the canvas still holds the last frame when the next one begins, so that a frame draws only changes.</summary>
    bool KeepsFrame { get; }

    /// <summary>The canvas for the next frame, or null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI size);

    /// <summary>Shows the frame; where the canvas keeps its frame, only the rectangles given changed since the last one.</summary>
    /// <param name="drawn">In pixels from the top left of the canvas.</param>
    void Present(IReadOnlyList<SKRectI> drawn);
}
