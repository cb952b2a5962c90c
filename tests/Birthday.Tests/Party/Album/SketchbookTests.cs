/*
 * Runs the book with four pictures to a spread in a scene built here, to cover leaves that carry
 * two slots on a face. Stocked registers that scene and fills the album; Layout builds the book
 * from Leaf and Slots. The order in which those two list the slots decides which picture lands
 * where, and Shown reads the result back as file names.
 */
using _01.Common.Scripts.Core;
using _03.Game.Sketchbook.Scripts.Book;
using _03.Game.Sketchbook.Scripts.Book.Core;
using Birthday.Scripts.Album;
using Birthday.Testing.Plays;
using static Birthday.Testing.Plays.AlbumPlay;

namespace Birthday.Tests.Party.Album;

public sealed class SketchbookTests
{
    private const string Host = "Sketchbook";
    private const float NativeSize = 0.83f;

    /// <summary>
    /// The first picture shown is (count - 1) / 4 * 4: 16 pictures start at 12, 17 at 16. Leaf0 and
    /// Leaf1 share the first spread, and a right-hand leaf without a picture is inactive at 2 and
    /// 5, yet Leaf5 is expected active at 17.
    /// </summary>
    [Theory]
    [InlineData(0, "Leaf0", 0)]
    [InlineData(2, "Leaf0", 0)]
    [InlineData(3, "Leaf0 Leaf1", 0)]
    [InlineData(5, "Leaf1", 4)]
    [InlineData(16, "Leaf3 Leaf4", 12)]
    [InlineData(17, "Leaf4 Leaf5", 16)]
    [InlineData(20, "Leaf4 Leaf5", 16)]
    public void It_opens_at_the_newest_picture_with_four_to_a_spread(int count, string leaves, int first)
    {
        using var game = Stocked(count).Open(Host).RunUntilBrowsing();

        Assert.Equal(leaves.Split(' '), game.All<BookLeaf>().Where(leaf => leaf.Owner.IsActive).Select(leaf => leaf.Owner.Name));
        Assert.Equal(Enumerable.Range(first, count - first).Select(FileOf), Shown(game));
    }

    /// <summary>
    /// The finger ends at the spine, x = 0. Gripped at -5 or -2 the leaf arrives at 80 degrees,
    /// past upright; gripped almost on the spine it has hardly been moved and stays at its resting
    /// 170.
    /// </summary>
    [Theory]
    [InlineData(-5f, 80)]
    [InlineData(-2f, 80)]
    [InlineData(-0.001f, 170)]
    public void A_leaf_is_past_upright_when_the_finger_reaches_the_spine_unless_it_was_taken_there(float grip, float angle)
    {
        using var game = Stocked(5).Open(Host).RunUntilBrowsing();

        game.Child.Press((grip, -3)).MoveTo((0, -3)).Hold(0.1f);
        Assert.Equal(angle, game.Find("Leaf1").AngleY, 0.5f);

        // Moving on by 2 carries the leaf over from any of the three grips, so the older spread
        // opens and the leaf can still be turned back.
        game.Child.MoveBy((2, 0)).Release();
        Assert.Equal(FileOf(0), Shown(game.RunUntilBrowsing())[0]);
        Assert.Equal([FileOf(4)], Shown(game.TurnPage(ToNewer)));
    }

    [Fact]
    public void Deleting_the_last_picture_of_a_spread_turns_back_and_leaves_the_save_record_alone()
    {
        using var game = Stocked(5).Open(Host).RunUntilBrowsing();

        // Picture 4 is alone on its spread, so deleting it leaves that spread empty and the book
        // must go back to 0 to 3. The five entries of the album's record stay, unlike in the album
        // scene.
        game.Delete(game.OpenPictures[0]);

        Assert.Equal(Enumerable.Range(0, 4).Select(FileOf), Shown(game));
        Assert.Equal(5, game.Saved.albumDatas.Count);
    }

    [Fact]
    public void A_new_picture_is_shown_enlarged_without_buttons_for_two_seconds_and_only_once()
    {
        using var game = Stocked(6);
        GameData.SaveNewImage = true;
        GameData.SetLastImageName(FileOf(5));

        // Two seconds pass before the checks, with an Escape halfway that must not close the
        // picture early.
        game.Open(Host).Run(1).Child.Escape().Hold(1);
        Assert.Equal(FileOf(5), game.Find("Copy").Get<PhotoPrint>().Picture?.Name);
        Assert.False(game.IsShown("BtnPopupClose"));

        Assert.Equal([FileOf(4), FileOf(5)], Shown(game.Run(1)));
        // Opening the scene again must find the request for the new picture used up.
        Assert.False(game.Open(Host).Run(1).IsShown("Copy"));
    }

    private static List<string> Shown(Game game) => game.OpenPictures.ConvertAll(picture => picture.Owner.Name);

    private static Game Stocked(int count) =>
        Game.Create(new GameOptions { Prepare = app => app.Scenes.Register(Host, Layout) }).StockAlbum(count);

    private static void Layout(Scene scene) => scene.Add("Controller").Add(new BookManager
    {
        parts = scene.OpenBook(BookManager.LeafCount, Leaf, NativeSize, buttonsAt: (2.2f, -2.8f), onBack: null),
    });

    private static PageController Leaf(LeafFaces leaf)
    {
        // Leaf 0 is the left side of the first spread and has no front slots, so its back takes
        // pictures 0 and 1. Leaf 1 takes 2 and 3 on its front, 4 and 5 on its back. Front before
        // back is therefore part of the numbering.
        PhotoPrint[] slots = [.. leaf.Index == 0 ? [] : Slots(leaf.Front, side: 1), .. Slots(leaf.Back, side: -1)];
        return new PageController
        {
            pageIndex = leaf.Index,
            objFront = leaf.Front,
            objBack = leaf.Back,
            objImages = slots,
            objEdges = [.. slots.Select(BookLayout.Mount)],
        };
    }

    /// <summary>
    /// The upper slot comes first, so pictures run downwards on a page.
    /// </summary>
    private static IEnumerable<PhotoPrint> Slots(SceneObject face, int side) =>
        from y in (float[])[1.15f, -1.15f] select face.Slot((side * BookLayout.PageMiddle, y), scale: 0.7f, NativeSize);
}
