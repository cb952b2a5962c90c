namespace Tovix.Engine;

// Starting and killing tweens that belong to no object in particular.
public abstract partial class Tween
{
    /// <summary>A delayed call: no target, unscaled time, and even with 0 seconds never inside this call.</summary>
    public static Tween Delay(float seconds, Action? callback) => new Pause(seconds).Unscaled().Then(callback);

    /// <summary>Killing by target does not reach the legs of a sequence, only the sequence with its own target.</summary>
    public static Sequence Sequence(object? target = null) => new(target);

    public static ValueTween<float> Value(
        Func<float> get, Action<float> set, float to, float seconds, Ease ease = Ease.OutQuad, object? target = null) =>
        new(target, get, set, _ => to, float.Lerp, static (a, b) => Math.Abs(b - a), seconds, ease);

    public static ValueTween<Vec2> Value(
        Func<Vec2> get, Action<Vec2> set, Vec2 to, float seconds, Ease ease = Ease.OutQuad, object? target = null) =>
        new(target, get, set, _ => to, Vec2.Lerp, static (a, b) => a.DistanceTo(b), seconds, ease);

    public static ValueTween<Color> Value(
        Func<Color> get, Action<Color> set, Color to, float seconds, Ease ease = Ease.OutQuad, object? target = null) =>
        new(target, get, set, _ => to, Color.Lerp, static (_, _) => 1, seconds, ease);

    /// <summary>Kills the tweens that have this target or this id.</summary>
    public static void Kill(object targetOrId, bool complete = false) => App.Current.Tweens.Kill(targetOrId, complete);

    /// <summary>Kills every tween and every delayed call. Routines go on.</summary>
    public static void KillAll() => App.Current.Tweens.Kill(null, complete: false);

    internal sealed class Pause(float seconds) : Tween(null, seconds, Ease.Linear)
    {
        private protected override void Show(float progress, int incrementalLaps) { }
    }
}
