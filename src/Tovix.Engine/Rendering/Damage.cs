using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovix.Engine;

/// <summary>
/// What a frame draws, thing by thing, and the few rectangles of pixels in which it differs from the frame before: the old
/// and the new bounds of whatever changed its look, came or went. Outside them the frame before is still right.
/// </summary>
internal sealed class Damage
{
    /// <summary>
    /// More rectangles cost more walks through the frame, more draws and more copies to the window than the pixels that they
    /// save: sixteen took the room waiting some 20 % longer a frame than six, for no less processor time.
    /// </summary>
    private const int MostRects = 6;

    /// <summary>Rectangles this close are drawn as one.</summary>
    private const int Near = 8;

    /// <summary>
    /// The side of the squares, in pixels, in which changes are noted. Things that changed far apart are drawn again apart,
    /// not as the one rectangle around them all.
    /// </summary>
    private const int Tile = 64;

    private readonly List<SKRectI> _rects = [];
    private bool[] _tiles = [];
    private int _columns, _rows;
    private readonly Dictionary<object, int> _left = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, int> _coming = new(ReferenceEqualityComparer.Instance);
    private List<Item> _items = [], _last = [];
    private List<Piece> _pieces = [], _lastPieces = [];
    private SKRectI _screen;
    private bool _isWhole = true;

    /// <summary>This frame's things, in the order in which they are drawn.</summary>
    public List<Item> Items => _items;

    /// <summary>What this frame's things draw, call by call: a rig's parts, a particle effect's particles.</summary>
    public List<Piece> Pieces => _pieces;

    /// <summary>Neighbours drawn together, such as those under one mask, with the bounds of them all.</summary>
    public List<Run> Runs { get; } = [];

    /// <summary>What has to be drawn again, once <see cref="Compare"/> has found it.</summary>
    public List<SKRectI> Rects => _rects;

    /// <summary>The next frame is drawn whole.</summary>
    public void Invalidate() => _isWhole = true;

    /// <summary>Lets go of everything drawn, so that a scene that has gone can be collected.</summary>
    public void Forget()
    {
        (_isWhole, _screen) = (true, SKRectI.Empty);
        _items.Clear();
        _last.Clear();
        _pieces.Clear();
        _lastPieces.Clear();
        Runs.Clear();
        _left.Clear();
        _coming.Clear();
    }

    public void BeginFrame()
    {
        _items.Clear();
        _pieces.Clear();
        Runs.Clear();
    }

    /// <summary>Finds where this frame differs from the last; false when it does not.</summary>
    public bool Compare(SKSizeI size)
    {
        _rects.Clear();
        var screen = SKRectI.Create(size);
        if (_isWhole || screen != _screen)
        {
            (_isWhole, _screen) = (false, screen);
            _rects.Add(screen);
            return true;
        }

        if (_columns * _rows == 0 || _columns != (size.Width + Tile - 1) / Tile || _rows != (size.Height + Tile - 1) / Tile)
        {
            (_columns, _rows) = ((size.Width + Tile - 1) / Tile, (size.Height + Tile - 1) / Tile);
            _tiles = new bool[_columns * _rows];
        }

        if (Follow()) GatherTiles();
        else
        {
            Array.Clear(_tiles);
            _rects.Add(screen);
        }

        while (_rects.Count > MostRects) MergeClosest();
        CoverLayers();
        return _rects.Count > 0;
    }

    /// <summary>Whether the rectangles found cover so much of the screen that drawing it whole costs no more.</summary>
    public bool IsMostOfScreen()
    {
        var area = 0L;
        foreach (var rect in _rects) area += Area(rect);
        return area * 4 >= Area(_screen) * 3;
    }

    /// <summary>This frame becomes the one that the next is compared with.</summary>
    public void EndFrame() => (_items, _last, _pieces, _lastPieces) = (_last, _items, _lastPieces, _pieces);

    // Things that stay keep their order; those that come and go in between only damage where they are. Anything that changed
    // places with another damages the whole screen.
    private bool Follow()
    {
        var old = CollectionsMarshal.AsSpan(_last);
        var now = CollectionsMarshal.AsSpan(_items);
        if (old.Length == now.Length)
        {
            var same = true;
            for (var i = 0; i < old.Length && same; i++) same = old[i].Key == now[i].Key;
            if (same)
            {
                for (var i = 0; i < old.Length; i++) Compare(old[i], now[i]);
                return true;
            }
        }

        Count(_left, old);
        Count(_coming, now);
        int o = 0, n = 0;
        while (o < old.Length || n < now.Length)
        {
            if (o < old.Length && n < now.Length && old[o].Key == now[n].Key)
            {
                Compare(old[o], now[n]);
                _left[old[o++].Key]--;
                _coming[now[n++].Key]--;
            }
            else if (n < now.Length && _left.GetValueOrDefault(now[n].Key) == 0)
            {
                Mark(now[n].Bounds);
                _coming[now[n++].Key]--;
            }
            else if (o < old.Length && _coming.GetValueOrDefault(old[o].Key) == 0)
            {
                Mark(old[o].Bounds);
                _left[old[o++].Key]--;
            }
            else
            {
                return false;
            }
        }

        return true;
    }

    // A layer lies wherever the clip lets it begin, and its texels are sampled from there; redrawn in part it would be
    // sampled a rounding apart from the frame drawn whole. So a rectangle that reaches into a layer takes in all of it.
    private void CoverLayers()
    {
        for (var i = 0; i < _rects.Count; i++)
        {
            var rect = _rects[i];
            foreach (var item in CollectionsMarshal.AsSpan(_items)) Cover(ref rect, item.Layers);
            foreach (var run in CollectionsMarshal.AsSpan(Runs)) Cover(ref rect, run.Layer);
            if (rect == _rects[i]) continue;
            _rects.RemoveAt(i);
            Add(rect);
            i = -1;
        }

        void Cover(ref SKRectI rect, SKRectI layer)
        {
            layer.Intersect(_screen);
            if (!layer.IsEmpty && layer.IntersectsWith(rect) && !rect.Contains(layer)) rect = SKRectI.Union(rect, layer);
        }
    }

    private static void Count(Dictionary<object, int> counts, ReadOnlySpan<Item> items)
    {
        counts.Clear();
        foreach (var item in items) CollectionsMarshal.GetValueRefOrAddDefault(counts, item.Key, out _)++;
    }

    // A rig that moves one eye damages the eye, and a particle that is born or dies damages itself alone.
    private void Compare(in Item old, in Item now)
    {
        if (old.Look == now.Look && old.Bounds == now.Bounds) return;
        var changed = false;
        if (old.Layers.IsEmpty && now.Layers.IsEmpty)
        {
            var both = Math.Min(old.Pieces, now.Pieces);
            for (var i = 0; i < Math.Max(old.Pieces, now.Pieces); i++)
            {
                var was = i < old.Pieces ? _lastPieces[old.FirstPiece + i] : default;
                var @is = i < now.Pieces ? _pieces[now.FirstPiece + i] : default;
                if (i < both && was.Look == @is.Look && was.Bounds == @is.Bounds)
                {
                    // A painted texture that changed in part, where it is shown as before.
                    if (was.Content == @is.Content) continue;
                    Mark(@is.Changed);
                    changed = true;
                    continue;
                }

                Mark(was.Bounds);
                Mark(@is.Bounds);
                changed = true;
            }
        }

        // Something else changed, such as a clip.
        if (changed) return;
        Mark(old.Bounds);
        Mark(now.Bounds);
    }

    private void Mark(SKRectI rect)
    {
        rect.Intersect(_screen);
        if (rect.IsEmpty) return;
        var (right, bottom) = ((rect.Right - 1) / Tile, (rect.Bottom - 1) / Tile);
        for (var row = rect.Top / Tile; row <= bottom; row++)
            Array.Fill(_tiles, true, row * _columns + rect.Left / Tile, right - rect.Left / Tile + 1);
    }

    // Each row's runs of marked squares, joined to the run above where it spans the same columns.
    private void GatherTiles()
    {
        for (var row = 0; row < _rows; row++)
        {
            for (var column = 0; column < _columns;)
            {
                if (!_tiles[row * _columns + column])
                {
                    column++;
                    continue;
                }

                var start = column;
                while (column < _columns && _tiles[row * _columns + column]) column++;
                var run = SKRectI.Intersect(new SKRectI(start * Tile, row * Tile, column * Tile, (row + 1) * Tile), _screen);
                var above = _rects.Count - 1;
                while (above >= 0 && !Continues(_rects[above], run)) above--;
                if (above >= 0) _rects[above] = SKRectI.Union(_rects[above], run);
                else _rects.Add(run);
            }
        }

        Array.Clear(_tiles);

        static bool Continues(SKRectI above, SKRectI run) =>
            above.Left == run.Left && above.Right == run.Right && above.Bottom == run.Top;
    }

    private void Add(SKRectI rect)
    {
        rect.Intersect(_screen);
        if (rect.IsEmpty) return;
        for (var i = 0; i < _rects.Count; i++)
        {
            if (!SKRectI.Inflate(_rects[i], Near, Near).IntersectsWith(rect)) continue;
            // The grown rectangle may now reach others.
            rect = SKRectI.Union(rect, _rects[i]);
            _rects.RemoveAt(i);
            i = -1;
        }

        _rects.Add(rect);
    }

    private void MergeClosest()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var growth = Area(SKRectI.Union(_rects[i], _rects[j])) - Area(_rects[i]) - Area(_rects[j]);
                if (growth < best) (best, first, second) = (growth, i, j);
            }
        }

        // Whatever the two now overlap is drawn twice, which costs less than walking the frame once more.
        _rects[first] = SKRectI.Union(_rects[first], _rects[second]);
        _rects.RemoveAt(second);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <param name="Key">The renderer, mask or camera that drew it.</param>
    /// <param name="Layers">What the layers that it makes cover.</param>
    /// <param name="FirstPiece">Where its pieces begin in <see cref="Pieces"/>.</param>
    public readonly record struct Item(object Key, ulong Look, SKRectI Bounds, SKRectI Layers, int FirstPiece, int Pieces);

    /// <summary>One call of the painter, and the pixels that it reaches.</summary>
    /// <param name="Content">Tells apart uploads of a painted texture whose look leaves them out.</param>
    /// <param name="Changed">Where an upload with another <paramref name="Content"/> differs from the one before.</param>
    public readonly record struct Piece(ulong Look, SKRectI Bounds, long Content = 0, SKRectI Changed = default);

    /// <param name="Layer">What the layer of the run covers, if it needs one.</param>
    public readonly record struct Run(SKRectI Bounds, int Items, SKRectI Layer);
}
