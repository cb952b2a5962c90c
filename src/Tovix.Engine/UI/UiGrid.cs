namespace Tovix.Engine;

/// <summary>Sets its active children out in centred rows, in their order, and takes the size that they need.</summary>
public sealed class UiGrid : Component, IUiArranger
{
    private readonly List<UiRect> _cells = [];

    /// <summary>Children to a row: 1 makes a column, and the default a single row.</summary>
    public int Columns { get; init; } = int.MaxValue;

    public Vec2 Spacing { get; init; }

    public Vec2 Padding { get; init; }

    /// <summary>Keeps the width that the rectangle has, for the content of a page that scrolls.</summary>
    public bool KeepsWidth { get; init; }

    public void Arrange()
    {
        _cells.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.Find<UiRect>() is { } cell) _cells.Add(cell);
        }

        var rect = Get<UiRect>();
        var perRow = Math.Min(Columns, _cells.Count);
        var needed = Vec2.Zero;
        for (var first = 0; first < _cells.Count; first += perRow)
        {
            var row = MeasureRow(first, perRow);
            needed = (Math.Max(needed.X, row.X), needed.Y + row.Y + (first > 0 ? Spacing.Y : 0));
        }

        rect.Size = (KeepsWidth ? rect.Width : needed.X + 2 * Padding.X, needed.Y + 2 * Padding.Y);
        var top = rect.Area.Top - Padding.Y;
        for (var first = 0; first < _cells.Count; first += perRow)
        {
            var row = MeasureRow(first, perRow);
            var left = rect.Area.Center.X - row.X / 2;
            for (var i = first; i < Math.Min(first + perRow, _cells.Count); i++)
            {
                var area = _cells[i].Area;
                _cells[i].Owner.LocalPosition = (left - area.X, top - row.Y / 2 - area.Center.Y);
                left += area.Width + Spacing.X;
            }

            top -= row.Y + Spacing.Y;
        }
    }

    private Vec2 MeasureRow(int first, int count)
    {
        Vec2 size = (-Spacing.X, 0);
        for (var i = first; i < Math.Min(first + count, _cells.Count); i++)
        {
            size = (size.X + _cells[i].Width + Spacing.X, Math.Max(size.Y, _cells[i].Height));
        }

        return size;
    }
}
