/*
 * Follows a photo's decoration from the decorating scene into the saved record and back onto the
 * album page. Tests either play the party up to the Decorate button or open the decorating scene
 * on a stocked album, then stick frame, stickers and tape in that order. Looks turns a photo into
 * sorted lines of sprite name, place and width, divided by the scale of its paper, so the same
 * photo can be compared between scenes that show it at different sizes. Settings in the live
 * record and in the saved one are checked apart, since they differ while decorating goes on.
 */
using Birthday.Scenes.DecoPicture;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Party.Album;

public sealed class PhotoDecorationTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_decorated_party_photo_is_in_the_album_as_it_was_made_also_after_a_restart(int earlier)
    {
        using var game = Game.Create().StockAlbum(earlier);
        game.EnterRoom([], record => record.worksState = record.works.ConvertAll(_ => WorkState.Cleared));
        var birthday = game.Saved.characterBirthday;

        PartyPlay.TakePhoto(PartyPlay.BlowCandles(PartyPlay.Dance(game))).Child.Tap("Decorate");
        game.RunUntilScene(AlbumScenes.Decoration).Decorate(frame: 4, [(2, (-4.5f, 0.9f)), (11, (0.8f, -1.5f))], tape: 3).Run(1);
        var made = Looks(game.Find("Photo"));
        // The frame, two stickers and the tape account for four of the six pictures. The count
        // keeps the comparisons below from succeeding on a photo that shows too little.
        Assert.Equal(6, made.Count);

        game.RunUntilRequests().Child.Tap("Album");
        Assert.Equal(birthday + 1, game.Saved.characterBirthday);
        // The new photo is the last one on the open spread, whether it stands alone or ends a full
        // album.
        Assert.Equal(made, Looks(game.RunUntilScene(AlbumScenes.Album).RunUntilBrowsing().OpenPictures[^1].Owner));
        Assert.Equal(made, Looks(game.Restart().Open(AlbumScenes.Album).RunUntilBrowsing().OpenPictures[^1].Owner));

        // A full album has dropped its oldest photo and that photo's entry.
        Assert.Equal(Math.Max(1, earlier), game.Saved.albumDatas.Count);
        // With no earlier photos the first entry is the new one with frame 4. With 20, stock photo
        // 0 is dropped and stock photo 1, whose frame is 1, comes first.
        Assert.Equal(earlier == 0 ? 4 : 1, game.Saved.albumDatas[0].frameIndex);
        Assert.False(game.App.Files.Exists($"sketchbook/{AlbumPlay.FileOf(0)}"));
    }

    [Fact]
    public void With_more_photos_than_an_album_holds_the_photo_just_taken_is_the_one_decorated()
    {
        // This is 21 stock photos and the new one, two more than fit. Finding the photo by its
        // file name shows that the scene did not pick a neighbour whose index matches the number
        // of entries.
        using var game = Game.Create().StockAlbum(SaveData.MaxAlbumEntries + 1);
        game.EnterRoom([], record => record.worksState = record.works.ConvertAll(_ => WorkState.Cleared));
        PartyPlay.TakePhoto(PartyPlay.BlowCandles(PartyPlay.Dance(game))).Child.Tap("Decorate");
        var taken = game.App.Files.List("sketchbook")[^1];

        Assert.Equal(taken, game.RunUntilScene(AlbumScenes.Decoration).Find<DecoPictureScene>().picture.Picture!.Name);
        game.Decorate(frame: 4, [(0, (-1, 0.5f))], tape: 3).RunUntilRequests();
        // Stock photo i has frame i % Frames.Count. Photos 0 and 1 are gone, so the frames of 2 to
        // 20 must follow in order, then the chosen 4.
        Assert.Equal([.. Enumerable.Range(2, SaveData.MaxAlbumEntries - 1).Select(photo => photo % AlbumArt.Frames.Count), 4],
            game.Saved.albumDatas.Select(entry => entry.frameIndex));
    }

    [Fact]
    public void The_last_frame_dropped_counts_a_miss_places_nothing_and_leaving_early_saves_nothing()
    {
        using var game = Game.Create().StockAlbum(1).Open(AlbumScenes.Decoration);

        // Frame 5 replaces frame 1. Sticker 0 is let go off the photo and leaves no entry, so only
        // sticker 1 is recorded.
        game.Stick<PictureFrameSticker>(1, "FramePlace").Stick<PictureFrameSticker>(5, "FramePlace").Confirm()
            .Stick<PictureDecoSticker>(0, (2.8f, -3)).Stick<PictureDecoSticker>(1, "FramePlace").Confirm().Run(1);

        var entry = DataMNG.Instance.saveData.albumDatas[0];
        Assert.Equal((5, 1), (entry.frameIndex, Assert.Single(entry.stickerDatas).index));
        // The live record already has frame 5, while the saved one still has the 0 of stock photo
        // 0: the steps before the tape write only to memory.
        Assert.Equal(0, game.Saved.albumDatas[0].frameIndex);
        Assert.True(DataMNG.FROM_DECO);
        game.Child.Tap("Back");
        game.RunUntilScene(Room.SceneName);
    }

    [Fact]
    public void The_fiftieth_sticker_ends_its_step()
    {
        using var game = Game.Create().StockAlbum(1).Open(AlbumScenes.Decoration);
        game.Stick<PictureFrameSticker>(0, "FramePlace").Confirm();

        // The stickers are spread along x in steps of 0.1, going round three kinds. There is no
        // Confirm after the loop: the tape can be placed at once only if the last sticker has
        // closed the step by itself.
        for (var i = 0; i < PictureDecoMNG.MostStickers; i++) game.Stick<PictureDecoSticker>(i % 3, (-4 + i / 10f, 0));

        game.Stick<PictureTapeSticker>(0, "TapePlace").Confirm();
        Assert.Equal(PictureDecoMNG.MostStickers, game.Saved.albumDatas[0].stickerDatas.Count);
    }

    /// <summary>Every picture of a photo, with its place and the way it faces on the screen, in the photo's measure.</summary>
    private static List<string> Looks(SceneObject photo) =>
    [
        .. from renderer in photo.AllInChildren<SpriteRenderer>()
           where renderer is { IsRunning: true, Sprite: not null }
           let scale = photo.Get<PhotoPrint>().paper.WorldScale.Y
           let at = (renderer.Owner.Position - photo.Position) / scale
           let width = (renderer.Owner.ToWorld(new Vec2(renderer.LocalBounds.Width, 0)).X - renderer.Owner.X) / scale
           orderby renderer.Sprite!.Name
           select $"{renderer.Sprite!.Name} at {(int)MathF.Round(at.X * 20)}, {(int)MathF.Round(at.Y * 20)}, {width:0.00} wide",
    ];
}
