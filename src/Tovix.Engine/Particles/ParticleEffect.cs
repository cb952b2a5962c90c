namespace Tovix.Engine;

/// <summary>A named effect of an <see cref="EffectSet"/>: what a <see cref="ParticlePlayer"/> plays.</summary>
public sealed class ParticleEffect
{
    /// <summary>The sorting order of a spawned effect: in front of a scene's things, behind its overlays.</summary>
    public const int InFront = 990;

    internal ParticleEffect(string name, Emitter[] emitters, bool loops)
    {
        (Name, Emitters, Loops) = (name, emitters, loops);
        EmittingTime = emitters.Max(emitter => emitter.End);
        Length = emitters.Max(emitter => emitter.End + emitter.Life.Max);
    }

    public string Name { get; }

    public bool Loops { get; }

    /// <summary>Seconds from its start until the last particle has gone, unless it loops.</summary>
    public float Length { get; }

    internal float EmittingTime { get; }

    internal Emitter[] Emitters { get; }

    /// <summary>Plays it at a world position on an object that goes when it has played out or been stopped.</summary>
    public ParticlePlayer Spawn(Vec2 position, int order = InFront, float scale = 1, Color? tint = null) =>
        Template(order, scale, tint).Spawn(position).Get<ParticlePlayer>();

    /// <summary>The same as <see cref="Spawn"/>, for a layout to hand to behaviour.</summary>
    public Template Template(int order = InFront, float scale = 1, Color? tint = null) =>
        new(Name, spawned => spawned.Scaled(scale)
            .Add(new ParticlePlayer { Effect = this, SortingOrder = order, Tint = tint ?? Color.White, RemovesItself = true }));
}
