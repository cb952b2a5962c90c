/*
 * Holds the finished effects of a file and finds them by name, with Load handing the reading to a
 * new EffectReader.
 */
namespace Tovix.Engine;

/// <summary>The particle effects of one <c>.fx</c> file.</summary>
public sealed class EffectSet
{
    private readonly string _file;

    internal EffectSet(string file, IReadOnlyList<ParticleEffect> effects) => (_file, All) = (file, effects);

    public IReadOnlyList<ParticleEffect> All { get; }

    public ParticleEffect this[string name] => Find(name) ?? throw new ContentException(_file, $"there is no effect \"{name}\"");

    public static EffectSet Load(ContentLibrary content, string path) =>
        content.Load(path, static (library, path) => new EffectReader(library).Read(path));

    /// <summary>
    /// Answers null where the indexer throws, so that a reader can try its next included set.
    /// </summary>
    internal ParticleEffect? Find(string name) => All.FirstOrDefault(effect => effect.Name == name);
}
