namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The bag of sugar.</summary>
public sealed class CakeSugar()
    : CakeIngredient(usePoint: (-0.961f, 0.554f), "cake_2_sugar_pour", flyingOrder: 9, pouringOrder: 9);
