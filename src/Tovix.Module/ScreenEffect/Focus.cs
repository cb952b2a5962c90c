using SkiaSharp;

namespace Tovix.Module.ScreenEffect;

/// <summary>A cover over the whole screen with a shaped hole in it.</summary>
public sealed class Focus : UiGraphic
{
    /// <summary>The size at which the hole shows the whole screen, wherever its middle is.</summary>
    public const float Open = 2.5f;

    public required Sprite shape;

    private FocusEase _ease = Ease.Linear;
    private Vec2 _maskPosition = Anchor.Center;

    /// <summary>The hole's width in screen widths.</summary>
    public float Size { get; private set; } = Open;

    public void SetPosition(Vec2 screenPosition) =>
        _maskPosition = (screenPosition.X / App.ScreenSize.X, screenPosition.Y / App.ScreenSize.Y);

    public void SetAlpah(float alpha) => Alpha = alpha;

    public void SetEase(FocusEase ease) => _ease = ease;

    public void SetTexture2D(Texture texture) => shape = texture.ToSprite();

    public void SetSize(float size) => Size = size;

    public void Change(float radius, float duration, Action? endCallback) =>
        Tween.Value(() => Size, SetSize, radius, duration, target: this).Eased(_ease.ProgressAt).Then(endCallback);

    protected override void Paint(Painter painter, Color tint)
    {
        if (Size >= Open) return;
        var screen = Rect.Area;
        var hole = Engine.Rect.Around(screen.Min + screen.Size * _maskPosition, Vec2.All(screen.Width * Size));
        painter.SaveLayer();
        painter.FillRect(screen, tint);
        painter.Blend = SKBlendMode.DstOut;
        painter.DrawStretched(shape, hole, Color.White);
        painter.Blend = SKBlendMode.SrcOver;
        painter.Canvas.Restore();
    }
}

/// <summary>How the hole moves: by a named ease or along a curve.</summary>
public readonly record struct FocusEase(Func<float, float> ProgressAt)
{
    public static implicit operator FocusEase(Ease ease) => new(t => ease.At(t));

    public static implicit operator FocusEase(Curve curve) => new(curve.At);
}
