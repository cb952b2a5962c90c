using _01.Common.Scripts.Core;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Tovix.Module.Analytics;
using Tovix.Module.Resolution;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;
using Util = _01.Common.Scripts.Core.Util;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Takes the party photo, and lets the child put it in the album or go and decorate it.</summary>
public sealed class BirthdayCamera : Component
{
    private const string DecoScene = "DecoPicture";
    private const float FlashSeconds = 0.2f;
    private const float ScaleInAlbum = 0.15f;

    public required CaptureCamera captureCamera;

    /// <summary>The viewfinder and the shutter.</summary>
    public required SceneObject objectCapturePart;

    /// <summary>The developed photo, its dimmed background and the two choices.</summary>
    public required SceneObject objectPicturePart;

    /// <summary>The card that carries <see cref="spriteRendererPicture"/>.</summary>
    public required SceneObject photo;
    public required SpriteRenderer spriteRendererPicture, spriteRendererLightBox, spriteFlash;
    public required CaptureAreaButton shutterButton, keepButton, decorateButton;

    /// <summary>The album into which a kept photo flies.</summary>
    public required SceneObject transformIcon;
    public required Template particlePictureDone, particleMoveDone;

    private Action? _callbackDone, _characterIdle;

    private static float IconAwayX => PlayArea.Right + 1.13f;

    /// <param name="actionCallback">Runs when the photo is in the album, or could not be taken.</param>
    /// <param name="characterIdle">Runs when there is no more need to pose.</param>
    public void Show(Action actionCallback, Action characterIdle)
    {
        (_callbackDone, _characterIdle) = (actionCallback, characterIdle);
        Owner.SetActive(true);
        objectCapturePart.SetActive(true);
        objectPicturePart.SetActive(false);
        AnalyticsManager.Instance.ContentsShow(DecoScene);
    }

    protected override void OnStart()
    {
        shutterButton.SetActionConfirm(CaptureCamera);
        keepButton.SetActionConfirm(SavePicture);
        decorateButton.SetActionConfirm(DecoPicture);
    }

    // Photos and album entries belong together by position, so a new pair must start from equal counts.
    private static void MatchEntriesTo(int photos)
    {
        var entries = DataMNG.Instance.saveData.albumDatas;
        AlbumEntries.MatchTo(photos);
        entries.RemoveRange(photos, entries.Count - photos);
    }

    // The photo's entry is saved together with the photo's name, and the oldest entry goes only once the oldest photo has,
    // so that a kill or a full disk at any moment leaves each photo with its own decoration.
    private void CaptureCamera()
    {
        objectCapturePart.SetActive(false);
        var entries = DataMNG.Instance.saveData.albumDatas;
        MatchEntriesTo(Util.Instance.GetSketchbookFileSize());
        entries.Add(new AlbumData());
        DataMNG.SaveData();
        try
        {
            captureCamera.SaveCanvasByCamera(onErrorClosed: _callbackDone);
        }
        catch (IOException)
        {
            entries.RemoveAt(entries.Count - 1);
            DataMNG.SaveData();
            _characterIdle?.Invoke();
            return;
        }

        entries.RemoveRange(0, entries.Count - Util.Instance.GetSketchbookFileSize());
        DataMNG.SaveData();
        Sounds.Play("contents_2_shutter");
        spriteFlash.FadeTo(1, FlashSeconds).Loops(2, Loop.Yoyo);
        Tween.Delay(FlashSeconds, SetPicture);
    }

    private void SetPicture()
    {
        _characterIdle?.Invoke();
        spriteRendererPicture.Sprite = Util.Instance.GetSketchbookLastImage();
        objectPicturePart.SetActive(true);
        Sounds.Play("contents_2_particle_03");
        particlePictureDone.Spawn(photo.Position);
    }

    private void SavePicture()
    {
        EndChoice();
        keepButton.Owner.ScaleTo(0, 1, Ease.InBack);
        decorateButton.Owner.ScaleTo(0, 1, Ease.InBack);
        transformIcon.Position = (IconAwayX, PlayArea.Top - 0.846f);
        transformIcon.SetActive(true);
        transformIcon.MoveXTo(PlayArea.Right - 0.8f, 1, Ease.OutBack).Then(MoveToIcon);
    }

    private void MoveToIcon()
    {
        Sounds.Play("contents_2_photo_put");
        spriteRendererLightBox.FadeTo(0, 1);
        photo.MoveXTo(transformIcon.X, 1, Ease.InQuad);
        photo.MoveYTo(transformIcon.Y, 1);
        photo.ScaleTo(ScaleInAlbum, 1).Then(() =>
        {
            particleMoveDone.Spawn(transformIcon.Position);
            photo.Destroy();
            transformIcon.MoveXTo(IconAwayX, 1, Ease.InBack).Then(_callbackDone);
        });
    }

    private void DecoPicture()
    {
        EndChoice();
        AnalyticsManager.Instance.ContentsPlaytime();
        AnalyticsManager.Instance.ContentsClick(DecoScene);
        ScreenEffects.BlockTouches();
        ScreenEffects.FadeInWithWhite(() => App.Scenes.Load(DecoScene));
    }

    private void EndChoice() => keepButton.Get<Collider>().Enabled = decorateButton.Get<Collider>().Enabled = false;
}
