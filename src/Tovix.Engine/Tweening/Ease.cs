namespace Tovix.Engine;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>Makes the "back" eases swing a tenth beyond their ends.</summary>
    public const float UsualOvershoot = 1.70158f;

    /// <summary>The progress made at time <paramref name="t"/>, both from 0 to 1.</summary>
    public static float At(this Ease ease, float t, float overshoot = UsualOvershoot)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear) return Math.Clamp(t, 0, 1);

        // The members come in threes; the second and third of each are the first one mirrored.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A ball that falls to 1 and bounces three times, each a quarter as high as the last.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return 1 - height + (x - middle) * (x - middle);
    }
}
