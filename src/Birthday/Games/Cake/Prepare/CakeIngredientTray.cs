using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The tray that the ingredients ride on until they are used.</summary>
public sealed class CakeIngredientTray : Component
{
    public const float AwayX = 10;

    private const float ServedX = 2.645f;

    public required CakeMilk milk;
    public required CakeButter butter;
    public required CakeSugar sugar;

    public IReadOnlyList<CakeIngredient> Ingredients => [milk, sugar, butter];

    public void Appear(Action arrived) => Owner.SlideInX(ServedX, "cake_2_ingredient_appear").Then(arrived);

    public void Disappear(Action gone) => Owner.SlideOutX(AwayX, "cake_2_ingredient_disappear").Then(gone);

    public void ActivateIngredients()
    {
        foreach (var ingredient in Ingredients) ingredient.SetActive(true);
    }
}
