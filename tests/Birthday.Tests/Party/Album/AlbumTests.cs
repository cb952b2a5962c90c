/*
 * Drives the two-photos-a-spread album through a running game: turning, dragging, enlarging,
 * deleting, trimming and restarting. Most tests stock numbered photos through Open, act by touch
 * or by button, wait in RunUntilBrowsing until the book is at rest, and pass the photo numbers
 * they expect to AssertSpread. That check ties a photo's file to its decoration through
 * OwnerOfDecoration, so an entry that slips to a neighbouring photo fails even when the right
 * files are on the pages.
 */
using _01.Common.Scripts.Core;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;
using static Birthday.Testing.Plays.AlbumPlay;

namespace Birthday.Tests.Party.Album;

public sealed class AlbumTests
{
    private static readonly Vec2 RightMargin = (4.5f, -2.5f), LeftMargin = (-4.5f, -2.5f);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    public void It_opens_at_the_newest_photo_and_turns_to_both_ends_and_deletes_down_to_nothing(int count)
    {
        // The newest photo lies on spread (count - 1) / 2, with integer division: 19 and 20 photos
        // both open at 9, 18 at 8. Max keeps an empty album at spread 0.
        using var game = Open(count);
        var photos = Enumerable.Range(0, count).ToList();
        var last = Math.Max(0, count - 1) / 2;

        AssertSpread(game, photos, last);
        for (var spread = last - 1; spread >= 0; spread--) AssertSpread(game.TurnPage(ToOlder), photos, spread);
        for (var spread = 1; spread <= last; spread++) AssertSpread(game.TurnPage(ToNewer), photos, spread);

        // Always from the left page, so that the photo beside it has to move up.
        while (photos.Count > 0)
        {
            game.Delete(game.OpenPictures[0]);
            // The index of the left photo on the last spread. With 20 photos it is 19 / 2 * 2 =
            // 18, so photo 19 moves to the left page; with 19 it is 18 again, which empties the
            // spread and sends the book back to spread 8.
            photos.RemoveAt((photos.Count - 1) / 2 * 2);
            AssertSpread(game, photos, Math.Max(0, photos.Count - 1) / 2);
            Assert.Equal(photos.Count, game.Saved.albumDatas.Count);
        }
    }

    [Fact]
    public void Deleting_in_the_middle_stays_on_the_spread_and_lasts_through_a_restart()
    {
        // Seven photos open at spread 3, so two turns back lead to spread 1 with photos 2 and 3.
        // Deleting the right one brings photo 4 up beside 2.
        using var game = Open(7).TurnPage(ToOlder).TurnPage(ToOlder);

        game.Delete(game.OpenPictures[1]);

        AssertSpread(game, [0, 1, 2, 4, 5, 6], 1);
        // A restart forgets the spread and opens at the newest photo: six photos give 5 / 2 = 2.
        AssertSpread(game.Restart().Open(AlbumScenes.Album).RunUntilBrowsing(), [0, 1, 2, 4, 5, 6], 2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 480)]
    [InlineData(2340, 1080)]
    public void A_leaf_follows_the_finger_alike_in_every_window_and_falls_to_the_nearer_side(int width, int height)
    {
        using var game = Open(4, new GameOptions { Size = (width, height) });
        var leaf = game.Find("Leaf1");

        // The leaf rests at 170 degrees. A drag of 1.6 units brings it to 125, still on its own
        // side of 90, so on release it falls back and spread 1 stays. The angles hold for all
        // three window sizes because the drag is measured in world units, not in pixels.
        game.Child.Press(LeftMargin);
        Assert.Equal(170, leaf.AngleY, 0.5f);
        game.Child.MoveBy((1.6f, 0)).Hold(0.1f);
        Assert.Equal(125, leaf.AngleY, 0.5f);
        game.Child.Release();
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3], 1);

        game.Child.Swipe(LeftMargin, (3, 0));
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3], 0);
        // The first swipe pulls at the left side of the oldest spread, where there is nothing
        // older, and must not hinder the ordinary turn that follows it.
        game.Child.Swipe(LeftMargin, (9, 0)).Swipe(RightMargin, (-3, 0));
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3], 1);
        game.Child.Swipe(RightMargin, (-9, 0));
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3], 1);
    }

    [Fact]
    public void Presses_during_and_just_after_a_turn_are_ignored_and_leave_no_leaf_deaf()
    {
        using var game = Open(6);

        // Only the first swipe counts, taking six photos from spread 2 to 1. The second comes
        // during the turn and the tap just after it; AssertSpread would notice a further turn or
        // an enlarged copy.
        game.Child.Swipe(LeftMargin, (4, 0)).Swipe(LeftMargin, (4, 0), seconds: 0.1f).Hold(0.45f).Tap((-2.8f, -0.3f));
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3, 4, 5], 1);

        game.Child.Swipe(LeftMargin, (4, 0));
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3, 4, 5], 0);
    }

    [Fact]
    public void An_enlarged_photo_keeps_its_decoration_and_locks_everything_but_its_two_buttons()
    {
        using var game = Open(4);

        // Photo 2 is enlarged. The arrow, the Back button, the swipe and both drags that start on
        // a popup button must leave it open.
        game.Enlarge(game.OpenPictures[0]).Child.Tap(ToOlder).Tap("Back").Swipe(LeftMargin, (4, 0))
            .Drag("BtnPopupTrash", (0, 2)).Drag("BtnPopupClose", "BtnPopupTrash").Hold(2);
        Assert.Equal((2, true), (OwnerOfDecoration(game.Find("Copy")), game.IsShown("Copy")));

        // Escape closes the enlarged photo, so the second Escape and the tap on the trash button
        // must neither leave the scene nor delete a photo.
        game.Child.Escape().Escape().Tap("BtnPopupTrash");
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3], 1);
        game.Enlarge(game.OpenPictures[1]).Child.Tap("BtnPopupClose");
        AssertSpread(game.RunUntilBrowsing(), [0, 1, 2, 3], 1);
        game.Child.Tap("Back");
        game.RunUntilScene(Room.SceneName);
    }

    [Fact]
    public void Photos_beyond_a_full_album_go_at_the_next_photo_and_until_then_the_book_shows_the_newest()
    {
        // With room for 20 photos, 25 are stocked and the book shows 5 to 24. The turns above the
        // limit must delete nothing; the party's photo then pushes out 0 to 5, leaving 6 to 24 and
        // the new one.
        const int Stocked = SaveData.MaxAlbumEntries + 5;
        using var game = Game.Create().StockAlbum(Stocked);
        var newest = Enumerable.Range(Stocked - SaveData.MaxAlbumEntries, SaveData.MaxAlbumEntries).ToList();
        AssertSpread(game.Open(AlbumScenes.Album).RunUntilBrowsing(), newest, 9);
        AssertSpread(game.TurnPage(ToOlder), newest, 8);

        game.EnterRoom([], record => record.worksState = record.works.ConvertAll(_ => WorkState.Cleared));
        var party = game.Find<PartyFlowMNG>();
        PartyPlay.Finish(game.RunUntil(() => party.isParty));
        var photos = game.App.Files.List(AlbumPairs.Folder);
        Assert.Equal([.. newest.Skip(1).Select(FileOf), GameData.GetLastImageName()], photos);
        AlbumPairs.AssertPaired(game, "after the party's photo");

        game.Open(AlbumScenes.Album).RunUntilBrowsing();
        Assert.Equal(photos[^2..], game.OpenPictures.Select(print => print.Owner.Name));
    }

    [Fact]
    public void A_photo_cut_short_among_the_deletions_that_make_room_for_it_leaves_every_photo_its_own_entry()
    {
        // The disk as it is when a capture on 25 photos has saved its name and entry, and deleted three of the six oldest.
        using var game = Game.Create().StockAlbum(SaveData.MaxAlbumEntries + 6);
        // Photos 3 to 25 remain on the disk. After the restart photo 3 must still have the entry
        // whose first sticker lies at x 0.3, although it is now first in the list.
        for (var photo = 0; photo < 3; photo++) game.App.Files.Delete($"{AlbumPairs.Folder}/{FileOf(photo)}");
        AlbumPairs.AssertPaired(game.Restart(), "after the restart");
    }

    [Fact]
    public void Indices_without_a_picture_show_nothing_and_missing_entries_are_added()
    {
        using var game = Game.Create().StockAlbum(2);
        DataMNG.Instance.saveData.albumDatas = [new AlbumData { frameIndex = 6, stickerDatas = [new(99, (0, 0))], tapeIndex = 70 }];

        game.Open(AlbumScenes.Album).RunUntilBrowsing();

        // Both photos draw the same two sprites, so the frame, sticker and tape indices of the
        // first entry add no picture beyond those of the entry that is added for the second.
        Assert.All(game.OpenPictures, photo =>
            Assert.Equal(2, photo.Owner.AllInChildren<SpriteRenderer>().Count(renderer => renderer.Sprite is not null)));
        // The index 6 is kept in the record although it shows nothing, and the added entry has -1
        // for its frame.
        Assert.Equal([6, -1], game.Saved.albumDatas.Select(entry => entry.frameIndex));
    }

    private static Game Open(int photos, GameOptions? options = null) =>
        Game.Create(options).StockAlbum(photos).Open(AlbumScenes.Album).RunUntilBrowsing();

    /// <summary>
    /// Stock photo i has its first sticker at x = i / 10, so 0.2 reads as photo 2. Rounding absorbs
    /// the float error. A photo without stickers would throw here.
    /// </summary>
    private static int OwnerOfDecoration(SceneObject photo) =>
        (int)MathF.Round(photo.Get<PhotoDecoration>().transformStickerBase.Children[0].LocalX * 10);

    /// <summary>The photos of a spread lie left and right, each with its own decoration, and the right arrows show.</summary>
    private static void AssertSpread(Game game, List<int> photos, int spread)
    {
        // Spread s holds photos 2s and 2s + 1. With seven photos, spread 3 takes only photo 6,
        // which must lie on the left.
        var expected = photos.Skip(2 * spread).Take(2).ToList();
        var shown = game.OpenPictures.ConvertAll(photo => photo.Owner);
        Assert.Equal(expected.Select(FileOf), shown.Select(photo => photo.Name));
        Assert.Equal(expected, shown.Select(OwnerOfDecoration));
        Assert.Equal(expected.Select((_, page) => page == 1), shown.Select(photo => photo.X > 0));
        // The newer arrow needs a photo beyond this spread: with four photos it shows on spread 0
        // (4 > 2) but not on spread 1 (4 > 4 is false).
        Assert.Equal((spread > 0, photos.Count > 2 * spread + 2), (game.IsShown(ToOlder), game.IsShown(ToNewer)));
        Assert.True(game.IsShown($"Leaf{spread}/BackFace") && !game.IsShown("Copy"));
    }
}
