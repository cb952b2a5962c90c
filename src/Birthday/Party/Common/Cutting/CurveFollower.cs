namespace Birthday.Scripts.Common;

/// <summary>
/// Keeps a cutting tool on an outline that may be cut either way round from one start. It only looks a little ahead, so
/// the tool never goes back; the first way in which the finger makes real progress is kept for good.
/// </summary>
/// <param name="clockwise">The outline one way round; its first point is where the tool starts.</param>
/// <param name="counterClockwise">The same outline the other way round, from the same start.</param>
/// <param name="samples">How many points just ahead of the tool are tried in each frame, 0.001 of the outline apart.</param>
public sealed class CurveFollower(BezierCurve clockwise, BezierCurve counterClockwise, int samples)
{
    /// <summary>The fraction of the outline between two tried points.</summary>
    public const float SampleStep = 0.001f;

    /// <summary>A finger further from every tried point than this moves nothing.</summary>
    public const float Reach = 3;

    /// <summary>Progress beyond this chooses the way; beyond <see cref="CompleteAfter"/> the cut is complete.</summary>
    public const float LockAfter = 0.03f, CompleteAfter = 0.97f;

    private readonly Way[] _ways = [new(clockwise, Sign: 1), new(counterClockwise, Sign: -1)];

    /// <summary>0 while no way is chosen, 1 clockwise, -1 counter-clockwise.</summary>
    public int Direction { get; private set; }

    /// <summary>Where the tool stands; both ways start at the outline's first point.</summary>
    public Vec2 Position { get; private set; } = clockwise.Start;

    /// <summary>The tool's angle in degrees, along its last step on the chosen way; null until it has one.</summary>
    public float? Heading { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>The progress of the chosen way, or of the further one while none is chosen, from 0 to 1.</summary>
    public float Progress => Direction == 0 ? Math.Max(_ways[0].Ratio, _ways[1].Ratio) : WayOf(Direction).Ratio;

    /// <summary>Follows the finger for one frame, and adds to <paramref name="cut"/> every point that the cut has newly reached.</summary>
    public void Follow(Vec2 finger, List<Vec2> cut)
    {
        foreach (var way in _ways)
        {
            if (IsComplete || Direction == -way.Sign) continue;
            var best = Nearest(way, finger);
            if (Direction == 0 && best > LockAfter) Direction = way.Sign;
            if (best < 0)
            {
                Position = way.Before;
                continue;
            }

            Position = way.Curve.PointAt(best);
            if (best > way.Ratio)
            {
                if (Direction != 0) Heading = Angles.Between(way.Sign == 1 ? 0 : 180, (Position - way.Before).Angle);
                cut.Add(Position);
            }

            (way.Ratio, way.Before) = (best, Position);
            if (way.Ratio <= CompleteAfter) continue;

            (way.Ratio, IsComplete) = (1, true);
            Position = way.Curve.PointAt(1);
            cut.Add(Position);
        }
    }

    private Way WayOf(int direction) => direction == 1 ? _ways[0] : _ways[1];

    /// <summary>The fraction of the tried point nearest to the finger within reach; the first of equals; -1 for none.</summary>
    private float Nearest(Way way, Vec2 finger)
    {
        var (best, least) = (-1f, Reach);
        for (var i = 0; i < samples; i++)
        {
            var t = way.Ratio + SampleStep * i;
            var distance = finger.DistanceTo(way.Curve.PointAt(t));
            if (distance < least) (best, least) = (t, distance);
        }

        return best;
    }

    private sealed class Way(BezierCurve curve, int Sign)
    {
        public BezierCurve Curve => curve;

        public int Sign { get; } = Sign;

        public float Ratio { get; set; }

        public Vec2 Before { get; set; } = curve.Start;
    }
}
