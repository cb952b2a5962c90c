using SkiaSharp;

namespace Tovix.Engine;

/// <summary>Something drawn in a UI rectangle, faded and clipped by the groups above it.</summary>
public abstract class UiGraphic : Renderer
{
    /// <summary>The pointer stops at its rectangle, even while it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How many times its own size the area is in which it catches the pointer.</summary>
    public float PointerReach { get; set; } = 1;

    public UiRect Rect => Get<UiRect>();

    public override Rect LocalBounds => Find<UiRect>()?.Area ?? default;

    internal bool Catches(Vec2 world) =>
        IsRunning && CatchesPointer && Owner.TryToLocal(world, out var local)
        && Engine.Rect.Around(Rect.Area.Center, Rect.Size * PointerReach).Contains(local);

    protected internal sealed override void Draw(Painter painter)
    {
        var saved = painter.Canvas.Save();
        var alpha = Alpha;
        for (var outer = Owner; outer is not null; outer = outer.Parent)
        {
            if (outer.Find<UiGroup>() is not { IsRunning: true } group) continue;
            alpha *= group.Alpha;
            if (!group.Clips) continue;
            var window = outer.Get<UiRect>().WorldArea;
            painter.ClipRect(Engine.Rect.Between(Owner.ToLocal(window.Min), Owner.ToLocal(window.Max)));
        }

        if (alpha > 0) Paint(painter, Tint.WithAlpha(alpha));
        painter.Canvas.RestoreToCount(saved);
    }

    protected abstract void Paint(Painter painter, Color tint);

    /// <summary>The run's one smooth paint, set to fill or, given a width, to stroke.</summary>
    private protected SKPaint Brush(Color color, float strokeWidth = 0)
    {
        var paint = App.State<SharedPaint>();
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), strokeWidth > 0, strokeWidth);
        return paint;
    }

    private sealed class SharedPaint : SKPaint
    {
        public SharedPaint() => (IsAntialias, StrokeJoin) = (true, SKStrokeJoin.Round);
    }
}
