using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The tray that the ingredients ride on until they are used.</summary>
public sealed class CakeIngredientTray : Component
{
    public const float AwayX = 10;

    public required CakeMilk milk;
    public required CakeButter butter;
    public required CakeSugar sugar;

    public IReadOnlyList<PouringTool> Ingredients => [milk, sugar, butter];
}
