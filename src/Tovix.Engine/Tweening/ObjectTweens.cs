namespace Tovix.Engine;

/// <summary>Tweens of an object's pose. Their target is the object; a single-axis move writes only its axis.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public ValueTween<Vec2> MoveTo(Vec2 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.Position, value => target.Position = value, to, seconds, ease, target);

        public ValueTween<float> MoveXTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.X, value => target.X = value, to, seconds, ease, target);

        public ValueTween<float> MoveYTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.Y, value => target.Y = value, to, seconds, ease, target);

        public ValueTween<Vec2> LocalMoveTo(Vec2 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds, ease, target);

        public ValueTween<float> LocalMoveXTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.LocalX, value => target.LocalX = value, to, seconds, ease, target);

        public ValueTween<float> LocalMoveYTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.LocalY, value => target.LocalY = value, to, seconds, ease, target);

        public ValueTween<Vec2> ScaleTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            target.ScaleTo(Vec2.All(to), seconds, ease);

        public ValueTween<Vec2> ScaleTo(Vec2 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.Scale, value => target.Scale = value, to, seconds, ease, target);

        public ValueTween<float> ScaleXTo(float to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.Scale.X, value => target.Scale = (value, target.Scale.Y), to, seconds, ease, target);

        /// <summary>Turns to a local angle by the shortest way.</summary>
        public ValueTween<float> TurnTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            new(target, () => target.Angle, value => target.Angle = value, from => from + Angles.Between(from, degrees),
                float.Lerp, static (a, b) => Math.Abs(b - a), seconds, ease);

        /// <summary>Turns to a local angle through every degree in between, however many turns that is.</summary>
        public ValueTween<float> SpinTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.Angle, value => target.Angle = value, degrees, seconds, ease, target);

        public ValueTween<float> TurnYTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Value(() => target.AngleY, value => target.AngleY = value, degrees, seconds, ease, target);

        /// <summary>Knocks the scale out by an amount and lets it swing back to where it was.</summary>
        /// <param name="vibrato">Swings per second; there are at least two.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(Vec2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            new ValueTween<Vec2>(target, () => target.Scale, value => target.Scale = value, from => from + amount,
                    Vec2.Lerp, static (_, _) => 1, seconds, Ease.Linear)
                .Eased(t => Punch(t, Math.Max(2, (int)(vibrato * seconds)), elasticity));

        /// <summary>A sequence that <see cref="KillTweens(SceneObject, bool)"/> reaches.</summary>
        public Sequence Sequence() => Tween.Sequence(target);

        /// <summary>Kills the tweens of the object's pose, not those of its renderers, and no delayed call.</summary>
        public void KillTweens(bool complete = false) => Tween.Kill(target, complete);
    }

    public static void KillTweens(this Component target, bool complete = false) => Tween.Kill(target, complete);

    // Each swing takes longer than the one before and goes less far.
    private static float Punch(float t, int swings, float elasticity)
    {
        var (remaining, from) = (t * swings * (swings + 1) / 2, 0f);
        for (var swing = 1; swing <= swings; swing++)
        {
            var to = swing == swings ? 0 : (1 - (swing - 1f) / swings) * (swing % 2 == 1 ? 1 : -elasticity);
            if (remaining < swing) return float.Lerp(from, to, Ease.OutQuad.At(remaining / swing));
            (remaining, from) = (remaining - swing, to);
        }

        return 0;
    }
}
