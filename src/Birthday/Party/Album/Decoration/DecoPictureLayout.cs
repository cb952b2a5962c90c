using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;

namespace Birthday.Scenes.DecoPicture;

/// <summary>The photo decoration scene: the photo on a tablecloth, and a bar each of frames, stickers and tapes.</summary>
public static class DecoPictureLayout
{
    private const float PhotoScale = 1.15f;

    /// <summary>Only the middle of a sticker counts, so that none hangs far off the photo.</summary>
    private const float StickerCore = 0.1f;

    private static readonly Vec2 DropArea = (6.4f, 3.8f);

    public static void Build(Scene scene)
    {
        var effects = Art.Effects("common/particles");
        var (sparkle, stars) = (effects["sparkle"].Template(), effects["stars"].Template());
        var tapes = Art.Sheet("album/tapes");
        scene.Add("Table").Sprite(Art.Sheet("album/table")["workplace"], Backdrops.Order);

        // In the middle of the desk that the bar leaves free, on every shape of screen.
        var group = scene.Add("PicturePart", at: (-1.2f, -0.4f));
        var halo = group.Add("Halo").Scaled(2.2f).Skeleton(Art.Rig("hub/halo"), order: -10).Hidden();
        var photo = group.Add("Photo").Scaled(PhotoScale);
        var controller = scene.Frame(new DecoPictureScene { picture = photo.Print() });

        controller.Add(new PictureFrameMNG
        {
            bar = scene.PullOutBar<PictureFrameSticker>("FrameBar", Art.Sheet("album/frames").Series("sample_")),
            checkBtn = scene.CheckButton(),
            place = photo.Add("FramePlace")
                .Place(new PictureFramePlace { sprites = AlbumArt.Frames, particle = stars }, DropArea),
        });
        controller.Add(new PictureDecoMNG
        {
            bar = StickerBar(scene, AlbumArt.Stickers),
            checkBtn = scene.CheckButton(),
            transformDecoPlace = photo.Add("DecoPlace").Group(order: 1),
            decoSprites = AlbumArt.Stickers,
            particleSet = sparkle,
        });
        controller.Add(new PictureTapeMNG
        {
            bar = scene.PullOutBar<PictureTapeSticker>("TapeBar", tapes.Series("sample_")),
            checkBtn = scene.CheckButton(),

            // Dropped anywhere on the photo, the tape jumps to its place.
            place = photo.Add("TapePlace", AlbumArt.TapePosition).Place(
                new PictureTapePlace { sprites = AlbumArt.Tapes, guideSprites = [tapes["guide"]], particle = sparkle },
                DropArea + (0, 0.8f), offset: (0, 0.4f) - AlbumArt.TapePosition, order: 2),
        });
        controller.Add(new DecoPictureFinalMNG
        {
            transformIcon = scene.Add("AlbumIcon").Sprite(Art.Sheet("hub/photo")["album"], order: -20).Hidden(),
            objectPicturePart = group,
            skeletonHalo = halo.Get<Skeleton>(),
            particleDone = effects["celebration"].Template(),
            particleHalo = stars,
            particleMove = sparkle,
        });
    }

    private static StickerBarParts<PictureDecoSticker> StickerBar(Scene scene, IReadOnlyList<Sprite> stickers) =>
        scene.PullOutBar("StickerBar", stickers.Count, (item, index) =>
        {
            item.BarPicture(stickers[index]).Owner.Add("Core").Circle(StickerCore).Add(new ColliderChecker());
            return new PictureDecoSticker();
        });
}
