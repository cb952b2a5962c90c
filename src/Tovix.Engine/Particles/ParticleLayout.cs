namespace Tovix.Engine;

/// <summary>Particles for layouts.</summary>
public static class ParticleLayout
{
    /// <summary>An effect that stays on its object. It plays whenever that is shown, or else only when it is told to.</summary>
    public static SceneObject Particles(
        this SceneObject target, ParticleEffect effect, int order = ParticleEffect.InFront, bool play = true) =>
        target.With(new ParticlePlayer { Effect = effect, SortingOrder = order, PlaysByItself = play });
}
