using System.Collections.Concurrent;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>A picture as pixels, and what those cover around its pivot.</summary>
internal sealed record Rastered(SKImage Image, Rect Covers)
{
    public long LastUsed { get; set; }

    public int Version { get; init; }

    /// <summary>Differs between any two pictures that a cache kept, even where one took the other's memory.</summary>
    public long Id { get; init; }

    /// <summary>Where in <see cref="Image"/> the picture lies: all of it, unless it shares a page with others.</summary>
    public SKRectI Source { get; init; } = new(0, 0, Image.Width, Image.Height);

    /// <summary>A page shared with other pictures, whose image this is.</summary>
    public Page? Page { get; init; }

    /// <summary>Its edge is a texel of nothing, so that its neighbours on a page never bleed into it.</summary>
    public bool HasRim { get; init; }

    public long Bytes { get; init; } = Image.Width * Image.Height * 4L;

    /// <summary>
    /// For the upload of a texture that follows another of the same texture: the texels in which the two differ, within
    /// <see cref="Source"/>. Null when they may differ anywhere.
    /// </summary>
    public SKRectI? Changed { get; init; }
}

/// <summary>
/// Keeps pictures rastered at the window's scale, or a power of two of it for those shown much larger or smaller. A picture
/// that is missing is only noted; all that a frame missed are then rastered side by side, and the frame is drawn again.
/// </summary>
internal sealed class ImageCache(GRContext? gpu) : IDisposable
{
    // The room's pictures in view take some 21 MB at this scale; every megabyte kept beyond them raises the birthday's peak.
    private const long BytesAtScaleOne = 24 << 20;
    private const float LargeArea = 16;
    /// <summary>Seconds by the game's clock, not frames, or a window that shows fewer frames would hold more.</summary>
    private const double UnseenSeconds = 2;
    private const float WindowTexels = 1280 * 720;

    private readonly Dictionary<(VectorSprite Sprite, int Octave), Rastered> _pictures = [];
    private readonly Dictionary<Texture, Rastered> _textures = [];
    private readonly HashSet<(VectorSprite Sprite, int Octave)> _missed = [];
    private ConcurrentQueue<(VectorSprite Sprite, Rastered Picture)> _prepared = [];
    private CancellationTokenSource _preparing = new();
    private readonly Queue<(long Frame, double Time)> _recentFrames = [];
    private float _scale;
    private long _frame, _sceneStart, _kept;

    /// <summary>The first frame of the last few seconds: a picture last drawn before it has not been seen for a while.</summary>
    private long _unseenBefore;
    private double _lastTime;

    public long Bytes { get; private set; }

    private long Budget => (long)(BytesAtScaleOne * Math.Max(1, _scale * _scale));

    /// <param name="time">The game's unscaled clock, in seconds.</param>
    public void BeginFrame(float windowScale, double time)
    {
        // In steps, so that dragging the window's edge does not raster everything in every frame.
        var scale = Math.Clamp(MathF.Ceiling(windowScale * 8 - 0.01f) / 8, 0.25f, 4);
        if (scale != _scale) Clear();
        (_scale, _frame) = (scale, _frame + 1);
        // While the clock stands, as in a paused game, nothing ages.
        if (_recentFrames.Count == 0 || time > _lastTime) _recentFrames.Enqueue((_frame, _lastTime = time));
        while (_recentFrames.Peek().Time < time - UnseenSeconds) _recentFrames.Dequeue();
        _unseenBefore = _recentFrames.Peek().Frame;

        if (_prepared.TryDequeue(out var ready)) Keep((ready.Sprite, 0), ready.Picture);
        foreach (var (texture, picture) in _textures)
        {
            if (picture.LastUsed < _unseenBefore) Drop(_textures, texture);
        }

        if (Bytes > Budget) MakeRoom(Budget);
    }

    /// <summary>From the next frame on, what earlier scenes drew is the first to make room.</summary>
    public void BeginScene() => _sceneStart = _frame + 1;

    /// <param name="density">Canvas pixels for each design pixel, where it is being drawn.</param>
    public Rastered? Find(Sprite sprite, float density)
    {
        var found = !(density > 0) ? null
            : sprite is VectorSprite drawing ? FindDrawing(drawing, density / _scale)
            : sprite is TextureSprite texture ? FindTexture(texture) : null;
        found?.LastUsed = _frame;
        return found;
    }

    /// <summary>True when something was missing, so that the frame has to be drawn again.</summary>
    public bool RasterMissed()
    {
        if (_missed.Count == 0) return false;
        Raster([.. _missed]);
        _missed.Clear();
        return true;
    }

    /// <summary>Rasters pictures in the background, ahead of their first appearance, as far as the budget leaves room.</summary>
    public void Prepare(IEnumerable<Sprite?> sprites)
    {
        StopPreparing();
        var wanted = new List<VectorSprite>();
        foreach (var sprite in sprites.OfType<VectorSprite>().Distinct())
        {
            // What is left from an earlier visit must not be the first to make room for the rest.
            if (_pictures.TryGetValue((sprite, 0), out var known)) known.LastUsed = _frame;
            else wanted.Add(sprite);
        }

        // Pictures beyond the budget would only be dropped again, unseen, before most of them were wanted.
        var room = Budget;
        foreach (var picture in _pictures.Values)
        {
            if (picture.LastUsed >= _sceneStart) room -= picture.Bytes;
        }

        var (scale, queue, stop) = (_scale, _prepared, _preparing.Token);
        Task.Run(() =>
        {
            foreach (var sprite in wanted.TakeWhile(_ => !stop.IsCancellationRequested && room > 0))
            {
                var picture = sprite.Raster(scale, cores: 1);
                room -= picture.Bytes;
                queue.Enqueue((sprite, picture));
            }

            if (stop.IsCancellationRequested) Discard(queue);
        });
    }

    /// <summary>
    /// Lets go of every texture, which holds its texels in the game's memory too; those still shown are sent again, which is
    /// quick.
    /// </summary>
    public void ForgetTextures()
    {
        foreach (var texture in _textures.Keys) Drop(_textures, texture);
    }

    public void Dispose() => Clear();

    // The collector cannot see how large a picture is, and in a game that allocates little it hardly ever runs.
    private static void Discard(ConcurrentQueue<(VectorSprite Sprite, Rastered Picture)> prepared)
    {
        while (prepared.TryDequeue(out var unused)) unused.Picture.Image.Dispose();
    }

    // A method of its own, or its closure would be allocated in every frame.
    private void Raster((VectorSprite Sprite, int Octave)[] keys)
    {
        while (_prepared.TryDequeue(out var ready)) Keep((ready.Sprite, 0), ready.Picture);

        // What can go goes before the new pictures are rastered, and not a frame after them.
        var incoming = 0L;
        foreach (var key in keys) incoming += _pictures.ContainsKey(key) ? 0 : Estimate(key);
        MakeRoom(Budget - incoming);

        var pictures = new Rastered?[keys.Length];
        var faults = new ConcurrentQueue<ContentException>();
        Parallel.For(0, keys.Length, i =>
        {
            try
            {
                if (_pictures.ContainsKey(keys[i])) return;
                pictures[i] = keys[i].Sprite.Raster(_scale * MathF.Pow(2, keys[i].Octave), Environment.ProcessorCount);
            }
            catch (ContentException fault)
            {
                faults.Enqueue(fault);
                pictures[i] = new Rastered(new Texture(1, 1).ToImage(), Sprite.White.Bounds);
            }
        });
        foreach (var fault in faults) App.Current.Report(fault);
        Page.Pack(pictures);
        for (var i = 0; i < keys.Length; i++)
        {
            if (pictures[i] is { } picture) Keep(keys[i], picture);
        }
    }

    private Rastered? FindDrawing(VectorSprite sprite, float zoom)
    {
        var octave = zoom switch { < 0.24f => -2, < 0.49f => -1, < 1.35f => 0, < 2.7f => 1, _ => 2 };

        // Enlarged, a picture gets no more texels than the window has pixels, which is the most of it that can be seen at once.
        // The transition's iris, five times its size, would otherwise take 14 MB for a moment's sharper rim.
        while (octave > 0 && Texels(sprite, octave) > WindowTexels * _scale * _scale) octave--;
        if (_pictures.TryGetValue((sprite, octave), out var picture)) return picture;

        // A large picture is too slow to raster again just because it zooms.
        if (_pictures.TryGetValue((sprite, 0), out picture) && picture.Covers.Width * picture.Covers.Height > LargeArea) return picture;
        _missed.Add((sprite, octave));
        return null;
    }

    private Rastered FindTexture(TextureSprite sprite)
    {
        var texture = sprite.Texture;
        if (_textures.TryGetValue(texture, out var picture) && picture.Version == texture.Version)
        {
            return picture.Covers == sprite.Bounds ? picture : _textures[texture] = picture with { Covers = sprite.Bounds };
        }

        Drop(_textures, texture);
        var changed = texture.TakeChanged();
        var image = Uploaded(texture.ToImage(), isPassing: picture is not null);
        picture = _textures[texture] = new Rastered(image, sprite.Bounds)
        {
            Version = texture.Version,
            Id = ++_kept,
            Changed = picture is null ? null : changed,
        };
        Bytes += picture.Bytes;
        return picture;
    }

    // Roughly, from its bounds, which are known for every picture parsed while the logo plays.
    private long Estimate((VectorSprite Sprite, int Octave) key)
    {
        if (!key.Sprite.IsMeasured) return 0;
        try
        {
            return (long)(Texels(key.Sprite, key.Octave) / (key.Sprite.Texel * key.Sprite.Texel)) * 4;
        }
        catch (ContentException)
        {
            // Reported when it is rastered.
            return 0;
        }
    }

    private float Texels(VectorSprite sprite, int octave)
    {
        var texelsPerUnit = Sprite.PixelsPerUnit * _scale * MathF.Pow(2, octave);
        return sprite.Bounds.Width * sprite.Bounds.Height * texelsPerUnit * texelsPerUnit;
    }

    private void Keep((VectorSprite, int) key, Rastered picture)
    {
        Drop(_pictures, key);
        var image = picture.Page is { } page ? page.Share(image => Uploaded(image)) : Uploaded(picture.Image);
        _pictures[key] = picture with { Image = image, LastUsed = _frame, Id = ++_kept };
        Bytes += picture.Bytes;
    }

    // A passing image counts towards Skia's own cache, which lets it take over the memory of the one before it.
    private SKImage Uploaded(SKImage image, bool isPassing = false)
    {
        if (gpu is null || image.ToTextureImage(gpu, mipmapped: false, budgeted: isPassing) is not { } uploaded) return image;
        image.Dispose();
        return uploaded;
    }

    // The pictures of the scene before stay only within the budget, or a change of scene would hold two scenes' worth for
    // seconds. So do those of this scene that have not been seen for a while, oldest first, or the curtain's pictures
    // would join the room's on the way out.
    private void MakeRoom(long budget)
    {
        while (Bytes > budget && Oldest(before: _sceneStart) is { } earlier) Drop(_pictures, earlier);
        while (Bytes > budget && Oldest(before: _unseenBefore) is { } unused) Drop(_pictures, unused);
    }

    private (VectorSprite, int)? Oldest(long before)
    {
        var (oldest, lastUsed) = (default((VectorSprite, int)?), before);
        foreach (var (key, picture) in _pictures)
        {
            if (picture.LastUsed < lastUsed) (oldest, lastUsed) = (key, picture.LastUsed);
        }

        return oldest;
    }

    private void Drop<TKey>(Dictionary<TKey, Rastered> from, TKey key) where TKey : notnull
    {
        if (!from.Remove(key, out var picture)) return;
        Bytes -= picture.Bytes;
        if (picture.Page is { } page) page.Leave();
        else picture.Image.Dispose();
    }

    private void StopPreparing()
    {
        _preparing.Cancel();
        Discard(_prepared);
        (_preparing, _prepared) = (new(), []);
    }

    private void Clear()
    {
        StopPreparing();
        foreach (var key in _pictures.Keys) Drop(_pictures, key);
        ForgetTextures();
    }
}
