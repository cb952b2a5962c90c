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

    private PaintCanvas? _canvas;
    private Vec2 _prevTouchPos;
    private Vec2 _sketchZeroPos;

    private PaintCanvas Canvas => _canvas ?? throw new InvalidOperationException($"{this} has not started yet.");

    private Vec2 HalfSize => new(sketchTexture.Width / 2, sketchTexture.Height / 2);

    /// <summary>Starts afresh with the picture and the brush that the fields hold now.</summary>
    public void SketchInit()
    {
        _canvas = new PaintCanvas(sketchTexture, brushTexture, isFilling);
        Show(_canvas.Texture.ToSprite("sketch", pixelsPerUnit, center: sketchLocalPos));
        _sketchZeroPos = sketchLocalPos * pixelsPerUnit - HalfSize + (Owner.LocalX, 0);
    }

    /// <summary>Starts afresh with another picture, which keeps its pivot on the object.</summary>
    public void SetPicture(Sprite picture, Sprite? done)
    {
        (sketchTexture, sketchLocalPos, spriteDone) = (picture.ToTexture(), picture.Bounds.Center, done);
        SketchInit();
    }

    /// <summary>The touch offset that puts a stroke right under a place in the world, however the object is posed.</summary>
    public Vec2 OffsetFor(Vec2 position) =>
        (Owner.ToLocal(position) - sketchLocalPos - position) * pixelsPerUnit + HalfSize + _sketchZeroPos;

    /// <summary>Begins a stroke that is not joined to the one before.</summary>
    public bool DrawStart(Vec2 position, Vec2 touchOffset)
    {
        _prevTouchPos = position * pixelsPerUnit + touchOffset;
        var changed = DrawPoints(_prevTouchPos - _sketchZeroPos);
        Canvas.Texture.Apply();
        return changed;
    }

    /// <summary>Paints from the previous point to this one, raising alphas by <paramref name="once"/> with each stamp.</summary>
    /// <returns>Whether any texel changed.</returns>
    public bool Draw(Vec2 position, Vec2 touchOffset, float once = 1) => Stroke(position, touchOffset, once, apply: true);

    /// <summary>For a queue of points, of which only the last needs to be shown.</summary>
    public bool Draw(Vec2 position, Vec2 touchOffset, bool isApplying) => Stroke(position, touchOffset, 1, isApplying);

    /// <summary>Stamps the brush once, at a point in texels.</summary>
    public bool DrawPoints(Vec2 point, float once = 1) => Canvas.Stamp((int)point.X, (int)point.Y, once);

    /// <summary>The share of texels that are done, from 0 to 1.</summary>
    public float GetRate() => (float)Canvas.CountDone() / Canvas.Texels.Length;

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
            Canvas.FadeRest(isFilling ? progress : 1 - progress);
        }

        if (spriteDone is not null) sketchRenderer?.Sprite = spriteDone;
        done?.Invoke();
    }

    /// <summary>The live texels, from the bottom row up.</summary>
    public Color[] GetSketchColor() => Canvas.Texels;

    /// <summary>Restores a painting of this surface's size.</summary>
    public void SetSketchColor(Color[] colors)
    {
        colors.CopyTo(Canvas.Texels, 0);
        Canvas.Texture.Apply();
    }

    /// <summary>Shows the finished picture at once, if there is one.</summary>
    public void Done()
    {
        if (spriteDone is not null) Show(spriteDone);
    }

    protected override void OnStart() => SketchInit();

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

    private bool Stroke(Vec2 position, Vec2 touchOffset, float once, bool apply)
    {
        var current = position * pixelsPerUnit + touchOffset;
        var way = current - _prevTouchPos;

        // Only a brush that is held still is skipped; the least movement stamps.
        if (way.Length * pixelsPerUnit < pixelGap) return false;

        var (stamps, changed) = ((int)(way.Length / pixelGap), false);
        for (var i = 0; i < stamps; i++) changed |= DrawPoints(_prevTouchPos - _sketchZeroPos + way * i / stamps, once);
        changed |= DrawPoints(current - _sketchZeroPos, once);
        if (apply) Canvas.Texture.Apply();
        _prevTouchPos = current;
        return changed;
    }
}
