using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The second step: milk, sugar and butter go from the tray into the bowl, in any order.</summary>
public sealed class CakeIngredientMNG() : ToolTrayStep(servedX: 2.645f, CakeIngredientTray.AwayX,
    new TraySounds("cake_2_ingredient_appear", "cake_2_ingredient_disappear", Narration: "narr_bakery_48_cake"))
{
    public required CakeIngredientTray cakeIngredientTray;

    protected override SceneObject Tray => cakeIngredientTray.Owner;

    protected override IReadOnlyList<PouringTool> Tools => cakeIngredientTray.Ingredients;
}
