namespace Birthday.Scripts.Common;

/// <summary>The two small motions with which things all over the game catch the child's eye.</summary>
public static class Attention
{
    private const float PulseLegSeconds = 0.2f;

    /// <summary>"Use me next": kills the object's tweens, then swells twice to <paramref name="peak"/> and back.</summary>
    public static Sequence Pulse(this SceneObject target, float peak, float rest = 1)
    {
        target.KillTweens();
        return target.Sequence()
            .Append(target.ScaleTo(peak, PulseLegSeconds)).Append(target.ScaleTo(rest, PulseLegSeconds))
            .Append(target.ScaleTo(peak, PulseLegSeconds)).Append(target.ScaleTo(rest, PulseLegSeconds));
    }

    /// <summary>"Something landed here": kills the object's tweens and squashes it once, from its scale at rest.</summary>
    public static Tween Squash(this SceneObject target, float rest = 1)
    {
        target.KillTweens();
        target.Scale = Vec2.All(rest);
        return target.PunchScale((0.2f, -0.2f), 0.5f, vibrato: 1);
    }
}
