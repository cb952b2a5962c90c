using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>Lets the child cut the hat out of the chosen fabric with the knife; then the rest of the fabric falls away.</summary>
public sealed class CuttingMNG : SceneStep
{
    /// <summary>From the end of the cut to the fall of the waste, and to the end of the step.</summary>
    private const float FallAfter = 0.5f, DoneAfter = 2;

    private const float FallSeconds = 1, TurnSeconds = 3, FallenY = -10;

    /// <summary>The fabric that is left over, which falls off the screen, turning.</summary>
    public required SceneObject transformFabricAll;

    /// <summary>The fabric of the waste, which opens where the piece was cut out once the cut is complete.</summary>
    public required SpriteRenderer spriteRendererFabric;

    /// <summary>The dashed outline, shown until the cut is complete.</summary>
    public required SceneObject lineObject;

    /// <summary>The piece being cut out, in the print of the fabric, under the fabric until it is cut out.</summary>
    public required Skeleton skeletonHatCut;
    public required Knife knife;

    /// <summary>Cuts the piece's shape out of the waste, once the cut is complete.</summary>
    public required SceneObject maskObject;

    /// <summary>Marks the edge that has been cut.</summary>
    public required CutLine knifeCuttingLine;
    public required BezierCurve bezierCW;
    public required BezierCurve bezierCCW;

    protected override void Begin()
    {
        var fabric = DataMNG.Instance.saveData.hatFabric;
        lineObject.SetActive(true);
        knifeCuttingLine.Owner.SetActive(true);
        skeletonHatCut.Owner.SetActive(true);
        skeletonHatCut.Skin = HatArt.CutSkin(fabric);
        knife.Appear(fabric, bezierCW, bezierCCW, knifeCuttingLine);
    }

    protected override void OnStart() => knife.Cut += KnifeDone;

    private void KnifeDone()
    {
        Log.Info("KnifeDone");
        lineObject.SetActive(false);
        knifeCuttingLine.Done(fadeRest: false);

        // Until now the piece lay hidden under the fabric, which saved a layer and an upload of the mask in every frame.
        maskObject.SetActive(true);
        spriteRendererFabric.Masking = Masking.Outside;
        skeletonHatCut.SortingOrder = spriteRendererFabric.SortingOrder + 1;
        Tween.Delay(FallAfter, () =>
        {
            Sounds.Play("cloth_1_paper");
            transformFabricAll.MoveYTo(FallenY, FallSeconds, Ease.InBack);
            transformFabricAll.SpinTo(360, TurnSeconds);
        });
        knife.Disappear();
        Tween.Delay(DoneAfter, EndStep);
    }
}
