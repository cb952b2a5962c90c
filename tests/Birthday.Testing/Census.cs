using System.Reflection;

namespace Birthday.Testing;

/// <summary>Counts all that a run or its renderer keeps alive. Unlike the size of the heap, this is not disturbed by other runs.</summary>
public sealed class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> _found = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _unvisited = [];

    public Census(object root)
    {
        Note(root);
        while (_unvisited.TryPop(out var next))
        {
            foreach (var part in PartsOf(next)) Note(part);
        }
    }

    public IReadOnlyCollection<object> All => _found;

    public int Count<T>() => _found.OfType<T>().Count();

    // Content is loaded once and shared by all runs; the rest leads out of the game, into the runtime or the test.
    private static bool IsOutside(object thing) => thing is ContentLibrary or Sheet or Rig or SoundClip or EffectSet
        or ParticleEffect or string or MemberInfo or Pointer or Thread or Task or HttpClient or Game or List<LogEntry>
        || thing is Sprite and not TextureSprite || thing.GetType().IsPrimitive || thing.GetType().IsEnum;

    private static IEnumerable<object?> PartsOf(object thing)
    {
        if (thing is Delegate call) return call.HasSingleTarget ? [call.Target] : call.GetInvocationList();
        if (thing is Array array) return array is byte[] or Color[] or float[]? [] : array.Cast<object?>();

        var parts = new List<object?>();
        for (var type = thing.GetType(); type is not null; type = type.BaseType)
        {
            parts.AddRange(type.GetFields(OwnFields).Select(field => field.GetValue(thing)));
        }

        return parts;
    }

    private void Note(object? thing)
    {
        if (thing is not null && !IsOutside(thing) && (thing is ValueType || _found.Add(thing))) _unvisited.Push(thing);
    }
}
