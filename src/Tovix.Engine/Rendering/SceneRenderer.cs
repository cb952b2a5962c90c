using SkiaSharp;

namespace Tovix.Engine;

/// <summary>
/// Draws a run's cameras on a canvas: the window's, when it is given that GL context, or a raster one. On a canvas that
/// keeps what was drawn, each frame draws again only where it differs from the one before.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Pixels by which a mask's smoothed edge may reach past its bounds.</summary>
    private const int MaskRim = 4;

    /// <summary>
    /// After so many frames in a row that changed almost whole, as in the party, measuring costs more than it saves: the next
    /// frames are drawn whole straight away, and then two are measured to see whether the scene has calmed.
    /// </summary>
    private const int WholeInARow = 8, Unmeasured = 30;

    private static readonly Vec2 DesignSize = (1280, 720);

    private readonly App _app;
    private readonly GRContext? _gpu;
    private readonly Painter _painter;
    private readonly List<DrawList> _lists = [];
    private readonly Damage _damage = new();
    private readonly SKRectI[] _whole = new SKRectI[1];
    private Scene? _preparedScene, _drawnScene;
    private float _canvasHeight;
    private Rect _pixels;
    private DrawList _list = null!;

    // A canvas of the screen's size that only measures, and what the last frame drew.
    private SKNoDrawCanvas? _measuring;
    private SKSizeI _measuredSize;
    private IReadOnlyList<SKRectI> _drawn = [];

    // Frames in a row that changed almost whole, and those still to be drawn whole without measuring them first.
    private int _wholeInARow, _unmeasured;

    private Pass _pass;
    private SKRectI _repairing;
    private int _item, _run, _runStart;
    private SKRectI _runLayer;

    private enum Pass
    {
        /// <summary>Everything is drawn.</summary>
        Whole,

        /// <summary>Nothing is drawn; what each thing would draw is noted.</summary>
        Measure,

        /// <summary>What reaches the damaged rectangle is drawn, as it was measured.</summary>
        Repair,
    }

    /// <param name="gpu">Null draws on raster canvases.</param>
    public SceneRenderer(App app, GRContext? gpu = null)
    {
        (_app, _gpu, _painter) = (app, gpu, new Painter(new ImageCache(gpu)));
        app.Scenes.Leaving += LetGo;
    }

    /// <summary>The memory that rastered pictures and textures take up.</summary>
    public long ImageBytes => _painter.Images.Bytes;

    /// <summary>The size of the canvas that the next frame is drawn for, in pixels: the app's screen.</summary>
    public Vec2 Size => _app.ScreenSize;

    /// <summary>Off, every frame is drawn whole, straight on the canvas, as the saving is measured against.</summary>
    public bool SavesDrawing { get; set; } = true;

    /// <summary>Draws the frame on a canvas of the app's screen size.</summary>
    /// <param name="keepsLast">
    /// The canvas still holds the last frame that this renderer drew on it, so that only what differs from it is drawn.
    /// </param>
    /// <returns>The rectangles of the canvas, in pixels from its top left, that were drawn: none when nothing changed.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool keepsLast = false) => Draw(canvas, keepsLast, isApart: false);

    /// <summary>
    /// Draws the frame whole on a canvas other than the one that keeps the frames, which the next frame still draws on as
    /// if this one had not been drawn: to compare the two.
    /// </summary>
    public void DrawApart(SKCanvas canvas) => Draw(canvas, keepsLast: false, isApart: true);

    private IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool keepsLast, bool isApart)
    {
        _app.MakeCurrent();
        var screen = _app.ScreenSize;
        var cameras = _app.State<CameraList>();
        if (cameras.Count > 1) cameras.Sort(static (a, b) => a.Depth - b.Depth);

        if (_drawnScene != _app.Scenes.Current)
        {
            _drawnScene = _app.Scenes.Current;
            _painter.Images.BeginScene();
            _damage.Invalidate();
            (_wholeInARow, _unmeasured) = (0, 0);
        }

        _painter.Images.BeginFrame(Math.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y), _app.Clock.UnscaledTime);
        var size = new SKSizeI((int)MathF.Round(screen.X), (int)MathF.Round(screen.Y));
        var measures = keepsLast && SavesDrawing;
        if (measures && _unmeasured > 0) (_unmeasured, measures) = (_unmeasured - 1, false);
        if (measures) DrawChanges(canvas, cameras, size);
        else
        {
            // What the canvas holds next time is none of the renderer's doing.
            if (!isApart) _damage.Invalidate();
            _whole[0] = SKRectI.Create(size);
            DrawWhole(canvas, cameras, screen.Y);
            _drawn = _whole;
        }

        PrepareAhead();
        return _drawn;
    }

    public void Dispose()
    {
        _app.Scenes.Leaving -= LetGo;
        _painter.Dispose();
        _measuring?.Dispose();
    }

    // Before anyone collects the garbage of the scene that has gone, which the last frame still points into.
    private void LetGo()
    {
        foreach (var list in _lists) list.Forget();
        _damage.Forget();
        _painter.Images.ForgetTextures();
        (_drawnScene, _preparedScene) = (null, null);
    }

    internal void DrawCapture(SKCanvas canvas, Camera camera, Vec2 size)
    {
        var pixels = Rect.Between(Vec2.Zero, size);
        _painter.Images.BeginFrame(camera.Density(pixels) / Sprite.PixelsPerUnit, _app.Clock.UnscaledTime);
        _pass = Pass.Whole;
        do
        {
            canvas.Clear();
            DrawCamera(canvas, camera, 0, pixels, size.Y);
        }
        while (_painter.Images.RasterMissed());

        // A texture uploaded for the capture would hide from the next frame what changed in it since the last one.
        _damage.Invalidate();
    }

    private void PrepareAhead()
    {
        if (_gpu is null || _preparedScene == _app.Scenes.Current) return;
        _preparedScene = _app.Scenes.Current;
        _painter.Images.Prepare(_preparedScene.AllInChildren<Renderer>()
            .Where(renderer => renderer.IsPreparedAhead).SelectMany(renderer => renderer.LikelySprites));
    }

    private void DrawWhole(SKCanvas canvas, CameraList cameras, float height)
    {
        _pass = Pass.Whole;
        do DrawFrame(canvas, cameras, height);
        while (_painter.Images.RasterMissed());
    }

    // Measures the frame, pictures that were missing rastered, and draws on the canvas what differs from the last frame.
    // Where most of the screen changed, the frame is drawn whole.
    private void DrawChanges(SKCanvas canvas, CameraList cameras, SKSizeI size)
    {
        if (_measuring is null || size != _measuredSize)
        {
            _measuredSize = size;
            _measuring?.Dispose();
            _measuring = new SKNoDrawCanvas(size.Width, size.Height);
            _damage.Invalidate();
        }

        (_pass, _painter.IsMeasuring) = (Pass.Measure, true);
        do
        {
            _damage.BeginFrame();
            _painter.Pieces = _damage.Pieces;
            DrawFrame(_measuring, cameras, size.Height);
        }
        while (_painter.Images.RasterMissed());

        _painter.IsMeasuring = false;
        _damage.Compare(size);
        _wholeInARow = _damage.IsMostOfScreen() ? _wholeInARow + 1 : 0;
        if (_wholeInARow >= WholeInARow) (_unmeasured, _wholeInARow) = (Unmeasured, WholeInARow - 2);
        if (_damage.IsMostOfScreen())
        {
            _damage.EndFrame();
            _whole[0] = SKRectI.Create(size);
            DrawWhole(canvas, cameras, size.Height);
            _drawn = _whole;
            return;
        }

        _pass = Pass.Repair;
        foreach (var rect in _damage.Rects)
        {
            _repairing = rect;
            var saved = canvas.Save();
            canvas.ClipRect(rect);
            DrawFrame(canvas, cameras, size.Height);
            canvas.RestoreToCount(saved);
        }

        // A picture measured but not drawn would leave a hole; the next frame is drawn whole instead.
        if (_painter.Images.RasterMissed()) _damage.Invalidate();
        _damage.EndFrame();
        _drawn = _damage.Rects;
    }

    private void DrawFrame(SKCanvas canvas, CameraList cameras, float height)
    {
        (_item, _run, _painter.Canvas) = (0, 0, canvas);
        if (cameras is not [{ Background: not null, Viewport: { Width: >= 1, Height: >= 1 } }, ..])
        {
            canvas.ResetMatrix();
            if (Begin(this) && !_painter.Measures(Rect.Between(Vec2.Zero, _app.ScreenSize), 0)) canvas.Clear(SKColors.Black);
            End();
        }

        for (var i = 0; i < cameras.Count; i++) DrawCamera(canvas, cameras[i], i, cameras[i].PixelRect, height);
    }

    private void DrawCamera(SKCanvas canvas, Camera camera, int index, Rect pixels, float canvasHeight)
    {
        (_pixels, _canvasHeight, _painter.Canvas) = (pixels, canvasHeight, canvas);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRectI.Round(SKRect.Create(pixels.X, canvasHeight - pixels.Top, pixels.Width, pixels.Height)));
        if (camera.Background is { } background)
        {
            if (Begin(camera) && !_painter.Measures(Rect.Between(Vec2.Zero, _app.ScreenSize), background.GetHashCode()))
                canvas.Clear(background.ToSkia());
            End();
        }

        while (_lists.Count <= index) _lists.Add(new DrawList());
        _list = _lists[index];

        // Repairing draws what was measured.
        const int ui = 1 << UiCanvas.Layer;
        if (_pass != Pass.Repair) _list.Fill(_app.Scenes, camera.IsMain ? camera.LayerMask | ui : camera.LayerMask & ~ui);
        for (int first = 0, end; first < _list.Entries.Count; first = end)
        {
            // Neighbours under the same masks are clipped in one go.
            for (end = first + 1; end < _list.Entries.Count && ShareMasks(_list.Entries[first], _list.Entries[end]);) end++;
            if (BeginRun()) DrawRun(camera, first, end);
            EndRun();
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Starts a thing that is drawn; while repairing, false when it does not reach the damage.</summary>
    private bool Begin(object key, bool always = false)
    {
        switch (_pass)
        {
            case Pass.Measure:
                _painter.BeginItem();
                _damage.Items.Add(new Damage.Item(key, 0, default, default, _damage.Pieces.Count, 0));
                return true;
            case Pass.Repair:
                return _damage.Items[_item++].Bounds.IntersectsWith(_repairing) || always;
            default:
                return true;
        }
    }

    private void End()
    {
        if (_pass != Pass.Measure) return;
        var (look, bounds, layers) = _painter.EndItem();
        var item = _damage.Items[^1];
        _damage.Items[^1] = item with { Look = look, Bounds = bounds, Layers = layers, Pieces = _damage.Pieces.Count - item.FirstPiece };
    }

    private bool BeginRun()
    {
        (_runStart, _runLayer) = (_item, SKRectI.Empty);
        if (_pass == Pass.Measure) _runStart = _damage.Items.Count;
        if (_pass != Pass.Repair) return true;
        var run = _damage.Runs[_run];
        if (run.Bounds.IntersectsWith(_repairing)) return true;
        _item += run.Items;
        return false;
    }

    private void EndRun()
    {
        if (_pass == Pass.Repair) _run++;
        if (_pass != Pass.Measure) return;
        var bounds = SKRectI.Empty;
        for (var i = _runStart; i < _damage.Items.Count; i++)
        {
            var reached = _damage.Items[i].Bounds;
            if (!reached.IsEmpty) bounds = bounds.IsEmpty ? reached : SKRectI.Union(bounds, reached);
        }

        _damage.Runs.Add(new Damage.Run(bounds, _damage.Items.Count - _runStart, _runLayer));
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
            if (_pass == Pass.Measure) _runLayer = SKRectI.Inflate(canvas.DeviceClipBounds, 1, 1);
            canvas.SaveLayer(null);
        }

        for (var i = first; i < end; i++) DrawRenderer(camera, _list.Entries[i].Renderer);

        // The masks cut whatever of the run is redrawn.
        if (!masks.IsEmpty) Begin(masks[0], always: true);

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
        if (!masks.IsEmpty) End();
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
        if (!Begin(renderer))
        {
            End();
            return;
        }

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
        End();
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
