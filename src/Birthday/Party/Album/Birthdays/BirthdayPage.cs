namespace Birthday.Scripts.Album;

/// <summary>A leaf of the album, with one decorated photo on each face.</summary>
public sealed class BirthdayPage() : BookLeaf(picturesPerFace: 1, arrowTurnSeconds: 0.7f)
{
    private const float UprightPixels = 320;

    protected override float PixelsToUpright(float grip) => UprightPixels;

    protected override void SetDecos(int slot, int? albumIndex) =>
        objImages[slot].Get<PhotoDecoration>().Show(albumIndex is { } photo ? AlbumEntries.Of(photo) : null);
}
