using System.Numerics;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>Looks along z at the world around its object and draws it into a part of the screen.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>The enabled camera marked <see cref="IsMain"/>; there is none before the first scene.</summary>
    public static Camera? Main => App.Current.State<CameraList>().Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 3.6f;

    /// <summary>Things at z = 0 keep their size; nearer ones grow and further ones shrink.</summary>
    public bool IsPerspective { get; set; }

    /// <summary>Its share of the screen, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public int Depth { get; set; }

    /// <summary>Bit n is set when it sees layer n.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>What it clears its viewport to; null keeps what lower cameras drew.</summary>
    public Color? Background { get; set; } = Color.White;

    /// <summary>The viewport in screen pixels.</summary>
    public Rect PixelRect => Rect.Between(Viewport.Min * App.ScreenSize, Viewport.Max * App.ScreenSize);

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(Owner.Position, PixelRect.Size / Density(PixelRect));

    public Vec2 ScreenToWorld(Vec2 pixel) => Owner.Position + (pixel - PixelRect.Center) / Density(PixelRect);

    public Vec2 WorldToScreen(Vec2 point) => PixelRect.Center + (point - Owner.Position) * Density(PixelRect);

    public Tween ZoomTo(float size, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => Size, value => Size = value, size, seconds, ease, this);

    /// <summary>Draws its view into a new texture, inside this call, whether or not the camera is enabled.</summary>
    public Texture Capture(int width, int height)
    {
        using var renderer = new SceneRenderer(App);
        return Texture.Paint(width, height, canvas => renderer.DrawCapture(canvas, this, (width, height)));
    }

    internal float Density(Rect pixels) => Math.Max(pixels.Height, 1) / (2 * Size);

    /// <summary>From an object's own space to the pixels of a canvas, whose y points down.</summary>
    internal SKMatrix Project(in Matrix4x4 m, Rect pixels, float canvasHeight)
    {
        var (eye, density) = (Owner.Position, Density(pixels));
        var seen = new SKMatrix(m.M11, m.M21, m.M41 - eye.X, m.M12, m.M22, m.M42 - eye.Y, 0, 0, 1);
        if (IsPerspective && -Owner.Z is > 0 and var distance)
        {
            (seen.Persp0, seen.Persp1, seen.Persp2) = (m.M13 / distance, m.M23 / distance, 1 + m.M43 / distance);
        }

        var onCanvas = new SKMatrix(density, 0, pixels.Center.X, 0, -density, canvasHeight - pixels.Center.Y, 0, 0, 1);
        return onCanvas.PreConcat(seen);
    }

    protected override void OnEnable() => App.State<CameraList>().Add(this);

    protected override void OnDisable() => App.State<CameraList>().Remove(this);
}

internal sealed class CameraList : List<Camera>;
