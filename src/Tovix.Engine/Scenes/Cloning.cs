/*
 * Copies a scene object with all below it by reflection. Clone first builds the objects and
 * components of the copy, recording each source and its copy in one map. Only then does it go
 * through the fields of the copied components, which still hold the source's references, and swap
 * those found in the map. Common collections are made anew on the way; other values outside the
 * map stay shared.
 */
using System.Collections;
using System.Reflection;

namespace Tovix.Engine;

/// <summary>Copies subtrees of a scene.</summary>
public static class Cloning
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies the object and all below it in their current state, to the same local pose under
    /// <paramref name="parent"/> (by default its own). References into the subtree lead into the copy; listeners, tweens
    /// and routines are left behind, and the copy's components wake anew.
    /// </summary>
    public static SceneObject Clone(this SceneObject source, SceneObject? parent = null)
    {
        // Listed before the copy exists, since with a parent inside the source the walk could meet
        // objects just added. Parents must come before their children.
        var members = source.Tree().ToList();
        return (parent ?? source.Parent ?? source.App.Scenes.Current).Build(source.Name, root =>
        {
            var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            foreach (var member in members)
            {
                CopyObject(member, member == source ? root : ((SceneObject)copies[member.Parent!]).Add(member.Name), copies);
            }

            // Needs the full map, as a component may refer to one copied after it. During
            // OnCloned, the fields of other components may still lead into the source.
            foreach (var component in copies.Values.OfType<Component>())
            {
                Redirect(component, copies);
                component.OnCloned();
            }
        });
    }

    private static void CopyObject(SceneObject from, SceneObject to, Dictionary<object, object> copies)
    {
        copies[from] = to;
        (to.Layer, to.LocalPosition, to.LocalZ) = (from.Layer, from.LocalPosition, from.LocalZ);
        (to.Scale, to.Angle, to.AngleY) = (from.Scale, from.Angle, from.AngleY);
        to.SetActive(from.ActiveSelf);
        foreach (var component in from.Components) copies[component] = to.Add(component.CopyAsleep());
    }

    private static void Redirect(Component copy, Dictionary<object, object> copies)
    {
        // Climbs class by class because reflection does not list the private fields of base
        // classes.
        for (var type = copy.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
            {
                field.SetValue(copy, Redirected(field.GetValue(copy), copies));
            }
        }
    }

    /// <summary>
    /// A list of a component in the subtree, a texture and a callback becomes a new list of the
    /// component's copy, the same texture and null.
    /// </summary>
    private static object? Redirected(object? value, Dictionary<object, object> copies) => value switch
    {
        null or Delegate or Tween or Routine => null,
        Array { Rank: 1 } array => WithItemsRedirected((Array)array.Clone(), copies),
        IDictionary map when IsA(map, typeof(Dictionary<,>)) => WithEntriesRedirected(map, copies),
        IEnumerable items when IsA(items, typeof(List<>), typeof(HashSet<>), typeof(Queue<>)) =>
            Activator.CreateInstance(items.GetType(), [WithItemsRedirected(ToArray(items), copies)]),

        // What "[a, b]" makes for a read-only list has no name to be made by, so an array takes its place.
        IList { IsReadOnly: true } items when items.GetType() is { IsGenericType: true, IsVisible: false } =>
            WithItemsRedirected(ToArray(items), copies),
        _ => copies.GetValueOrDefault(value, value),
    };

    private static bool IsA(object value, params Type[] kinds) =>
        value.GetType().IsGenericType && kinds.Contains(value.GetType().GetGenericTypeDefinition());

    /// <summary>
    /// Typed by the items, because the collection constructors want an IEnumerable&lt;T&gt; that a
    /// plain object[] may not satisfy.
    /// </summary>
    private static Array ToArray(IEnumerable items) =>
        new ArrayList(items.Cast<object>().ToList()).ToArray(items.GetType().GenericTypeArguments[0]);

    private static IList WithItemsRedirected(IList items, Dictionary<object, object> copies)
    {
        // Writes in place, so callers pass a fresh array. A value type ends the loop: an int[] is
        // left after one look.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++) items[i] = Redirected(items[i], copies);
        return items;
    }

    private static IDictionary WithEntriesRedirected(IDictionary map, Dictionary<object, object> copies)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are looked up but not rebuilt, so a list used as a key stays the same one.
        foreach (DictionaryEntry entry in map) copy[copies.GetValueOrDefault(entry.Key, entry.Key)] = Redirected(entry.Value, copies);
        return copy;
    }
}
