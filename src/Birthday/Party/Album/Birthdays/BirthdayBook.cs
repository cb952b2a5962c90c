/*
 * Ties the general picture book to the save record, which supplies the new-picture flag and the
 * decoration entry for each photo.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Album;

/// <summary>The album of party photos, each with the decoration that was saved for it.</summary>
public sealed class BirthdayBook()
    : PictureBook(new BookStyle(ArrowSeconds: 0.3f, ZoomPeak: 1.15f, ZoomScale: 1.05f, ZoomPosition: (0, 0.5f), HasSounds: true))
{
    protected override bool HasNewPicture
    {
        get => DataMNG.Instance.saveData.newPicture;
        set => DataMNG.Instance.saveData.newPicture = value;
    }

    /// <summary>
    /// Every photo needs an entry by the time one is deleted, because Remove takes it out by index.
    /// </summary>
    protected override void OnCreate() => AlbumEntries.Complete();

    protected override void SetOtherImages(int albumIndex) => parts.Copy.Get<PhotoDecoration>().Show(AlbumEntries.Of(albumIndex));

    protected override void OnDeleted(int albumIndex) => AlbumEntries.Remove(albumIndex);
}
