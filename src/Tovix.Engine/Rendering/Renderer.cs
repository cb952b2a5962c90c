namespace Tovix.Engine;

/// <summary>What a renderer does about the <see cref="SpriteMask"/>s that reach it.</summary>
public enum Masking { None, Inside, Outside }

/// <summary>A component that is drawn. Order: sorting layer, sorting order, far before near, place in the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>Outside a group, a layer above 0 lies in front of every canvas, fades and popups included.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Masking Masking { get; set; }

    /// <summary>Multiplied with the picture's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>Lightens the picture, from 0 (as it is) to 1 (white).</summary>
    public float Glow { get; set; }

    /// <summary>Off for one of many alternatives that mostly stay hidden: its pictures are rastered only once shown.</summary>
    public bool IsPreparedAhead { get; set; } = true;

    /// <summary>What is drawn, in the object's own space; empty when that is not known.</summary>
    public virtual Rect LocalBounds => default;

    public Rect WorldBounds => Owner.ToWorld(LocalBounds);

    /// <summary>The pictures that it may come to show, so that they can be made ready while nobody waits for them.</summary>
    public virtual IEnumerable<Sprite?> LikelySprites => [];

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => Alpha, value => Alpha = value, alpha, seconds, ease, this);

    public Tween TintTo(Color tint, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(() => Tint, value => Tint = value, tint, seconds, ease, this);

    /// <summary>Draws in the object's own space, y up. It may be called twice for one frame, so it changes nothing.</summary>
    protected internal abstract void Draw(Painter painter);
}
