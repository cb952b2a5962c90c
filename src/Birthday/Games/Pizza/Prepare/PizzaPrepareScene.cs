using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The pizza's first scene: flour and water, the mixer, rolling, sauce, cheese and toppings.</summary>
public sealed class PizzaPrepareScene() : FirstWorkScene(PizzaGame.Theme)
{
    /// <summary>Between the steps that follow one another on the worktop.</summary>
    private const float Breath = 1;

    protected override void StartFirstStep() => RunSteps(
        [
            new(Get<DoughPutMNG>()),
            new(Get<BlenderMNG>(), Breath),
            new(Get<DoughPanMNG>()),
            new(Get<PizzaSauceMNG>(), Breath),
            new(Get<CheeseMNG>(), Breath),
            new(Get<PizzaToppingMNG>(), Breath),
        ],
        finished: () => ChangeScene(PizzaGame.OvenScene));
}
