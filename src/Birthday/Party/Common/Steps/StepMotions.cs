using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>How the things of a step come in, land and leave. All positions are in the world.</summary>
public static class StepMotions
{
    private const float SlideSeconds = 1;
    private const float HopHalfSeconds = 0.25f;
    private const float HopHeight = 2;
    private const float BarFromEdge = 1.45f, BarSeconds = 0.75f;

    extension(SceneObject target)
    {
        public Tween SlideInX(float x, string? sound = null) => target.MoveXTo(x, SlideSeconds, Ease.OutBack).Sounding(sound);

        public Tween SlideInY(float y, string? sound = null) => target.MoveYTo(y, SlideSeconds, Ease.OutBack).Sounding(sound);

        public Tween SlideOutX(float x, string? sound = null) => target.MoveXTo(x, SlideSeconds, Ease.InBack).Sounding(sound);

        public Tween SlideOutY(float y, string? sound = null) => target.MoveYTo(y, SlideSeconds, Ease.InBack).Sounding(sound);

        /// <summary>Brings a bar in at the right edge of the screen, or takes it out beyond it, as every bar moves.</summary>
        public Tween SlideBar(bool inSight) => target.MoveXTo(PlayArea.Right + (inSight ? -BarFromEdge : BarFromEdge), BarSeconds,
            inSight ? Ease.OutBack : Ease.InBack);

        /// <summary>Widens and flattens the object by that much, once. Its other tweens run on.</summary>
        public Tween Bump(float amount) => target.PunchScale((amount, -amount), 0.5f, vibrato: 1);

        /// <summary>Jumps to a place in an arc, by default a high one. A tween joined to it runs with the way down.</summary>
        /// <param name="height">How far above the middle of the way it rises.</param>
        public Sequence HopTo(Vec2 place, float height = HopHeight, float halfSeconds = HopHalfSeconds)
        {
            var top = Vec2.Lerp(target.Position, place, 0.5f) + (0, height);
            return target.Sequence()
                .Append(target.MoveXTo(top.X, halfSeconds, Ease.InQuad)).Join(target.MoveYTo(top.Y, halfSeconds))
                .Append(target.MoveXTo(place.X, halfSeconds)).Join(target.MoveYTo(place.Y, halfSeconds, Ease.InQuad));
        }

        /// <summary>
        /// Hops into a place in its parent's space, as a piece lands on its spot: it reaches the place's x as it rises to
        /// <paramref name="topY"/>, and then drops onto the place.
        /// </summary>
        /// <param name="legSeconds">How long the rise takes, and the drop.</param>
        public Sequence HopInto(Vec2 place, float topY, float legSeconds) => target.Sequence()
            .Append(target.LocalMoveXTo(place.X, legSeconds, Ease.InQuad)).Join(target.LocalMoveYTo(topY, legSeconds))
            .Append(target.LocalMoveYTo(place.Y, legSeconds, Ease.InQuad));

        /// <summary>The trembling of an oven at work: 3.8 s, and it ends where it began.</summary>
        public Tween Rumble() => target.MoveXTo(target.X - 0.1f, 0.1f).Loops(38, Loop.Yoyo);
    }

    private static Tween Sounding(this Tween motion, string? sound)
    {
        if (sound is not null) Sounds.Play(sound);
        return motion;
    }
}
