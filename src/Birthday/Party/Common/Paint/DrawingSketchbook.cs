namespace Birthday.Scripts.Common;

/// <summary>
/// A sheet that is drawn on freely: every texel under the pen takes one colour, the same for the whole sheet, which
/// changes when another colour is picked; a goal whose alpha is 0 is an eraser. It has a marker's tip and an eraser's,
/// and it draws into its texture in place, so a layout gives it a texture of its own.
/// </summary>
public sealed class DrawingSketchbook : Component
{
    // A texel takes the goal's colour whole, in one stamp.
    private const int AnyStep = 255;

    /// <summary>The eraser is wide, so its in-between stamps may lie further apart.</summary>
    private const int EraserStride = 3;

    /// <summary>True: the sheet starts blank, with every texel's alpha at 0. False: it starts with the texture's picture.</summary>
    public bool isFilling = true;

    /// <summary>Drawn into in place; it must not be shared with anything else.</summary>
    public required Texture sketchTexture;

    /// <summary>The middle of the texture, relative to the object.</summary>
    public Vec2 sketchLocalPos;

    /// <summary>Only their alpha matters.</summary>
    public required Texture brushTexture, erasorTexture;
    public int pixelsPerUnit = 100;

    /// <summary>Pixels between the stamps of a stroke whose points lie further apart.</summary>
    public float pixelGap = 3;
    public SpriteRenderer? sketchRenderer;

    /// <summary>The next point begins a stroke, and is only where the stroke starts from.</summary>
    public bool isFirst = true;

    private readonly PaintStroke _stroke = new();
    private PaintCanvas<ColorGoal>? _canvas;
    private Footprint? _marker, _eraser;

    private PaintCanvas<ColorGoal> Canvas => _canvas ?? throw new InvalidOperationException($"{this} has not started yet.");

    /// <summary>Clears the sheet, or keeps its picture, and takes the footprints as they are now.</summary>
    public void SketchInit()
    {
        (_marker, _eraser) = (new Footprint(brushTexture), new Footprint(erasorTexture));
        _canvas = new PaintCanvas<ColorGoal>(sketchTexture, new ColorGoal(isFilling ? Color.Black : Color.Clear));
        if (isFilling)
        {
            var rgba = sketchTexture.Rgba;
            for (var i = 3; i < rgba.Length; i += 4) rgba[i] = 0;
        }

        sketchTexture.Apply();
        _stroke.Place(sketchTexture, sketchLocalPos, pixelsPerUnit, Owner.LocalX);
        sketchRenderer?.Sprite = sketchTexture.ToSprite("drawing", pixelsPerUnit, center: sketchLocalPos);
    }

    /// <summary>Makes one colour the goal of every texel, and begins a new stroke.</summary>
    public void SetGoalColor(Color color)
    {
        _canvas?.Goal = new ColorGoal(color);
        isFirst = true;
    }

    /// <summary>The touch offset that puts a stroke right under a place in the world, however the object is posed.</summary>
    public Vec2 OffsetFor(Vec2 position) =>
        _stroke.OffsetFor(sketchTexture, sketchLocalPos, pixelsPerUnit, position, Owner.ToLocal(position));

    /// <summary>
    /// Draws one point of a stroke, from the point before. The first point of a stroke only says where it begins, and a
    /// point that has not moved draws nothing.
    /// </summary>
    /// <param name="isApplying">Marks the texture as changed when anything was drawn.</param>
    /// <returns>Whether any texel changed.</returns>
    public bool Draw(Vec2 position, Vec2 touchOffset, bool isApplying, bool isErasor)
    {
        if (isFirst)
        {
            isFirst = false;
            DrawStart(position, touchOffset);
            return false;
        }

        var changed = _stroke.Draw(Canvas, position * pixelsPerUnit + touchOffset, pixelsPerUnit, pixelGap, Tip(isErasor),
            AnyStep, isErasor ? EraserStride : 1);
        if (changed && isApplying) Canvas.Apply();
        return changed;
    }

    /// <summary>Marks what the strokes drawn without applying changed, and only that.</summary>
    public void ApplyDrawn() => Canvas.Apply();

    /// <summary>Begins a stroke that is not joined to the one before, without drawing.</summary>
    public void DrawStart(Vec2 position, Vec2 touchOffset) => _stroke.Begin(position * pixelsPerUnit + touchOffset);

    /// <summary>Stamps a footprint once, centred on a point in texels. Returns whether any texel changed.</summary>
    public bool DrawPoints(Vec2 point, bool isErasor) => PaintStroke.StampTexel(Canvas, point, Tip(isErasor), AnyStep);

    /// <summary>The share of texels that have their goal colour, from 0 to 1.</summary>
    public float GetRate() => (float)Canvas.CountDone() / Canvas.Length;

    public bool IsClear(float share) => GetRate() > share;

    /// <summary>Nothing is drawn: no texel shows.</summary>
    public bool IsEmpty()
    {
        var rgba = sketchTexture.Rgba;
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] > 0) return false;
        }

        return true;
    }

    /// <summary>The texels as they are now, from the bottom row up.</summary>
    public Color[] GetSketchColor() => sketchTexture.CopyPixels();

    public void SetSketchColor(Color[] colors)
    {
        colors.CopyTo(sketchTexture.Pixels, 0);
        sketchTexture.Apply();
    }

    protected override void OnStart() => SketchInit();

    private Footprint Tip(bool isErasor) =>
        (isErasor ? _eraser : _marker) ?? throw new InvalidOperationException($"{this} has not started yet.");
}
