using System.Buffers;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>Texels that the game can read and write. Rows run from the bottom up.</summary>
public sealed class Texture
{
    private const int LongestSide = 8192;

    // What is shown: straight RGBA, top row first. Float texels are made only for a texture that someone looks into.
    private readonly byte[] _bytes;
    private Color[]? _pixels;
    private int _bytesVersion;

    // The texels changed since the renderer last took the change, top row first; all of them unless only parts were applied.
    private SKRectI _changed;
    private bool _isChangedWhole = true;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) => (Width, Height, _bytes) = (width, height, new byte[width * height * 4]);

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The live texels; texel (x, y) is entry x + y * width. Call <see cref="Apply"/> after changing them. They take four
    /// times the memory of <see cref="Rgba"/>.
    /// </summary>
    public Color[] Pixels
    {
        get
        {
            if (_pixels is null) (_pixels, _bytesVersion) = (Unpack(), Version);
            return _pixels;
        }
    }

    /// <summary>
    /// The live texels as straight RGBA bytes, top row first, for code that changes many of them often. Call
    /// <see cref="Apply"/> after changing them. Colours that were taken from <see cref="Pixels"/> are no longer live.
    /// </summary>
    public Span<byte> Rgba
    {
        get
        {
            if (_pixels is not null) (_, _pixels) = (Bytes(), null);
            return _bytes;
        }
    }

    /// <summary>Goes up with every <see cref="Apply"/>.</summary>
    internal int Version { get; private set; }

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y] => Pixels[x + y * Width];

    /// <summary>The size that a picture file declares, read from its header alone; null for no picture of a sane size.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = OpenSane(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Null when the bytes are not a whole picture of a sane size.</summary>
    public static unsafe Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = OpenSane(data);
        if (codec is not { Info: var size }) return null;

        var texture = new Texture(size.Width, size.Height);
        fixed (byte* bytes = texture._bytes)
        {
            return codec.GetPixels(texture.Info, (nint)bytes) == SKCodecResult.Success ? texture : null;
        }
    }

    private static SKCodec? OpenSane(SKData data)
    {
        var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } }) return codec;
        codec?.Dispose();
        return null;
    }

    /// <summary>A texture of whatever is drawn on a transparent canvas of that size.</summary>
    public static unsafe Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(Math.Max(1, width), Math.Max(1, height));
        using var surface = SKSurface.Create(texture.Info.WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        fixed (byte* bytes = texture._bytes) surface.ReadPixels(texture.Info, (nint)bytes, texture.Info.RowBytes, 0, 0);
        return texture;
    }

    /// <summary>Marks the texels as changed. However often that happens in a frame, they are uploaded once.</summary>
    public void Apply() => (Version, _isChangedWhole) = (Version + 1, true);

    /// <summary>
    /// Marks as changed only the texels of a rectangle, counted from the lower left, when no other has changed: the window then
    /// draws again only where they are shown.
    /// </summary>
    public void Apply(int x, int y, int width, int height)
    {
        var area = SKRectI.Intersect(SKRectI.Create(x, Height - y - height, width, height), SKRectI.Create(Width, Height));
        if (area.IsEmpty) return;
        Version++;
        _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);
    }

    /// <summary>The texels changed since the last call, top row first; null when that may be any of them.</summary>
    internal SKRectI? TakeChanged()
    {
        var changed = _isChangedWhole ? (SKRectI?)null : _changed;
        (_changed, _isChangedWhole) = (SKRectI.Empty, false);
        return changed;
    }

    /// <summary>The texels as they are now, as <see cref="Pixels"/> would give them, but not live.</summary>
    public Color[] CopyPixels() => _pixels is null ? Unpack() : (Color[])_pixels.Clone();

    public Texture Copy()
    {
        var copy = new Texture(Width, Height);
        Bytes().CopyTo(copy._bytes, 0);
        return copy;
    }

    public TextureSprite ToSprite(string name = "texture", float pixelsPerUnit = Sprite.PixelsPerUnit, Vec2 center = default) =>
        new(this, name, pixelsPerUnit, center);

    /// <summary>A PNG file: 8-bit RGB, or RGBA with <paramref name="keepAlpha"/>.</summary>
    public byte[] EncodePng(bool keepAlpha = false)
    {
        using var image = SKImage.FromPixelCopy(keepAlpha ? Info : Info.WithAlphaType(SKAlphaType.Opaque), Bytes());
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal unsafe SKImage ToImage()
    {
        // Painting makes an image in every frame, and fresh memory of that size costs more than filling it.
        var memory = MemoryPool<byte>.Shared.Rent(_bytes.Length);
        var pin = memory.Memory.Pin();

        // Premultiplied, so that filtering does not bleed the colour of transparent texels into the edges.
        using var premultiplied = new SKPixmap(Info.WithAlphaType(SKAlphaType.Premul), (nint)pin.Pointer);
        fixed (byte* bytes = Bytes())
        {
            using var straight = new SKPixmap(Info, (nint)bytes);
            straight.ReadPixels(premultiplied);
        }

        return SKImage.FromPixels(premultiplied, (_, _) =>
        {
            pin.Dispose();
            memory.Dispose();
        });
    }

    private byte[] Bytes()
    {
        if (_pixels is null || _bytesVersion == Version) return _bytes;
        _bytesVersion = Version;
        for (var y = 0; y < Height; y++)
        {
            var from = MemoryMarshal.Cast<Color, Vector128<float>>(_pixels.AsSpan(y * Width, Width));
            var to = MemoryMarshal.Cast<byte, uint>(_bytes.AsSpan((Height - 1 - y) * Width * 4, Width * 4));
            for (var x = 0; x < from.Length; x++)
            {
                var channels = Vector128.ConvertToInt32Native(from[x] * 255 + Vector128.Create(0.5f));
                var halves = Vector128.Narrow(Vector128.Clamp(channels, Vector128<int>.Zero, Vector128.Create(255)), default);
                to[x] = Vector128.Narrow(halves, default).AsUInt32().ToScalar();
            }
        }

        return _bytes;
    }

    private Color[] Unpack()
    {
        var pixels = new Color[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (int x = 0, i = (Height - 1 - y) * Width * 4; x < Width; x++, i += 4)
            {
                pixels[x + y * Width] = new(_bytes[i] / 255f, _bytes[i + 1] / 255f, _bytes[i + 2] / 255f, _bytes[i + 3] / 255f);
            }
        }

        return pixels;
    }
}
