namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The milk carton.</summary>
public sealed class CakeMilk()
    : CakeIngredient(usePoint: (-1.928f, 1.087f), "cake_2_milk_pour", flyingOrder: 6, pouringOrder: 3);
