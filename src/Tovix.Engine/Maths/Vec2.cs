/*
 * Gives the engine its arithmetic in the plane. The operators work on each component, and Lerp,
 * Normalized and DistanceTo build on them. Values are immutable, so each operation returns a new
 * one.
 */
namespace Tovix.Engine;

/// <summary>A point or a direction in the plane; y points up. Written as a tuple wherever one is expected.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>
    /// Zero stays zero, where a division by its length would give NaN.
    /// </summary>
    public Vec2 Normalized => Length > 0 ? this / Length : Zero;

    /// <summary>Degrees, counter-clockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 All(float value) => new(value, value);

    public static Vec2 FromAngle(float degrees) => new Vec2(1, 0).Rotated(degrees);

    /// <summary>
    /// Not clamped: t = 1.5 lands half the distance beyond the end.
    /// </summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public float DistanceTo(Vec2 other) => (other - this).Length;

    /// <summary>
    /// Math.Clamp throws if min exceeds max on either axis.
    /// </summary>
    public Vec2 Clamped(Vec2 min, Vec2 max) => new(Math.Clamp(X, min.X, max.X), Math.Clamp(Y, min.Y, max.Y));

    /// <summary>
    /// Positive degrees turn counter-clockwise: (1, 0) by 90 gives (0, 1), up to rounding.
    /// </summary>
    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public override string ToString() => $"({X:0.###}, {Y:0.###})";

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    /// <summary>
    /// By component, unlike Dot: (2, 3) * (4, 5) is (8, 15), while Dot gives 23.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
}
