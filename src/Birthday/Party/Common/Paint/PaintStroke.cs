namespace Birthday.Scripts.Common;

/// <summary>
/// A stroke of stamps over a <see cref="PaintCanvas{TGoal}"/>, from the point before to each new one. Points are in the
/// surface's pixels: the world position times the pixels per unit, plus the caller's touch offset. The point before
/// outlives a surface that starts afresh, so a stroke that is not begun anew joins the last one.
/// </summary>
internal sealed class PaintStroke
{
    private Vec2 _previous;

    /// <summary>Where the texture's lower left texel lies, in the stroke's pixels.</summary>
    public Vec2 Origin { get; private set; }

    /// <summary>Lays a texture of a size with its middle at <paramref name="centre"/> from an object at local x <paramref name="localX"/>.</summary>
    /// <remarks>The object's local x is added as it is, unscaled, and its y not at all: the touch offsets are set against this.</remarks>
    public void Place(Texture texture, Vec2 centre, int pixelsPerUnit, float localX) =>
        Origin = centre * pixelsPerUnit - HalfSize(texture) + (localX, 0);

    /// <summary>The touch offset that puts a stroke right under a place in the world, given that place on the object.</summary>
    public Vec2 OffsetFor(Texture texture, Vec2 centre, int pixelsPerUnit, Vec2 position, Vec2 local) =>
        (local - centre - position) * pixelsPerUnit + HalfSize(texture) + Origin;

    /// <summary>The next stroke starts here, without a stamp.</summary>
    public void Begin(Vec2 point) => _previous = point;

    /// <summary>
    /// Stamps from the point before to this one: every <paramref name="gap"/> pixels, or every <paramref name="stride"/>
    /// times that for a wide footprint, and on the point itself. Only a point that has not moved stamps nothing, and then
    /// the point before stays.
    /// </summary>
    /// <returns>Whether any texel changed.</returns>
    public bool Draw<TGoal>(PaintCanvas<TGoal> canvas, Vec2 point, int pixelsPerUnit, float gap, Footprint footprint,
        int step, int stride = 1) where TGoal : struct, IPaintGoal
    {
        var way = point - _previous;

        // The way is in pixels already, so the least movement stamps.
        if (way.Length * pixelsPerUnit < gap) return false;

        var (between, start, changed) = ((int)(way.Length / gap) / stride, _previous - Origin, false);
        for (var i = 0; i < between; i++) changed |= StampTexel(canvas, start + way * i / between, footprint, step);
        changed |= Stamp(canvas, point, footprint, step);
        _previous = point;
        return changed;
    }

    /// <summary>One stamp on a point of the stroke.</summary>
    public bool Stamp<TGoal>(PaintCanvas<TGoal> canvas, Vec2 point, Footprint footprint, int step)
        where TGoal : struct, IPaintGoal => StampTexel(canvas, point - Origin, footprint, step);

    /// <summary>One stamp centred on a texel; its coordinates are cut toward zero.</summary>
    public static bool StampTexel<TGoal>(PaintCanvas<TGoal> canvas, Vec2 texel, Footprint footprint, int step)
        where TGoal : struct, IPaintGoal => canvas.Stamp((int)texel.X, (int)texel.Y, footprint, step);

    private static Vec2 HalfSize(Texture texture) => new(texture.Width / 2, texture.Height / 2);
}
