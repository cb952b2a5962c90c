using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>
/// The mixing bowl. It takes the flour and the water, is then carried onto the mixer, and turns them into a ball of dough
/// there.
/// </summary>
public sealed class Bowl : DropTool
{
    public const string BlenderColliderName = "blenderCollider";

    private const float FlourLandsAfter = 0.4f, WaterSplashesAfter = 0.25f, WaterLandsAfter = 0.5f;
    private const float Wobble = 0.15f;
    private const float MixSeconds = 4, DoneAfter = 5;
    private const float PlacingSeconds = 0.5f, PlacingScale = 1.1f;

    /// <summary>The bowl's halves with the dough between them; each plays the kneading.</summary>
    public required List<Skeleton> _skeletonAnimations;
    public required Skeleton skeletonWater, skeletonFlour;
    public required SceneObject particleWater, particleFlour, particleMix;
    public required Template particleDone;

    private Action? _actionBlenderSettingDone;

    public void SetActionBlenderSettingDone(Action action) => _actionBlenderSettingDone = action;

    public void FillFlour()
    {
        skeletonFlour.Play("pizza/flour");
        Tween.Delay(FlourLandsAfter, () =>
        {
            particleFlour.SetActive(true);
            Wobbles();
        });
    }

    public void FillWater()
    {
        skeletonWater.Play("water");
        Tween.Delay(WaterSplashesAfter, () => particleWater.SetActive(true));
        Tween.Delay(WaterLandsAfter, Wobbles);
    }

    /// <summary>Lets the child carry it to the mixer. Meanwhile it is one picture, so that it passes whole over things.</summary>
    public void MakeCarriable()
    {
        Owner.With(new SortingGroup());
        SettleHere();
        Activate();
    }

    /// <summary>The mixer has been switched on: flour and water become a lump, and the lump a smooth ball.</summary>
    public void Mix()
    {
        particleMix.SetActive(true);
        skeletonWater.Owner.SetActive(false);
        skeletonFlour.Owner.SetActive(false);
        foreach (var skeleton in _skeletonAnimations) skeleton.Play("pizza/mix");
        Tween.Delay(MixSeconds, () => particleMix.SetActive(false));
        Tween.Delay(DoneAfter, () => particleDone.Spawn(Owner.Position));
    }

    protected override void OnUse(SceneObject target)
    {
        Owner.Scale = Vec2.All(PlacingScale);
        Owner.ScaleTo(1, PlacingSeconds);
        Owner.MoveTo(target.Position, PlacingSeconds).Then(() =>
        {
            Sounds.Play("pizza_2_bowl_stick");
            Owner.Bump(Wobble).Then(() =>
            {
                // On the mixer its halves go back to their own orders, round the mixer's head.
                Owner.Get<SortingGroup>().DestroyNow();
                Owner.SetParent(target);
                _actionBlenderSettingDone?.Invoke();
            });
        });
    }

    private void Wobbles()
    {
        Owner.KillTweens();
        Owner.Scale = Vec2.One;
        Owner.Bump(Wobble);
    }
}
