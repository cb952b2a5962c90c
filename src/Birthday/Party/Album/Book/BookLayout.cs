using Birthday.Scripts.Common;
using Tovix.Module.Core;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Album;

/// <summary>A leaf's object and its two faces. Both are the right way round when they face the child.</summary>
public sealed record LeafFaces(int Index, SceneObject Owner, SceneObject Front, SceneObject Back);

/// <summary>An open book on its table, for layouts.</summary>
public static class BookLayout
{
    /// <summary>From the spine to the middle of the pictures on a page.</summary>
    public const float PageMiddle = 2.82f;

    private const int PaperOrder = -10, RingsOrder = 16, ArrowOrder = 20, BackdropOrder = 30, CopyOrder = 31, ButtonOrder = 32;
    private const float ButtonReach = 0.62f;
    private static readonly Vec2 Spine = (0, -0.3f), PageSize = (5.8f, 5.9f), BackdropSize = (15.6f, 9.6f);
    private static readonly Vec2 PageCorner = (5.4f, -2.65f);
    private static readonly Vec2[] Corners = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    private static Sheet Pictures => Art.Sheet("album/book");

    /// <summary>Adds everything but the book's own component, the camera included.</summary>
    /// <param name="scene">The scene that hosts the book.</param>
    /// <param name="leafCount">The first and the last leaf never turn.</param>
    /// <param name="leaf">Puts picture slots on the faces, and returns the component, which is added to the leaf.</param>
    /// <param name="printScale">The scale that the slots' prints are made with.</param>
    /// <param name="buttonsAt">Where the popup's close button is; the delete button is opposite, on the left.</param>
    /// <param name="onBack">What the back button does.</param>
    public static BookParts OpenBook(
        this Scene scene, int leafCount, Func<LeafFaces, BookLeaf> leaf, float printScale, Vec2 buttonsAt, Action? onBack)
    {
        scene.AddFittedCamera().IsPerspective = true;
        scene.Add("Table").Sprite(Art.Sheet("album/table")["open_album"], Backdrops.Order);
        var book = scene.Add("Book", Spine).Sprite(Pictures["rings"], RingsOrder);
        book.Add(PictureBook.LeftArea, at: (-PageSize.X / 2, 0)).Box(PageSize);
        book.Add(PictureBook.RightArea, at: (PageSize.X / 2, 0)).Box(PageSize);

        return new BookParts(
            [.. Enumerable.Range(0, leafCount).Select(index => Faces(book, index)).Select(faces => faces.Owner.Add(leaf(faces)))],
            Button(scene, "ButtonRight", WorldButtons.Pictures["arrow_left"], Spine, ArrowOrder).KeptAt((-1, 0))
                .Add(new BookArrow { edge = -1, deafSeconds = 0.5f }),
            Button(scene, "ButtonLeft", WorldButtons.Pictures["arrow"], Spine, ArrowOrder).KeptAt((1, 0))
                .Add(new BookArrow { edge = 1 }),
            scene.Add("PopUp").Add(new BookPopUp
            {
                objPopUpBack = scene.Add("Backdrop").Sprite(Sprite.White, BackdropOrder, size: BackdropSize)
                    .Tinted(new Color(0.17f, 0.12f, 0.3f, 0)).SpriteRenderer,
                objPopUpClose = Button(scene, "BtnPopupClose", Pictures["put_back"], buttonsAt, ButtonOrder),
                objPopUpTrash = Button(scene, "BtnPopupTrash", Pictures["throw_away"], buttonsAt * (-1, 1), ButtonOrder),
            }),
            scene.Add("Copy").Group(CopyOrder).Hidden().Print(printScale),
            scene.AddCanvas("BackCanvas").AddUi("Back", at: (72, -68), anchor: Anchor.TopLeft)
                .Image(WorldButtons.Pictures["back"]).PressButton(onBack, once: true));
    }

    /// <summary>A slot on a face: a print that can be tapped.</summary>
    public static PhotoPrint Slot(this SceneObject face, Vec2 at, float scale, float printScale) =>
        face.Add("Empty", at).Scaled(scale).Box(AlbumArt.PhotoSize * printScale).Print(printScale);

    /// <summary>The four corners that stay on the page while a slot's picture is lifted off it.</summary>
    public static SceneObject Mount(PhotoPrint slot)
    {
        var reach = slot.Get<BoxCollider>().Size * slot.Owner.Scale / 2;
        var mount = slot.Owner.Parent!.Add("Mount", slot.Owner.LocalPosition);
        foreach (var corner in Corners)
        {
            mount.Add("Corner", at: reach * corner * (-1, 1)).Scaled(corner).Sprite(Pictures["mount"], PaperOrder + 1);
        }

        return mount;
    }

    private static LeafFaces Faces(SceneObject book, int index)
    {
        var (fronts, backs) = (Pictures.Series("right_"), Pictures.Series("left_"));
        var leaf = book.Add($"Leaf{index}").Group(0);
        var front = leaf.Add("FrontFace").Sprite(fronts[(index + fronts.Count - 1) % fronts.Count], PaperOrder);
        var back = leaf.Add("BackFace").Sprite(backs[index % backs.Count], PaperOrder);
        back.AngleY = 180;
        Curl(front, outwards: 1);
        Curl(back, outwards: -1);
        return new LeafFaces(index, leaf, front, back);
    }

    // At the page's outer bottom corner, which is on the left of a face that is seen from behind the leaf.
    private static void Curl(SceneObject face, int outwards) =>
        face.Add("Curl", at: PageCorner * (outwards, 1)).Scaled((outwards, 1))
            .Skeleton(Art.Rig("album/curl"), PaperOrder + 1, play: "idle");

    private static SceneObject Button(Scene scene, string name, Sprite picture, Vec2 at, int order) =>
        scene.Add(name, at).Sprite(picture, order).Circle(ButtonReach).Hidden();
}
