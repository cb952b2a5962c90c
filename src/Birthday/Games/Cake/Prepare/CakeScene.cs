using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The cake's first scene: sieve the flour, add the ingredients, mix, and fill the tins.</summary>
public sealed class CakeScene() : FirstWorkScene(CakeGame.Theme)
{
    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_40");
        Get<CakeFlourMNG>().StartStep(FlourDone);
    }

    private void FlourDone()
    {
        Log.Info(nameof(FlourDone));
        Tween.Delay(0, () => Get<CakeIngredientMNG>().StartStep(IngredientDone));
    }

    private void IngredientDone()
    {
        Log.Info(nameof(IngredientDone));
        Get<CakeMixerMNG>().StartStep(MixerDone);
    }

    private void MixerDone()
    {
        Log.Info(nameof(MixerDone));
        Tween.Delay(0, () => Get<CakeOvenBowlMNG>().StartStep(OvenBowlDone));
    }

    private void OvenBowlDone()
    {
        Log.Info(nameof(OvenBowlDone));
        Tween.Delay(1, () => ChangeScene(CakeGame.OvenScene));
    }
}
