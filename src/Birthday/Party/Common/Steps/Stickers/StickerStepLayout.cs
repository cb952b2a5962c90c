namespace Birthday.Scripts.Common;

/// <summary>The bars and places of sticker-bar steps, for layouts.</summary>
public static class StickerStepLayout
{
    extension(SceneObject parent)
    {
        /// <summary>A bar with an item for each picture, shrunk to fit its box.</summary>
        public StickerBarParts<T> PullOutBar<T>(
            string name, IReadOnlyList<Sprite> pictures, int order = StickerBarLayout.DefaultOrder)
            where T : PullOutSticker, new() => parent.PullOutBar(name, pictures.Count, (item, index) =>
        {
            item.BarPicture(pictures[index]);
            return new T();
        }, order);

        /// <summary>
        /// A bar that shows each item by its icon; out of the bar, the item shows its full picture, at the size that it
        /// would have had without the icon.
        /// </summary>
        public StickerBarParts<T> PullOutBar<T>(string name, IReadOnlyList<Sprite> icons, IReadOnlyList<Sprite> pictures,
            int order = StickerBarLayout.DefaultOrder)
            where T : PullOutSticker, new() => parent.PullOutBar(name, icons.Count, (item, index) =>
        {
            item.BarPicture(icons[index]);
            item.BarPicture(pictures[index]).Owner.CarriedPicture();
            return new T();
        }, order);

        /// <summary>Makes the object the hidden full picture of an item whose bar shows an icon.</summary>
        public SceneObject CarriedPicture()
        {
            parent.Name = PullOutSticker.CarriedName;
            return parent.Hidden();
        }

        /// <param name="name">The name of the bar's object.</param>
        /// <param name="count">How many different items there are.</param>
        /// <param name="item">
        /// Gives an item its picture as the first child, and returns its component. The item's whole box is its drop area,
        /// unless this puts a collider with a <see cref="ColliderChecker"/> somewhere below it.
        /// </param>
        /// <param name="order">The bar is one sorting group.</param>
        public StickerBarParts<T> PullOutBar<T>(string name, int count, Func<SceneObject, int, T> item,
            int order = StickerBarLayout.DefaultOrder)
            where T : PullOutSticker => parent.StickerBar(name, count, (owner, index) =>
        {
            var sticker = item(owner.With(new BackToOriginPositionItem()), index);
            if (owner.FindInChildren<ColliderChecker>() is null) owner.Add(new ColliderChecker());
            return sticker;
        }, order: order);

        /// <summary>Makes the object, which has no children yet, a place with a box of that size to drop on.</summary>
        public T Place<T>(T place, Vec2 size, Vec2 offset = default, int order = 0) where T : StickerPlace
        {
            parent.Box(size, offset).Add("Item").Sprite(null, order);
            parent.Add("Guide").Sprite(null, order + 1);
            return parent.Add(place);
        }
    }
}
