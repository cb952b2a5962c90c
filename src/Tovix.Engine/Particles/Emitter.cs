using System.Numerics;

namespace Tovix.Engine;

/// <summary>Any value between two, drawn anew for each particle.</summary>
internal readonly record struct Spread(float Min, float Max)
{
    public float Roll(Dice dice) => Min == Max ? Min : dice.Range(Min, Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);
}

/// <summary>A value over a particle's life from 0 to 1, in straight lines between keys. Without keys it is 1.</summary>
internal readonly record struct LifeKeys((float Time, Vector3 Value)[]? Keys)
{
    public Vector3 At(float time)
    {
        if (Keys is null) return Vector3.One;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time <= to.Time) return Vector3.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }

        return Keys[^1].Value;
    }
}

/// <summary>One kind of particle of an effect, in world units and counter-clockwise degrees.</summary>
internal sealed record Emitter(Sprite[] Pictures)
{
    public int Burst { get; init; }

    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>How long the rate runs; in a looping effect, the time from burst to burst.</summary>
    public float Time { get; init; } = 1;

    public Spread Life { get; init; } = new(1, 1);

    public Vec2 Center { get; init; }

    public Vec2 Box { get; init; }

    public Spread Radius { get; init; }

    public Spread Direction { get; init; } = new(0, 360);

    public Spread Speed { get; init; }

    public float Gravity { get; init; }

    public float Drag { get; init; }

    public Spread Size { get; init; } = new(1, 1);

    public Spread Turn { get; init; }

    public Spread Spin { get; init; }

    public Spread Tumble { get; init; }

    public Spread Flutter { get; init; }

    public Color[] Tints { get; init; } = [Color.White];

    public LifeKeys Grow { get; init; }

    public LifeKeys Fade { get; init; }

    public LifeKeys Shade { get; init; }

    public bool IsLocal { get; init; }

    public bool IsAligned { get; init; }

    /// <summary>When it has let out its last particle, unless it loops.</summary>
    public float End => Delay + (Rate > 0 ? Time : 0);

    /// <summary>How many bursts have gone off before that time.</summary>
    public int BurstsBefore(double time, bool loops) => time <= Delay ? 0 : loops ? (int)Math.Ceiling((time - Delay) / Time) : 1;

    /// <summary>How many particles the rate has let out before that time.</summary>
    public long StreamedBefore(double time, bool loops) =>
        (long)Math.Ceiling(Rate * Math.Clamp(time - Delay, 0, loops ? double.MaxValue : Time));
}
