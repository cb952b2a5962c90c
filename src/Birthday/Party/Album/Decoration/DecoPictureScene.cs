using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.DecoPicture;
using Tovix.Module.Analytics;
using Tovix.Module.Sound;
using Util = _01.Common.Scripts.Core.Util;

namespace Birthday.Scenes.DecoPicture;

/// <summary>Lets the child give the newest party photo a frame, stickers and a piece of tape.</summary>
public sealed class DecoPictureScene() : LaterWorkScene(new WorkTheme("DecoPicture", "PictureDeco", "bgm_photo"))
{
    internal static readonly BarSounds StepSounds = new("album_1", "sticker") { Hit = "album_1_sticker" };

    public required PhotoPrint picture;

    /// <summary>The album entry of the photo. Without a photo it is one that is kept nowhere.</summary>
    public AlbumData Entry { get; private set; } = new();

    protected override void Prepare()
    {
        AnalyticsManager.Instance.ContentsStart(Theme.ContentName);
        Sounds.Play(Theme.Music);
        DataMNG.FROM_DECO = true;

        // The newest photo is the one just taken, also when a photo that could not be deleted leaves more than an album holds.
        var count = Util.Instance.GetSketchbookFileSize();
        picture.Picture = Sprite.White;
        if (count == 0) return;
        Util.Instance.GetSketchbookSprites(out var newest, count - 1, count);
        (picture.Picture, Entry) = (newest[0], AlbumEntries.Of(count - 1));
    }

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_38");
        Get<PictureFrameMNG>().StartStep(FrameDone);
    }

    private void FrameDone() => Get<PictureDecoMNG>().StartStep(DecoDone);

    private void DecoDone()
    {
        Log.Info("DecoDone");
        Get<PictureTapeMNG>().StartStep(TapeDone);
    }

    private void TapeDone()
    {
        Log.Info("TapeDone");
        Get<DecoPictureFinalMNG>().StartStep();
    }
}
