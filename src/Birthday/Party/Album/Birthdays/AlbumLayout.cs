/*
 * Sets up the album on top of the general book layout. OpenBook calls Leaf once per index, and
 * Leaf puts decorated photo slots on the faces. The enlarged copy gets the same decoration parts
 * as the slots, because BirthdayBook looks them up when a photo is opened.
 */
namespace Birthday.Scripts.Album;

/// <summary>The album scene: a ring-bound scrapbook of eleven leaves.</summary>
public static class AlbumLayout
{
    private const int LeafCount = 11;
    private const float PhotoScale = 0.7f;

    /// <summary>Keeps the widest frame clear of the rings and of the page's edge.</summary>
    private const float PrintScale = 0.93f;

    public static void Build(Scene scene)
    {
        // Made before the book, since the back button is given its method.
        var controller = scene.Add("Controller").Add(new AlbumMNG());
        var parts = scene.OpenBook(LeafCount, Leaf, PrintScale, buttonsAt: (2.9f, -2.65f), controller.MoveToContentsSelect);
        Decorated(parts.Copy);
        controller.Owner.Add(new BirthdayBook { parts = parts });
    }

    private static BirthdayPage Leaf(LeafFaces leaf)
    {
        var back = Slot(leaf.Back, side: -1);
        // The front comes first, as BookLeaf numbers pictures by slot: leaf 0 holds picture 0 on
        // its back, leaf 1 holds 1 in front and 2 behind.
        PhotoPrint[] slots = leaf.Index == 0 ? [back] : [Slot(leaf.Front, side: 1), back];
        return new BirthdayPage
        {
            pageIndex = leaf.Index,
            objFront = leaf.Front,
            objBack = leaf.Back,
            objImages = slots,
            objEdges = [.. slots.Select(BookLayout.Mount)],
        };
    }

    private static PhotoPrint Slot(SceneObject face, int side) =>
        Decorated(face.Slot(at: (side * BookLayout.PageMiddle, 0), PhotoScale, PrintScale));

    private static PhotoPrint Decorated(PhotoPrint print)
    {
        // Scaled like the print, so that saved sticker positions, which are in the photo's own
        // space, land on the right spots.
        var photo = print.Owner.Add("Decoration").Scaled(PrintScale);
        print.Owner.Add(new PhotoDecoration
        {
            sprFrame = photo.Add("Frame").Sprite(null).SpriteRenderer,
            transformStickerBase = photo.Add("Stickers"),
            sprTape = photo.Add("Tape", AlbumArt.TapePosition).Sprite(null).SpriteRenderer,
            frameSprites = AlbumArt.Frames,
            decoSprites = AlbumArt.Stickers,
            tapeSprites = AlbumArt.Tapes,
        });
        return print;
    }
}
