namespace Tovix.Engine;

/// <summary>Words for UI layouts. Lengths are pixels of the reference screen; y points up.</summary>
public static class UiLayout
{
    /// <summary>The colour of a label that is given none.</summary>
    public static readonly Color Ink = Color.Hex(0x6B3F36);

    extension(SceneObject target)
    {
        public UiRect UiRect => target.Get<UiRect>();

        public UiImage UiImage => target.Get<UiImage>();

        public UiLabel UiLabel => target.Get<UiLabel>();

        /// <summary>Adds a canvas; higher orders lie in front and get the pointer first.</summary>
        public SceneObject AddCanvas(string name = "Canvas", int order = UiCanvas.UsualOrder) => target.Add(name).Canvas(order);

        /// <summary>Makes a canvas of this object, the root of a template for instance.</summary>
        public SceneObject Canvas(int order)
        {
            target.OnLayer(UiCanvas.Layer).Add(new UiRect()).Size = UiCanvas.ReferenceSize;
            return target.With(new UiCanvas { SortingOrder = order });
        }

        /// <summary>Adds a rectangle whose pivot lies <paramref name="at"/> from an anchor; both default to the centre.</summary>
        public SceneObject AddUi(string name, Vec2 at = default, Vec2 size = default, Vec2? anchor = null, Vec2? pivot = null)
        {
            var rect = target.Add(name).Add(new UiRect());
            rect.SetAnchors(anchor ?? Anchor.Center, anchor ?? Anchor.Center);
            (rect.Pivot, rect.Size, rect.AnchoredPosition) = (pivot ?? Anchor.Center, size, at);
            return rect.Owner;
        }

        /// <summary>Adds a rectangle that fills this one, less a margin on every side.</summary>
        public SceneObject AddStretched(string name, Vec2 margin = default)
        {
            var child = target.AddUi(name, size: margin * -2);
            child.UiRect.SetAnchors(Vec2.Zero, Vec2.One);
            return child;
        }

        /// <summary>Shows a picture. A rectangle that was given no size takes the picture's.</summary>
        public SceneObject Image(Sprite? sprite, bool catchesPointer = true)
        {
            var image = target.Add(new UiImage { Sprite = sprite, CatchesPointer = catchesPointer });
            if (image.Rect.Size == Vec2.Zero) image.TakeSpriteSize();
            return target;
        }

        /// <summary>Fills the rectangle with a colour; a clear plate only catches the pointer.</summary>
        public SceneObject Plate(Color color, float cornerRadius = 0, bool catchesPointer = true) =>
            target.With(new UiImage { Tint = color, CornerRadius = cornerRadius, CatchesPointer = catchesPointer });

        /// <summary>Shows a text. A rectangle of no size hugs it; an object without one shows it in the world.</summary>
        public SceneObject Label(string text, float size = 30, Color? color = null, TextAlign align = TextAlign.Center,
            Font? font = null, (Color Color, float Width) outline = default, int order = 0) => target.With(new UiLabel
            {
                Text = text,
                FontSize = size,
                Tint = color ?? Ink,
                Align = align,
                Font = font ?? Font.Bold,
                Outline = outline,
                SortingOrder = order,
                HugsUpTo = target.Find<UiRect>()?.Size == Vec2.Zero ? UiCanvas.ReferenceSize : null,
            });

        public SceneObject Button(Action? clicked = null) => target.With(new UiButton { Clicked = clicked });

        public SceneObject Row(float spacing, Vec2 padding = default) => target.Grid(int.MaxValue, (spacing, 0), padding);

        public SceneObject Column(float spacing, Vec2 padding = default) => target.Grid(1, (0, spacing), padding);

        public SceneObject Grid(int columns, Vec2 spacing, Vec2 padding = default) =>
            target.With(new UiGrid { Columns = columns, Spacing = spacing, Padding = padding });
    }
}
