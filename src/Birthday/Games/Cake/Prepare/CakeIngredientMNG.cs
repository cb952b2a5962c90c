using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The second step: milk, sugar and butter go from the tray into the bowl, in any order.</summary>
public sealed class CakeIngredientMNG : Component
{
    public required CakeIngredientTray cakeIngredientTray;

    private int _doneCount;

    public void StartStep(Action done)
    {
        foreach (var ingredient in cakeIngredientTray.Ingredients) ingredient.SetActionDone(() => CheckAllDone(done));
        Sounds.Play("narr_bakery_48_cake");
        cakeIngredientTray.Appear(() =>
        {
            Get<CakeNontouchMNG>().StartCheck(CakeNontouchMNG.State.Ingredients);
            cakeIngredientTray.ActivateIngredients();
        });
    }

    private void CheckAllDone(Action done)
    {
        if (++_doneCount < cakeIngredientTray.Ingredients.Count) return;
        Get<CakeNontouchMNG>().StopCheck();
        cakeIngredientTray.Disappear(done);
    }
}
