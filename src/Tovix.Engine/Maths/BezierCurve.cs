using SkiaSharp;

namespace Tovix.Engine;

/// <summary>A path of cubic pieces in its object's own space, walked by the fraction of its length.</summary>
public sealed class BezierCurve : Component
{
    private const int StepsPerPiece = 64;

    private readonly IReadOnlyList<Vec2> _controls;

    // The path flattened once, finely enough that a pixel cannot show it, with the length up to each point.
    private readonly List<Vec2> _points = [];
    private readonly List<float> _lengths = [];

    /// <param name="controls">The start, then two handles and an end for every piece.</param>
    public BezierCurve(params IReadOnlyList<Vec2> controls)
    {
        _controls = controls.Count >= 4 && controls.Count % 3 == 1
            ? controls
            : throw new ArgumentException("A curve needs a start and three points a piece.");
        Extend(controls[0]);
        for (var i = 0; i + 3 < controls.Count; i += 3)
        {
            for (var step = 1f; step <= StepsPerPiece; step++)
            {
                var t = step / StepsPerPiece;
                Extend(Vec2.Lerp(Quadratic(controls[i], controls[i + 1], controls[i + 2], t),
                    Quadratic(controls[i + 1], controls[i + 2], controls[i + 3], t), t));
            }
        }
    }

    /// <summary>The first point, in the world.</summary>
    public Vec2 Start => PointAt(0);

    /// <summary>The point of the curve with one handle, at <paramref name="t"/> from 0 to 1.</summary>
    public static Vec2 Quadratic(Vec2 from, Vec2 handle, Vec2 to, float t) =>
        Vec2.Lerp(Vec2.Lerp(from, handle, t), Vec2.Lerp(handle, to, t), t);

    /// <summary>
    /// Reads SVG path data of one stroke, in pixels with y down, so that a picture and its cutting line can share their numbers.
    /// </summary>
    public static BezierCurve FromPath(string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}");
        using var pieces = path.CreateIterator(forceClose: false);
        var raw = new SKPoint[4];
        var controls = new List<Vec2>();
        for (SKPathVerb verb; (verb = pieces.Next(raw)) != SKPathVerb.Done;)
        {
            var p = Array.ConvertAll(raw, point => new Vec2(point.X, -point.Y) / 100);

            // An arc comes as conics; this is the usual reach of the handles of a cubic that stands in for one.
            var weight = verb == SKPathVerb.Conic ? pieces.ConicWeight() : 1;
            var reach = 4 * weight / (3 * (1 + weight));
            controls.AddRange(verb switch
            {
                SKPathVerb.Move => [p[0]],
                SKPathVerb.Line => [p[0], p[1], p[1]],
                SKPathVerb.Cubic => p[1..],
                SKPathVerb.Close => [],
                _ => [Vec2.Lerp(p[0], p[1], reach), Vec2.Lerp(p[2], p[1], reach), p[2]],
            });
        }

        return new BezierCurve(controls);
    }

    /// <summary>The same path, walked from its end.</summary>
    public BezierCurve Reversed() => new(_controls.Reverse().ToArray());

    /// <summary>The world point at a fraction of the length; fractions beyond 0 and 1 give the ends.</summary>
    public Vec2 PointAt(float fraction)
    {
        var length = Math.Clamp(fraction, 0, 1) * _lengths[^1];
        var next = _lengths.BinarySearch(length);
        if (next >= 0) return Owner.ToWorld(_points[next]);

        next = ~next;
        var share = (length - _lengths[next - 1]) / (_lengths[next] - _lengths[next - 1]);
        return Owner.ToWorld(Vec2.Lerp(_points[next - 1], _points[next], share));
    }

    private void Extend(Vec2 point)
    {
        _lengths.Add(_points.Count == 0 ? 0 : _lengths[^1] + _points[^1].DistanceTo(point));
        _points.Add(point);
    }
}
