namespace Birthday.Scripts.Common;

/// <summary>A picture that a brush fills in or erases, and that knows how much of it is done.</summary>
public sealed class SketchBookObject : Component
{
    /// <summary>True: the picture appears under the brush. False: it disappears.</summary>
    public bool isFilling = true;

    /// <summary>The picture. Its transparent texels count as done from the start.</summary>
    public required Texture sketchTexture;

    /// <summary>Where the middle of the picture is, relative to the object.</summary>
    public Vec2 sketchLocalPos;

    /// <summary>Only its alpha matters.</summary>
    public required Texture brushTexture;
    public int pixelsPerUnit = 100;

    /// <summary>Pixels between the stamps of a stroke.</summary>
    public float pixelGap = 3;

    /// <summary>The picture is shown on <see cref="sketchMask"/> instead of <see cref="sketchRenderer"/>.</summary>
    public bool isMasking;
    public SpriteRenderer? sketchRenderer;
    public SpriteMask? sketchMask;
    public Sprite? spriteDone;

    private const int Opaque = 255;

    private readonly PaintStroke _stroke = new();
    private PaintCanvas<PictureGoal>? _canvas;
    private Footprint? _brush;

    private PaintCanvas<PictureGoal> Canvas => _canvas ?? throw new InvalidOperationException($"{this} has not started yet.");

    private Footprint Brush => _brush ?? throw new InvalidOperationException($"{this} has not started yet.");

    /// <summary>Starts afresh with the picture and the brush that the fields hold now.</summary>
    public void SketchInit()
    {
        _canvas = Blank(sketchTexture, isFilling);
        _brush = new Footprint(brushTexture);
        Show(_canvas.Texture.ToSprite("sketch", pixelsPerUnit, center: sketchLocalPos));
        _stroke.Place(sketchTexture, sketchLocalPos, pixelsPerUnit, Owner.LocalX);
    }

    /// <summary>Starts afresh with another picture, which keeps its pivot on the object.</summary>
    public void SetPicture(Sprite picture, Sprite? done)
    {
        (sketchTexture, sketchLocalPos, spriteDone) = (picture.ToTexture(), picture.Bounds.Center, done);
        SketchInit();
    }

    /// <summary>The touch offset that puts a stroke right under a place in the world, however the object is posed.</summary>
    public Vec2 OffsetFor(Vec2 position) =>
        _stroke.OffsetFor(sketchTexture, sketchLocalPos, pixelsPerUnit, position, Owner.ToLocal(position));

    /// <summary>Begins a stroke that is not joined to the one before, without painting.</summary>
    public void DrawStart(Vec2 position, Vec2 touchOffset) => _stroke.Begin(position * pixelsPerUnit + touchOffset);

    /// <summary>Begins a stroke that is not joined to the one before, with one stamp of the brush where it begins.</summary>
    /// <returns>Whether any texel changed.</returns>
    public bool DrawDot(Vec2 position, Vec2 touchOffset)
    {
        var point = position * pixelsPerUnit + touchOffset;
        _stroke.Begin(point);
        return Applied(_stroke.Stamp(Canvas, point, Brush, Opaque), apply: true);
    }

    /// <summary>Paints from the previous point to this one, raising alphas by <paramref name="once"/> with each stamp.</summary>
    /// <returns>Whether any texel changed.</returns>
    public bool Draw(Vec2 position, Vec2 touchOffset, float once = 1) => Stroke(position, touchOffset, once, apply: true);

    /// <summary>For a queue of points, of which only the last needs to be shown.</summary>
    public bool Draw(Vec2 position, Vec2 touchOffset, bool isApplying) => Stroke(position, touchOffset, 1, isApplying);

    /// <summary>Stamps the brush once, at a point in texels.</summary>
    public bool DrawPoints(Vec2 point, float once = 1) => PaintStroke.StampTexel(Canvas, point, Brush, AlphaStep(once));

    /// <summary>The share of texels that are done, from 0 to 1.</summary>
    public float GetRate() => (float)Canvas.CountDone() / Canvas.Length;

    public bool IsClear(float share) => GetRate() > share;

    /// <summary>
    /// Once a second, looks whether more than <paramref name="share"/> of the texels are done; when they are, the rest fades
    /// in or out and <paramref name="done"/> is called.
    /// </summary>
    public void CheckDone(float share, Action done) => StartRoutine(CheckingDone(share, done));

    /// <summary>Fades in or out, over a second, whatever the brush has missed.</summary>
    public IEnumerator<Wait> CChangeRest(Action? done)
    {
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.NextFrame;
            progress = Math.Min(1, progress + DeltaTime);
            FadeRest(isFilling ? progress : 1 - progress);
        }

        if (spriteDone is not null) sketchRenderer?.Sprite = spriteDone;
        done?.Invoke();
    }

    /// <summary>The texels as they are now, from the bottom row up.</summary>
    public Color[] GetSketchColor() => Canvas.Texture.CopyPixels();

    /// <summary>Restores a painting of this surface's size.</summary>
    public void SetSketchColor(Color[] colors)
    {
        colors.CopyTo(Canvas.Texture.Pixels, 0);
        Canvas.Texture.Apply();
    }

    /// <summary>Shows the finished picture at once, if there is one.</summary>
    public void Done()
    {
        if (spriteDone is not null) Show(spriteDone);
    }

    protected override void OnStart() => SketchInit();

    /// <summary>A copy of the picture in which every texel has its colour, and either its alpha or none.</summary>
    private static PaintCanvas<PictureGoal> Blank(Texture picture, bool isFilling)
    {
        var texture = picture.Copy();
        var rgba = texture.Rgba;
        var goal = new byte[texture.Width * texture.Height];
        for (var i = 0; i < goal.Length; i++)
        {
            var texel = rgba.Slice(4 * i, 4);

            // A texel that shows nothing has no colour either, so that filtering brings none into the edges.
            if (texel[3] == 0) texel.Clear();
            else if (isFilling) (goal[i], texel[3]) = (texel[3], 0);
        }

        texture.Apply();
        return new PaintCanvas<PictureGoal>(texture, new PictureGoal(goal));
    }

    /// <summary>Alpha units of 1/255 for a step from 0 to 1; any step at all moves a texel.</summary>
    private static int AlphaStep(float once) => Math.Max(1, (int)(once * Opaque + 0.5f));

    private IEnumerator<Wait> CheckingDone(float share, Action done)
    {
        while (!IsClear(share)) yield return Wait.Seconds(1);
        yield return Wait.For(CChangeRest(done));
    }

    private void Show(Sprite sprite)
    {
        if (isMasking) sketchMask?.Sprite = sprite;
        else sketchRenderer?.Sprite = sprite;
    }

    /// <summary>Brings every texel that lags behind to a level of alpha, but none past its goal.</summary>
    private void FadeRest(float level)
    {
        var rgba = Canvas.Texture.Rgba;
        var (goal, alpha) = (Canvas.Goal.Alpha, (int)(level * Opaque + 0.5f));
        for (var i = 0; i < goal.Length; i++)
        {
            ref var texel = ref rgba[4 * i + 3];
            if (isFilling ? texel < alpha : texel > alpha) texel = (byte)(isFilling ? Math.Min(alpha, goal[i]) : alpha);
        }

        Canvas.Texture.Apply();
    }

    private bool Stroke(Vec2 position, Vec2 touchOffset, float once, bool apply) => Applied(
        _stroke.Draw(Canvas, position * pixelsPerUnit + touchOffset, pixelsPerUnit, pixelGap, Brush, AlphaStep(once)), apply);

    private bool Applied(bool changed, bool apply)
    {
        if (changed && apply) Canvas.Apply();
        return changed;
    }
}
