namespace Tovix.Engine;

/// <summary>
/// A text in the colour of its tint. It wraps and shrinks to stay inside its rectangle, or makes the rectangle hug it. On
/// an object without a rectangle it stands in the world, centred, a hundred pixels to the unit.
/// </summary>
public sealed class UiLabel : UiGraphic, IUiArranger
{
    private const float CaretWidth = 3;

    private TextBlock? _block;

    public string Text { get; set { field = value; HugIfAwake(); } } = "";

    public Font Font { get; set; } = Font.Bold;

    public float FontSize { get; set; } = 30;

    public TextAlign Align { get; set; }

    /// <summary>Starts at the top of the rectangle instead of standing in its middle.</summary>
    public bool IsAtTop { get; set; }

    /// <summary>Reads the tags b, u, color, size and link.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Without wrapping, a line that is too long shrinks.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>With a value, the rectangle takes the size of the text, which may grow up to this size.</summary>
    public Vec2? HugsUpTo { get; set; }

    /// <summary>The least width of a hugging rectangle.</summary>
    public float MinWidth { get; set; }

    public (Color Color, float Width) Outline { get; set; }

    public bool ShowsCaret { get; set; }

    /// <summary>The text as it is laid out now. Nothing is shaped before somebody asks.</summary>
    public TextBlock Block
    {
        get
        {
            var room = HugsUpTo ?? Find<UiRect>()?.Size ?? Vec2.All(float.PositiveInfinity);
            var wrapWidth = Wraps ? room.X : float.PositiveInfinity;
            var wanted = Unbounded with { WrapWidth = wrapWidth, FitWidth = room.X, FitHeight = room.Y };
            return _block?.Settings == wanted ? _block : _block = new TextBlock(wanted);
        }
    }

    private TextSettings Unbounded =>
        new(Text, Font, FontSize) { IsRich = IsRich, Align = Align, Language = App.Options.Language == "japanese" ? "ja" : "zh" };

    /// <summary>The id of the link at a point of the world, if there is one.</summary>
    public string? LinkAt(Vec2 world)
    {
        var point = Owner.ToLocal(world) - TopLeftOf(Block);
        return Block.LinkAt(point.X, -point.Y);
    }

    public void Arrange()
    {
        if (HugsUpTo is not null && Block is var block) Rect.Size = (Math.Max(MinWidth, block.Width), block.Height);
    }

    protected override void OnEnable() => Arrange();

    protected override void Paint(Painter painter, Color tint)
    {
        var (canvas, block) = (painter.Canvas, Block);
        if (Find<UiRect>() is null) canvas.Scale(1 / Sprite.PixelsPerUnit);
        var corner = TopLeftOf(block);
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(1, -1);

        // Glyphs may reach a little beyond the lines that they stand on.
        var rim = block.Settings.Size / 2 + 2 * Outline.Width + CaretWidth;
        var reach = Engine.Rect.Between((-rim, -rim), (block.Width + rim, block.Height + rim));
        if (painter.Measures(reach, HashCode.Combine(block.Settings, tint, Outline, ShowsCaret))) return;

        if (Outline.Width > 0) block.Draw(canvas, Brush(Outline.Color.WithAlpha(Outline.Color.A * tint.A), 2 * Outline.Width));
        block.Draw(canvas, Brush(tint));
        if (ShowsCaret && block.End is var end) canvas.DrawRect(end.Left, end.Top, CaretWidth, end.Height, Brush(tint));
    }

    private Vec2 TopLeftOf(TextBlock block)
    {
        var area = LocalBounds;
        return (area.X + (area.Width - block.Width) * block.Alignment, IsAtTop ? area.Top : area.Center.Y + block.Height / 2);
    }

    private void HugIfAwake()
    {
        if (IsRunning) Arrange();
    }
}
