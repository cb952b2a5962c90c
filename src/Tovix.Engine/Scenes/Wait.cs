namespace Tovix.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kind { Seconds, UnscaledSeconds, Condition, Steps, EndOfFrame }

    private Wait(Kind type, float duration = 0, object? subject = null) => (Type, Duration, Subject) = (type, duration, subject);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind Type { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kind.UnscaledSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);
}
