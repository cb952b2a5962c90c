using _01.Common.Scripts.Core;
using Birthday.Scenes.DecoPicture;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;
using Tovix.Module.ScreenEffect;

namespace Birthday.Testing.Plays;

/// <summary>Decorating a party photo, and leafing through a book of pictures.</summary>
public static class AlbumPlay
{
    public const string ToNewer = "ButtonRight", ToOlder = "ButtonLeft";

    /// <summary>The file of one of the photos that <see cref="StockAlbum"/> stores.</summary>
    public static string FileOf(int photo) => $"sketch_{1_700_000_000_000 + photo}.png";

    /// <summary>Stores plain photos. The first sticker of each tells which photo its entry belongs to.</summary>
    public static Game StockAlbum(this Game game, int photos)
    {
        game.App.MakeCurrent();
        for (var photo = 0; photo < photos; photo++)
        {
            var color = new Color(photo / 20f, 0.6f, 1 - photo / 20f, 1).ToSkia();
            var picture = Texture.Paint(CaptureCamera.Width, CaptureCamera.Height, canvas => canvas.Clear(color));
            game.App.Files.Write($"sketchbook/{FileOf(photo)}", picture.EncodePng());
            DataMNG.Instance.saveData.albumDatas.Add(new AlbumData
            {
                frameIndex = photo % AlbumArt.Frames.Count,
                stickerDatas = [new(photo % AlbumArt.Stickers.Count, (photo / 10f, 0)), new(0, (-2, 1))],
                tapeIndex = photo % AlbumArt.Tapes.Count,
            });
        }

        DataMNG.SaveData();
        return game;
    }

    extension(Game game)
    {
        /// <summary>The pictures that lie open in the book, from the oldest.</summary>
        public List<PhotoPrint> OpenPictures =>
            [.. game.All<BookLeaf>().SelectMany(leaf => leaf.objImages)
                .Where(slot => slot.Owner.IsActive && slot.Picture is not null)];

        /// <summary>Plays the decoration scene up to the tape's confirmation. Stickers are put at places in the world.</summary>
        public Game Decorate(int frame, (int Index, Vec2 At)[] stickers, int tape)
        {
            game.Stick<PictureFrameSticker>(frame, "FramePlace").Confirm();
            foreach (var (index, at) in stickers) game.Stick<PictureDecoSticker>(index, at);
            return game.Confirm().Stick<PictureTapeSticker>(tape, "TapePlace").Confirm();
        }

        /// <summary>Runs until the book takes a press again, and its arrows do too.</summary>
        public Game RunUntilBrowsing()
        {
            var book = game.Find<PictureBook>();
            var arrows = game.All<BookArrow>();
            return game.RunUntil(() => !book.TouchBlock && !ScreenEffects.TouchesBlocked
                && arrows.TrueForAll(arrow => !arrow.Owner.IsActive || arrow.Get<Collider>().Enabled), what: "the book to rest");
        }

        /// <param name="arrow"><see cref="ToNewer"/> or <see cref="ToOlder"/>.</param>
        public Game TurnPage(string arrow)
        {
            game.Child.Tap(arrow);
            return game.RunUntilBrowsing();
        }

        public Game Enlarge(PhotoPrint picture)
        {
            game.Child.Tap(picture).WaitUntil(() => game.IsShown("BtnPopupTrash"), within: 1).Hold(0.4f);
            return game;
        }

        public Game Delete(PhotoPrint picture)
        {
            game.Enlarge(picture).Child.Tap("BtnPopupTrash");
            return game.RunUntilBrowsing();
        }
    }
}
