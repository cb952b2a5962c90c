namespace Birthday.Scripts.Album;

/// <summary>The album scene: a ring-bound scrapbook of eleven leaves.</summary>
public static class AlbumLayout
{
    private const int LeafCount = 11;
    private const float PhotoScale = 0.7f;

    public static void Build(Scene scene)
    {
        var controller = scene.Add("Controller").Add(new AlbumMNG());
        var parts = scene.OpenBook(LeafCount, Leaf, printScale: 1, buttonsAt: (2.2f, -2.7f), controller.MoveToContentsSelect);
        Decorated(parts.Copy);
        controller.Owner.Add(new BirthdayBook { parts = parts });
    }

    private static BirthdayPage Leaf(LeafFaces leaf)
    {
        PhotoPrint[] slots = leaf.Index == 0 ? [Slot(leaf.Back, side: -1)] : [Slot(leaf.Front, side: 1), Slot(leaf.Back, side: -1)];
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
        Decorated(face.Slot(at: (side * BookLayout.PageMiddle, 0), PhotoScale));

    private static PhotoPrint Decorated(PhotoPrint print)
    {
        var photo = print.Owner;
        photo.Add(new PhotoDecoration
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
