using System.Numerics;
using System.Runtime.InteropServices;

namespace Tovix.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> at its object, turned and scaled with it. Hiding it ends it at once.</summary>
public sealed class ParticlePlayer : Renderer
{
    private readonly List<Particle> _particles = [];
    private long[] _order = [];
    private Dice? _dice;
    private double _time;
    private Vector2? _lastPosition;

    public required ParticleEffect Effect { get; init; }

    /// <summary>Plays whenever its object is shown.</summary>
    public bool PlaysByItself { get; init; } = true;

    /// <summary>Destroys its object when it has played out, or has been stopped and its last particle has gone.</summary>
    public bool RemovesItself { get; init; }

    /// <summary>Makes it play alike every time; by default no two players do.</summary>
    public int? Seed { get; init; }

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    public override IEnumerable<Sprite?> LikelySprites => Effect.Emitters.SelectMany(emitter => emitter.Pictures);

    private Matrix3x2 Pose => Owner.WorldMatrix is var m ? new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) : default;

    /// <summary>Starts the effect, unless it is still emitting. Particles in the air fly on.</summary>
    public void Play()
    {
        if (!IsEmitting) (IsEmitting, _time, _lastPosition) = (true, 0, null);
    }

    /// <summary>Lets out no more particles. Those in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Moves the effect on by one frame of that length.</summary>
    public void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles)) particle.Age += seconds;
        _particles.RemoveAll(static particle => particle.IsOver);
        if (IsEmitting) Emit(seconds);
    }

    /// <summary>Where the particles are in the world.</summary>
    public IEnumerable<Vec2> Positions() => _particles
        .Select(particle => (particle.IsLocal ? particle.Placement() * Pose : particle.Placement()).Translation)
        .Select(place => new Vec2(place.X, place.Y));

    protected internal override void OnCloned() => _dice = null;

    protected override void OnEnable()
    {
        if (PlaysByItself) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnAnimate()
    {
        Advance(DeltaTime);
        if (RemovesItself && !IsEmitting && Count == 0) Owner.Destroy();
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(Pose, out var fromWorld)) return;
        var particles = CollectionsMarshal.AsSpan(_particles);
        var order = DrawingOrder(particles);
        foreach (var key in order)
        {
            ref readonly var particle = ref particles[(int)key];
            var placement = particle.Placement();
            painter.DrawSprite(particle.Picture, particle.IsLocal ? placement : placement * fromWorld, particle.Tint * Tint);
        }
    }

    // Particles that look alike are drawn one after another, oldest first, so that the window gets one batch of each look
    // instead of a change of picture at nearly every particle.
    private ReadOnlySpan<long> DrawingOrder(ReadOnlySpan<Particle> particles)
    {
        if (_order.Length < particles.Length) _order = new long[Math.Max(particles.Length, 2 * _order.Length)];
        var order = _order.AsSpan(0, particles.Length);
        for (var i = 0; i < particles.Length; i++) order[i] = ((long)particles[i].Look << 32) | (uint)i;
        order.Sort();
        return order;
    }

    private void Emit(float seconds)
    {
        var (from, to, loops, pose) = (_time, _time + seconds, Effect.Loops, Pose);
        var dice = _dice ??= new Dice(Seed ?? App.State<Seeds>().Next++);
        for (var rank = 0; rank < Effect.Emitters.Length; rank++)
        {
            var emitter = Effect.Emitters[rank];
            // A burst is dealt evenly over its directions, so that it never comes out lopsided.
            var burst = emitter.Burst * (emitter.BurstsBefore(to, loops) - emitter.BurstsBefore(from, loops));
            for (var i = 0; i < burst; i++) Release(emitter, rank, pose, (i + dice.Range(0f, 1f)) / burst, dice);

            // A stream is strewn along the way that the object has come, so that a fast drag leaves no gaps.
            var streamed = emitter.StreamedBefore(to, loops) - emitter.StreamedBefore(from, loops);
            for (var i = 1f; i <= streamed; i++)
            {
                var place = Vector2.Lerp(_lastPosition ?? pose.Translation, pose.Translation, i / streamed);
                Release(emitter, rank, pose with { Translation = place }, dice.Range(0f, 1f), dice);
            }
        }

        (_time, _lastPosition, IsEmitting) = (to, pose.Translation, loops || to <= Effect.EmittingTime);
    }

    private void Release(Emitter emitter, int rank, in Matrix3x2 pose, float slice, Dice dice) =>
        _particles.Add(new Particle(emitter, rank, emitter.IsLocal ? Matrix3x2.Identity : pose, slice, dice));

    /// <summary>Particles have dice of their own, so that retouching an effect does not change the course of a game.</summary>
    private sealed class Seeds
    {
        public int Next { get; set; }
    }
}
