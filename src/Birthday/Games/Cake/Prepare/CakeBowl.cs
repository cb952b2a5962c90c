using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The bowl that serves every step: it takes the flour and the ingredients, is stirred, and fills the tins.</summary>
public sealed partial class CakeBowl : CarriedTool
{
    private const float BesideTrayX = -3.04f;
    private const float BesideTinsX = 3.5f;

    public required Skeleton skeletonAnimationFlour, skeletonAnimationMilk, skeletonAnimationSugar;
    public required SceneObject gameObjectButter;

    /// <summary>The two halves of the bowl and its batter; a tool that is in the bowl is drawn between them.</summary>
    public required Skeleton skeletonBack, skeletonFront;
    public required SceneObject particleMilk, particleMixDone;

    public void FlourDone() => Owner.SlideInX(BesideTrayX);

    public void IngredientDone(Action arrived) => Owner.SlideInX(0).Then(arrived);

    /// <summary>The batter that the blender makes smooth, in front of and behind the blender.</summary>
    public IReadOnlyList<Scrubbed> Batter => [new(skeletonBack, "cake/mix"), new(skeletonFront, "cake/mix")];

    /// <summary>Shows the batter in place of the ingredients.</summary>
    public void Mix()
    {
        skeletonAnimationFlour.Owner.SetActive(false);
        skeletonAnimationMilk.Owner.SetActive(false);
        skeletonAnimationSugar.Owner.SetActive(false);
        gameObjectButter.SetActive(false);
    }

    public void ShowBlenderDoneParticle()
    {
        Sounds.Play("cake_3_particle");
        particleMixDone.SetActive(true);
    }

    public void BlenderDone() => Owner.SlideInX(BesideTinsX);

    protected override void OnStart()
    {
        base.OnStart();

        // The box catches the ingredients long before the child may pick the bowl up.
        Get<UserInput>().touchCollider = grip;
        Get<UserInput>().RefreshColliderData();
        Get<Collider>().Enabled = true;
        Get<ColliderChecker>().onEnter += OnEnter;
    }

    private void OnEnter(SceneObject other)
    {
        if (other.Find<PouringTool>() is not { } ingredient) return;
        ingredient.UseItem(Owner);
        if (ingredient is CakeMilk) Tween.Delay(0.5f, TakeMilk);
        if (ingredient is CakeSugar) Tween.Delay(0.5f, () => skeletonAnimationSugar.Play("sugar"));
        Tween.Delay(1, () => Owner.ScaleTo((1.1f, 0.9f), 0.1f).Then(() => Owner.ScaleTo(1, 0.1f)));
    }

    private void TakeMilk()
    {
        skeletonAnimationMilk.Play("milk");
        Tween.Delay(0.3f, () => particleMilk.SetActive(true));
    }
}
