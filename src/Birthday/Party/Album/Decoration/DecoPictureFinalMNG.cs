/*
 * Plays the end of the decoration scene as a chain in which each stage starts the next from a
 * delay or a finished tween. StartStep, called once the tape is done, leads through the halo and
 * the icon's entrance to the photo's flight and the return to the party room. The chain can run
 * only once, since its last stage destroys the photo group.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scenes.DecoPicture;

/// <summary>Shows the decorated photo off, flies it into the album, and returns to the party room.</summary>
public sealed class DecoPictureFinalMNG : Component
{
    private const float AdmireSeconds = 2, HaloSeconds = 1;
    private const float ShownScale = 0.7f, ShownY = -0.23f, InAlbumScale = 0.15f;
    private const float IconOutside = 1.13f, IconInside = 0.8f, IconBelowTop = 0.842f;

    public required SceneObject transformIcon;

    /// <summary>The photo with everything on it.</summary>
    public required SceneObject objectPicturePart;
    public required Skeleton skeletonHalo;
    public required Template particleDone, particleHalo, particleMove;

    public void StartStep()
    {
        Sounds.Play("album_1_particle_01");
        particleDone.Spawn(objectPicturePart.Position);
        Tween.Delay(AdmireSeconds, () =>
        {
            // These three tweens run together; the halo waits for the sideways one, whose 1 second
            // outlasts the vertical 0.7.
            objectPicturePart.ScaleTo(ShownScale, 1);
            objectPicturePart.MoveYTo(ShownY, 0.7f);
            objectPicturePart.MoveXTo(0, 1).Then(ShowHalo);
        });
    }

    private void ShowHalo()
    {
        Sounds.Play("album_1_particle_02");
        particleHalo.Spawn(skeletonHalo.Owner.Position);
        skeletonHalo.Owner.SetActive(true);
        skeletonHalo.Play("idle", loop: true);
        Tween.Delay(HaloSeconds, MoveToIcon);
    }

    private void MoveToIcon()
    {
        // With the play area's right edge at 9, the icon starts at 10.13 and stops at 8.2.
        transformIcon.Position = (PlayArea.Right + IconOutside, PlayArea.Top - IconBelowTop);
        transformIcon.SetActive(true);
        transformIcon.SlideInX(PlayArea.Right - IconInside).Then(() =>
        {
            Sounds.Play("album_1_complete");
            // Built after the slide, so that the icon's X is read where it rests.
            objectPicturePart.Sequence()
                .Append(objectPicturePart.MoveXTo(transformIcon.X, 1, Ease.InQuad))
                .Join(objectPicturePart.MoveYTo(transformIcon.Y, 1))
                .Join(objectPicturePart.ScaleTo(InAlbumScale, 1))
                .Then(CloseAlbum);
        });
    }

    private void CloseAlbum()
    {
        particleMove.Spawn(transformIcon.Position);
        // The halo is a child of this group and goes with it.
        objectPicturePart.Destroy();
        transformIcon.SlideOutX(PlayArea.Right + IconOutside).Then(BtnBackToContentsSelect.GoToContentsSelect);
    }
}
