namespace Birthday.Scripts.Common;

/// <summary>Paint surfaces for layouts. The picture keeps its pivot on the object, like any sprite.</summary>
public static class PaintLayout
{
    extension(SceneObject target)
    {
        /// <summary>Shows the picture where the brush has been or, with <paramref name="erase"/>, where it has not.</summary>
        public SketchBookObject PaintSurface(Sprite picture, Sprite brush, int order = 0, Sprite? done = null, bool erase = false)
        {
            var surface = Surface(picture, brush, done, erase);
            surface.sketchRenderer = target.Add(new SpriteRenderer { SortingOrder = order });
            return target.Add(surface);
        }

        /// <summary>A surface that is not drawn itself but masks the renderers in a range of orders.</summary>
        public SketchBookObject PaintMask(Sprite picture, Sprite brush, (int Lowest, int Highest) range, Sprite? done = null,
            bool erase = false)
        {
            var surface = Surface(picture, brush, done, erase);
            surface.isMasking = true;
            surface.sketchMask = target.Add(new SpriteMask { Range = range });
            return target.Add(surface);
        }
    }

    private static SketchBookObject Surface(Sprite picture, Sprite brush, Sprite? done, bool erase) => new()
    {
        isFilling = !erase,
        sketchTexture = picture.ToTexture(),
        sketchLocalPos = picture.Bounds.Center,
        brushTexture = brush.ToTexture(),
        spriteDone = done,
    };
}
