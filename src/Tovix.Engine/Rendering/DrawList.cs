/*
 * Walks the active objects of the current and the persistent scene and turns them into one flat
 * list of renderers in drawing order. Each running sorting group opens a scope of its own, which
 * its parent scope sorts as a single item, so nothing outside can be drawn between its members.
 * Fill first collects items and masks into scopes, then sorts and flattens them recursively.
 * Entries hold only ranges into one shared list of masks, so both lists are valid together until
 * the next Fill or Forget.
 */
using System.Runtime.InteropServices;

namespace Tovix.Engine;

/// <summary>The renderers that a camera sees, back to front, each with the masks that reach it.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// Scopes are reused from frame to frame: those below _scopesInUse belong to the current fill,
    /// and OpenScope empties one as it hands it out.
    /// </summary>
    private readonly List<Scope> _scopes = [];
    private readonly List<SpriteMask> _masks = [];
    private int _scopesInUse;
    private int _layerMask;

    public List<Entry> Entries { get; } = [];

    public ReadOnlySpan<SpriteMask> MasksOf(Entry entry) =>
        CollectionsMarshal.AsSpan(_masks).Slice(entry.FirstMask, entry.MaskCount);

    public void Fill(SceneLoader scenes, int layerMask)
    {
        Entries.Clear();
        _masks.Clear();
        (_scopesInUse, _layerMask) = (0, layerMask);

        var world = OpenScope(null, 0);
        Collect(scenes.Current, world);
        Collect(scenes.Persistent, world);
        // Only after both scenes are collected, since a mask also applies to renderers of its
        // scope that were found before it.
        Flatten(world);
    }

    /// <summary>Lets go of every renderer of the last frame, so that a scene that has gone can be collected.</summary>
    public void Forget()
    {
        Entries.Clear();
        _masks.Clear();
        foreach (var scope in _scopes)
        {
            scope.Outer = null;
            scope.Items.Clear();
            scope.Masks.Clear();
        }
    }

    private Scope OpenScope(Scope? outer, int order)
    {
        if (_scopesInUse == _scopes.Count) _scopes.Add(new Scope());
        var scope = _scopes[_scopesInUse++];
        (scope.Outer, scope.Order) = (outer, order);
        scope.Items.Clear();
        scope.Masks.Clear();
        return scope;
    }

    private void Collect(SceneObject owner, Scope scope)
    {
        if (!owner.IsActive) return;
        if (owner.Find<SortingGroup>() is { IsRunning: true } group)
        {
            // The group's own components and children go into the inner scope; the outer one sees
            // just this item.
            var inner = OpenScope(scope, group.SortingOrder);
            scope.Items.Add(new Item(group.SortingLayer, group.SortingOrder, owner.Z, scope.Items.Count, null, inner));
            scope = inner;
        }

        for (var i = 0; i < owner.Components.Count; i++)
        {
            switch (owner.Components[i])
            {
                // The layer filters renderers alone; masks and children are still collected. With
                // a mask of 8, layer 3 gives 8 >> 3 & 1 = 1 and is drawn.
                case Renderer { IsRunning: true, Alpha: > 0 } renderer when (_layerMask >> owner.Layer & 1) != 0:
                    scope.Items.Add(new Item(renderer.SortingLayer, renderer.SortingOrder, owner.Z, scope.Items.Count, renderer, null));
                    break;
                case SpriteMask { IsRunning: true } mask:
                    scope.Masks.Add(mask);
                    break;
            }
        }

        for (var i = 0; i < owner.Children.Count; i++) Collect(owner.Children[i], scope);
    }

    private void Flatten(Scope scope)
    {
        scope.Items.Sort();
        foreach (var item in scope.Items)
        {
            if (item.Group is { } group) Flatten(group);
            else if (item.Renderer is { } renderer) AddEntry(renderer, scope);
        }
    }

    private void AddEntry(Renderer renderer, Scope home)
    {
        var first = _masks.Count;
        var order = renderer.SortingOrder;

        // To a mask further out, the renderer has the order of its group.
        for (var scope = home; scope is not null && renderer.Masking != Masking.None; scope = scope.Outer)
        {
            foreach (var mask in scope.Masks)
            {
                if (mask.Reaches(order)) _masks.Add(mask);
            }

            // A renderer of order 5 in a group of order 2 meets the group's masks as 5 and those
            // outside as 2.
            order = scope.Order;
        }

        var count = _masks.Count - first;
        // With no mask in reach, nothing lies inside one, so the renderer is left out; any other
        // masking is drawn as unmasked.
        if (count == 0 && renderer.Masking == Masking.Inside) return;
        Entries.Add(new Entry(renderer, count == 0 ? Masking.None : renderer.Masking, first, count));
    }

    public readonly record struct Entry(Renderer Renderer, Masking Masking, int FirstMask, int MaskCount);

    private readonly record struct Item(int Layer, int Order, float Z, int Place, Renderer? Renderer, Scope? Group)
        : IComparable<Item>
    {
        /// <summary>
        /// Greater Z comes first, so it is drawn behind. Place settles ties in the order of
        /// collection, which List.Sort alone would not keep.
        /// </summary>
        public int CompareTo(Item other) => (Layer, Order, -Z, Place).CompareTo((other.Layer, other.Order, -other.Z, other.Place));
    }

    private sealed class Scope
    {
        public Scope? Outer { get; set; }

        public int Order { get; set; }

        public List<Item> Items { get; } = [];

        public List<SpriteMask> Masks { get; } = [];
    }
}
