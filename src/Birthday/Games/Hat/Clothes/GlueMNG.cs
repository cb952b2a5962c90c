using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>Lets the child glue the edge of the piece; then it rolls up into a cone.</summary>
public sealed class GlueMNG : SceneStep
{
    /// <summary>Beyond this share the strip counts as glued, and the rest fills in.</summary>
    public const float GluedShare = 0.95f;

    /// <summary>The size of the cone once it has rolled up.</summary>
    public const float ConeScale = 1.2f;

    private const float GrowSeconds = 1, DoneAfter = 2;

    public required Glue glue;

    /// <summary>The strip of glue along the edge; it fills in where the tip has been.</summary>
    public required SketchBookObject gluePlace;

    /// <summary>Shows where to glue while the stick is held.</summary>
    public required SceneObject objectGuide;

    /// <summary>What the cone hides once it has rolled up: the flat piece and its cut edge.</summary>
    public required IReadOnlyList<SceneObject> flatPiece;
    public required Skeleton skeletonHatRoll;
    public required Template particleCone;

    protected override void Begin()
    {
        gluePlace.Owner.SetActive(true);
        glue.Appear();

        // Once the strip has started and made its canvas.
        Tween.Delay(0, () => gluePlace.CheckDone(GluedShare, GlueDone));
    }

    protected override void OnStart()
    {
        glue.SetActionPress(() => objectGuide.SetActive(true));
        glue.SetActionRelease(() => objectGuide.SetActive(false));
    }

    private void GlueDone()
    {
        objectGuide.SetActive(false);
        glue.Disappear(RollHat);
    }

    private void RollHat()
    {
        gluePlace.Owner.SetActive(false);
        foreach (var flat in flatPiece) flat.SetActive(false);
        Sounds.Play("cloth_1_cone_made");
        skeletonHatRoll.Owner.SetActive(true);
        skeletonHatRoll.Skin = HatArt.CutSkin(DataMNG.Instance.saveData.hatFabric);
        skeletonHatRoll.Play("roll");
        skeletonHatRoll.Owner.ScaleTo(ConeScale, GrowSeconds);
        particleCone.Spawn(skeletonHatRoll.Owner.Position);
        Tween.Delay(DoneAfter, EndStep);
    }
}
