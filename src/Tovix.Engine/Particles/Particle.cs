using System.Numerics;

namespace Tovix.Engine;

/// <summary>
/// One particle. Its whole flight follows from how it set off, so a frame only ages it, and it flies alike at any frame rate.
/// </summary>
internal struct Particle
{
    private const float FlutterSpeed = 4;

    private readonly Emitter _emitter;
    private readonly Color _tint;
    private readonly Vec2 _start, _velocity;
    private readonly float _life, _scale, _size, _turn, _spin, _tumble, _flutter, _phase;

    /// <param name="origin">From the emitter's space to the one that the particle lives in.</param>
    /// <param name="slice">Its place among the directions, from 0 to 1.</param>
    /// <param name="rank">The emitter's place in its effect.</param>
    public Particle(Emitter emitter, int rank, in Matrix3x2 origin, float slice, Dice dice)
    {
        var direction = Vec2.FromAngle(float.Lerp(emitter.Direction.Min, emitter.Direction.Max, slice));
        var offset = emitter.Center + emitter.Box * (dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f))
            + direction * emitter.Radius.Roll(dice);
        _emitter = emitter;
        _start = new Vec2(origin.M31, origin.M32) + Turned(offset, origin);
        _velocity = Turned(direction * emitter.Speed.Roll(dice), origin);
        _scale = new Vec2(origin.M21, origin.M22).Length;
        (_life, _size) = (emitter.Life.Roll(dice), emitter.Size.Roll(dice));
        (_turn, _spin, _tumble) = (emitter.Turn.Roll(dice), emitter.Spin.Roll(dice), emitter.Tumble.Roll(dice));
        (_flutter, _phase) = (emitter.Flutter.Roll(dice), dice.Range(0, MathF.Tau));
        var (picture, tint) = (dice.Range(0, emitter.Pictures.Length), dice.Range(0, emitter.Tints.Length));
        (Picture, _tint, Look) = (emitter.Pictures[picture], emitter.Tints[tint], (rank << 16) | (picture << 8) | tint);
    }

    public Sprite Picture { get; }

    /// <summary>The same for particles of an emitter that share a picture and a tint, which can be drawn in one go.</summary>
    public int Look { get; }

    public float Age { get; set; }

    public readonly bool IsOver => Age >= _life;

    public readonly bool IsLocal => _emitter.IsLocal;

    public readonly Color Tint => _emitter.Shade.At(Age / _life) is var shade
        ? _tint * new Color(shade.X, shade.Y, shade.Z, _emitter.Fade.At(Age / _life).X)
        : default;

    public readonly Matrix3x2 Placement()
    {
        var drag = _emitter.Drag;
        var kept = MathF.Exp(-drag * Age);
        var coasted = drag > 0 ? (1 - kept) / drag : Age;
        var fallen = drag > 0 ? (Age - coasted) / drag : Age * Age / 2;
        var gravity = new Vec2(0, -_emitter.Gravity * _scale);
        var sway = (MathF.Sin(_phase + Age * FlutterSpeed) - MathF.Sin(_phase)) * _flutter * _scale;
        var position = _start + _velocity * coasted + gravity * fallen + (sway, 0);

        var heading = _emitter.IsAligned ? (_velocity * kept + gravity * coasted).Angle : 0;
        var size = _scale * _size * _emitter.Grow.At(Age / _life).X;
        var flat = _tumble == 0 ? 1 : MathF.Cos(_phase + Age * _tumble * MathF.Tau);
        return Matrix3x2.CreateScale(size, size * flat)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(heading + _turn + _spin * Age))
            * Matrix3x2.CreateTranslation(position.X, position.Y);
    }

    private static Vec2 Turned(Vec2 vector, in Matrix3x2 m) =>
        new(vector.X * m.M11 + vector.Y * m.M21, vector.X * m.M12 + vector.Y * m.M22);
}
