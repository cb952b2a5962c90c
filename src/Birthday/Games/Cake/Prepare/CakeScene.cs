using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The cake's first scene: sieve the flour, add the ingredients, mix, and fill the tins.</summary>
public sealed class CakeScene() : FirstWorkScene(CakeGame.Theme)
{
    /// <summary>From the last filled tin to the fade into the oven's scene.</summary>
    private const float OvenAfter = 1;

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_40");
        RunSteps(
            [
                new(Get<CakeFlourMNG>(), "FlourDone"),
                new(Get<CakeIngredientMNG>(), "IngredientDone", NextStep.NextFrame),
                new(Get<CakeMixerMNG>(), "MixerDone"),
                new(Get<CakeOvenBowlMNG>(), "OvenBowlDone", NextStep.NextFrame),
            ],
            finished: () => Tween.Delay(OvenAfter, () => ChangeScene(CakeGame.OvenScene)));
    }
}
