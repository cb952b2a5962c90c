using _01.Common.Scripts.Core;

namespace Birthday.Scripts.Album;

// Enlarging a picture, and putting it back or deleting it.
public abstract partial class PictureBook
{
    private const float ZoomSeconds = 0.2f, BounceSeconds = 0.1f, ReturnSeconds = 0.3f;
    private const float DeletedScale = 0.3f, DeleteSeconds = 0.2f;
    private const float NewPictureSeconds = 2;
    private const float DimmedAlpha = 0.3f;

    private PhotoPrint? _enlarged;

    /// <summary>The newest picture has not been shown yet, so the book opens with it enlarged for a moment.</summary>
    protected abstract bool HasNewPicture { get; set; }

    private PhotoPrint Enlarged => _enlarged ?? throw new InvalidOperationException("No picture is enlarged.");

    private SceneObject Copy => parts.Copy.Owner;

    /// <summary>The copy now shows that one of the stored pictures.</summary>
    protected virtual void SetOtherImages(int albumIndex) { }

    /// <summary>The file of that one of the stored pictures is gone.</summary>
    protected virtual void OnDeleted(int albumIndex) { }

    private static int IndexOf(PhotoPrint picture) => picture.Owner.FindInParents<BookLeaf>() is { } leaf
        ? leaf.FirstPicture + Array.IndexOf(leaf.objImages, picture)
        : throw new InvalidOperationException($"{picture} is on no leaf.");

    private void SendNewImageData()
    {
        var name = GameData.GetLastImageName();
        var newest = LeftLeaf.objImages.Concat(RightLeaf.objImages)
            .FirstOrDefault(slot => slot.Owner.IsActive && slot.Picture?.Name == name);

        // The last capture may have been a letter, or may have been deleted since.
        if (newest is null) HasNewPicture = false;
        else OnImageClicked(newest);
    }

    private void OnImageClicked(PhotoPrint picture)
    {
        Play("album_1_photo_zoom");
        (TouchBlock, _enlarged) = (true, picture);
        picture.Owner.SetActive(false);
        (parts.Copy.Picture, Copy.Position, Copy.Scale) = (picture.Picture, picture.Owner.Position, picture.Owner.Scale);
        SetOtherImages(IndexOf(picture));
        Copy.SetActive(true);
        Copy.Sequence()
            .Append(Copy.ScaleTo(style.ZoomPeak, ZoomSeconds)).Join(Copy.MoveTo(style.ZoomPosition, ZoomSeconds))
            .Wait(BounceSeconds).Call(ShowPopUp)
            .Append(Copy.ScaleTo(style.ZoomScale, BounceSeconds));
    }

    private void ShowPopUp()
    {
        SwitchBackButton(false);
        parts.PopUp.Show(withButtons: !HasNewPicture);
        if (HasNewPicture) Copy.Sequence().Wait(NewPictureSeconds).Then(OnPopUpCloseClicked);
    }

    private void HidePopUp(Func<Tween> moveCopy)
    {
        Play("album_1_photo_button");
        parts.PopUp.Hide(() =>
        {
            SwitchBackButton(true);
            moveCopy().Then(EndZoom);
        });
    }

    private void OnPopUpCloseClicked() => HidePopUp(() =>
    {
        Play("album_1_photo_out");
        return Copy.Sequence()
            .Append(Copy.ScaleTo(Enlarged.Owner.Scale, ReturnSeconds)).Join(Copy.MoveTo(Enlarged.Owner.Position, ReturnSeconds));
    });

    private void OnPopUpTrashClicked() => HidePopUp(() =>
    {
        var before = Util.Instance.GetSketchbookFileSize();
        Util.Instance.DeleteImageFile(Enlarged.Owner.Name);

        // A file that could not be deleted keeps its place, and so must whatever is paired with it.
        if (Util.Instance.GetSketchbookFileSize() < before) OnDeleted(IndexOf(Enlarged));
        LoadPageStage(Spread);
        Play("album_1_photo_reset");
        return Copy.ScaleTo(DeletedScale, DeleteSeconds);
    });

    // It is drawn above the popup's backdrop, so it has to look out of use by itself.
    private void SwitchBackButton(bool usable)
    {
        parts.Back.Enabled = usable;
        parts.Back.scaleTarget.FadeTo(usable ? 1 : DimmedAlpha, BounceSeconds);
    }

    private void EndZoom()
    {
        Enlarged.Owner.SetActive(true);
        Copy.SetActive(false);
        (parts.Copy.Picture, _enlarged, TouchBlock) = (null, null, false);
        if (HasNewPicture) HasNewPicture = false;
    }
}
