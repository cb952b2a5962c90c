using SkiaSharp;

namespace Tovix.Engine;

/// <summary>Draws a run's cameras on a canvas: the window's, when it is given that GL context, or a raster one.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Pixels by which a mask's smoothed edge may reach past its bounds.</summary>
    private const int MaskRim = 4;

    private static readonly Vec2 DesignSize = (1280, 720);

    private readonly App _app;
    private readonly GRContext? _gpu;
    private readonly Painter _painter;
    private readonly DrawList _list = new();
    private Scene? _preparedScene, _drawnScene;
    private float _canvasHeight;
    private Rect _pixels;

    /// <param name="gpu">Null draws on raster canvases.</param>
    public SceneRenderer(App app, GRContext? gpu = null)
    {
        (_app, _gpu, _painter) = (app, gpu, new Painter(new ImageCache(gpu)));
        app.Scenes.Leaving += LetGo;
    }

    /// <summary>The memory that rastered pictures and textures take up.</summary>
    public long ImageBytes => _painter.Images.Bytes;

    /// <summary>Draws the frame on a canvas of the app's screen size.</summary>
    public void Draw(SKCanvas canvas)
    {
        _app.MakeCurrent();
        var screen = _app.ScreenSize;
        var cameras = _app.State<CameraList>();
        if (cameras.Count > 1) cameras.Sort(static (a, b) => a.Depth - b.Depth);

        if (_drawnScene != _app.Scenes.Current)
        {
            _drawnScene = _app.Scenes.Current;
            _painter.Images.BeginScene();
        }

        _painter.Images.BeginFrame(Math.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y), _app.Clock.UnscaledTime);
        do
        {
            if (cameras is not [{ Background: not null, Viewport: { Width: >= 1, Height: >= 1 } }, ..]) canvas.Clear(SKColors.Black);
            foreach (var camera in cameras) DrawCamera(canvas, camera, camera.PixelRect, screen.Y);
        }
        while (_painter.Images.RasterMissed());

        if (_gpu is null || _preparedScene == _app.Scenes.Current) return;
        _preparedScene = _app.Scenes.Current;
        _painter.Images.Prepare(_preparedScene.AllInChildren<Renderer>()
            .Where(renderer => renderer.IsPreparedAhead).SelectMany(renderer => renderer.LikelySprites));
    }

    public void Dispose()
    {
        _app.Scenes.Leaving -= LetGo;
        _painter.Dispose();
    }

    // Before anyone collects the garbage of the scene that has gone, which the last frame still points into.
    private void LetGo()
    {
        _list.Forget();
        _painter.Images.ForgetTextures();
        (_drawnScene, _preparedScene) = (null, null);
    }

    internal void DrawCapture(SKCanvas canvas, Camera camera, Vec2 size)
    {
        var pixels = Rect.Between(Vec2.Zero, size);
        _painter.Images.BeginFrame(camera.Density(pixels) / Sprite.PixelsPerUnit, _app.Clock.UnscaledTime);
        do
        {
            canvas.Clear();
            DrawCamera(canvas, camera, pixels, size.Y);
        }
        while (_painter.Images.RasterMissed());
    }

    private void DrawCamera(SKCanvas canvas, Camera camera, Rect pixels, float canvasHeight)
    {
        (_pixels, _canvasHeight, _painter.Canvas) = (pixels, canvasHeight, canvas);
        var saved = canvas.Save();
        canvas.ClipRect(SKRectI.Round(SKRect.Create(pixels.X, canvasHeight - pixels.Top, pixels.Width, pixels.Height)));
        if (camera.Background is { } background) canvas.Clear(background.ToSkia());

        const int ui = 1 << UiCanvas.Layer;
        _list.Fill(_app.Scenes, camera.IsMain ? camera.LayerMask | ui : camera.LayerMask & ~ui);
        for (int first = 0, end; first < _list.Entries.Count; first = end)
        {
            // Neighbours under the same masks are clipped in one go.
            for (end = first + 1; end < _list.Entries.Count && ShareMasks(_list.Entries[first], _list.Entries[end]);) end++;
            DrawRun(camera, first, end);
        }

        canvas.RestoreToCount(saved);
    }

    private bool ShareMasks(DrawList.Entry a, DrawList.Entry b) =>
        a.Masking == b.Masking && _list.MasksOf(a).SequenceEqual(_list.MasksOf(b));

    private void DrawRun(Camera camera, int first, int end)
    {
        var canvas = _painter.Canvas;
        var masks = _list.MasksOf(_list.Entries[first]);
        var inside = _list.Entries[first].Masking == Masking.Inside;
        var saved = canvas.Save();

        if (inside && masks is [var only])
        {
            Enter(camera, only.Owner);
            _painter.ClipRect(only.LocalBounds);
            if (only.Sprite == Sprite.White) masks = [];
        }

        if (!inside && !masks.IsEmpty) DrawAround(camera, masks, first, end);
        if (!masks.IsEmpty)
        {
            ClipToRun(camera, first, end);
            canvas.SaveLayer(null);
        }

        for (var i = first; i < end; i++) DrawRenderer(camera, _list.Entries[i].Renderer);

        // Inside several masks means inside any of them, so they are gathered before they cut.
        var gathered = inside && masks.Length > 1;
        if (gathered) _painter.BeginLayer(SKBlendMode.DstIn);
        _painter.Blend = gathered ? SKBlendMode.SrcOver : inside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        foreach (var mask in masks)
        {
            Enter(camera, mask.Owner);
            if (mask.Size is null) _painter.DrawSprite(mask.Sprite!, Color.White);
            else _painter.DrawStretched(mask.Sprite!, mask.LocalBounds, Color.White);
        }

        _painter.Blend = SKBlendMode.SrcOver;
        canvas.RestoreToCount(saved);
    }

    // A dimmed room with a small hole needs a layer only at the hole. This draws the rest, and leaves the clip on the hole.
    private void DrawAround(Camera camera, ReadOnlySpan<SpriteMask> masks, int first, int end)
    {
        var canvas = _painter.Canvas;
        var covered = OnCanvas(camera, masks[0].Owner, masks[0].LocalBounds);
        foreach (var mask in masks[1..]) covered.Union(OnCanvas(camera, mask.Owner, mask.LocalBounds));
        var holes = SKRectI.Inflate(SKRectI.Ceiling(covered, outwards: true), MaskRim, MaskRim);

        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(holes, SKClipOperation.Difference);
        for (var i = first; i < end; i++) DrawRenderer(camera, _list.Entries[i].Renderer);
        canvas.Restore();
        canvas.ClipRect(holes);
    }

    private void DrawRenderer(Camera camera, Renderer renderer)
    {
        try
        {
            Enter(camera, renderer.Owner);
            _painter.Glow = renderer.Glow;
            renderer.Draw(_painter);
        }
        catch (Exception exception)
        {
            renderer.Enabled = false;
            _app.Report(exception);
        }

        _painter.Glow = 0;
    }

    // A layer costs by its area, so it is kept to what the run covers. Something far beyond every pixel, where only a damaged
    // record can put it, covers none; and the rest is cut to the canvas before it is counted in whole pixels.
    private void ClipToRun(Camera camera, int first, int end)
    {
        SKRect? covered = null;
        for (var i = first; i < end; i++)
        {
            var renderer = _list.Entries[i].Renderer;
            if (renderer.LocalBounds is not { IsEmpty: false } bounds) return;
            var onCanvas = OnCanvas(camera, renderer.Owner, bounds);
            if (!float.IsFinite(onCanvas.Left + onCanvas.Top + onCanvas.Right + onCanvas.Bottom)) continue;
            covered = covered is { } sofar ? SKRect.Union(sofar, onCanvas) : onCanvas;
        }

        var clip = covered ?? SKRect.Empty;
        _painter.Canvas.ResetMatrix();
        clip.Intersect(_painter.Canvas.DeviceClipBounds);
        _painter.Canvas.ClipRect(SKRectI.Ceiling(clip, outwards: true));
    }

    private SKRect OnCanvas(Camera camera, SceneObject owner, Rect local) =>
        camera.Project(owner.WorldMatrix, _pixels, _canvasHeight).MapRect(Painter.ToSkia(local));

    private void Enter(Camera camera, SceneObject owner) => _painter.Enter(camera.Project(owner.WorldMatrix, _pixels, _canvasHeight));
}
