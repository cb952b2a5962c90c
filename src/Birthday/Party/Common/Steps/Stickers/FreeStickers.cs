namespace Birthday.Scripts.Common;

/// <summary>
/// Stickers and toppings that are put down anywhere on a creation. They are kept as records of index and position in
/// the space of their parent, in the order in which they were put, and each draws over the ones before it.
/// </summary>
public static class FreeStickers
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// Takes off whatever lies under the parent and puts the saved stickers back, from <paramref name="firstOrder"/> on.
        /// A record whose index has no picture is skipped. Returns the next free sorting order.
        /// </summary>
        /// <param name="draw">Gives a new sticker's object the picture of an index, or returns null for an unknown one.</param>
        public int RedrawStickers(IEnumerable<PizzaToppingData> saved, StickerDrawing draw, int firstOrder = 0)
        {
            foreach (var old in parent.Children.ToArray()) old.DestroyNow();
            var order = firstOrder;
            foreach (var record in saved)
            {
                if (parent.PutSticker(record.index, record.localPosition, draw, order) is not null) order++;
            }

            return order;
        }

        /// <summary>Puts one sticker at a place in the parent's space; null, and nothing put, for an unknown index.</summary>
        public SceneObject? PutSticker(int index, Vec2 at, StickerDrawing draw, int order)
        {
            var sticker = parent.Add("Sticker", at);
            if (draw(sticker, index) is { } picture)
            {
                picture.SortingOrder = order;
                return sticker;
            }

            sticker.DestroyNow();
            return null;
        }
    }
}

/// <summary>Gives a sticker's object the picture of an index; null for an index that has none.</summary>
public delegate Renderer? StickerDrawing(SceneObject sticker, int index);
