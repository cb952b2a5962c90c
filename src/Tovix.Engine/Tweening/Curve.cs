/*
 * Finds the two keys around a time and blends their values by a cubic that has the same slope on
 * both sides of a key, so stretches join without a kink. Times must rise from key to key.
 */
namespace Tovix.Engine;

/// <summary>A smooth curve through (time, value) keys, for eases that no <see cref="Ease"/> names.</summary>
public sealed class Curve(params Vec2[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].X) return keys[0].Y;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].X) continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.X - from.X;
            var t = (time - from.X) / span;
            return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + span * t * (1 - t) * (Slope(i - 1) * (1 - t) - Slope(i) * t);
        }

        return keys[^1].Y;
    }

    private float Slope(int key)
    {
        // An end key stands in for its missing neighbour.
        var rise = keys[Math.Min(key + 1, keys.Length - 1)] - keys[Math.Max(key - 1, 0)];
        return rise.Y / rise.X;
    }
}
