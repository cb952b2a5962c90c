using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The pizza's first scene: flour and water, the mixer, rolling, sauce, cheese and toppings.</summary>
public sealed class PizzaPrepareScene() : FirstWorkScene(PizzaGame.Theme)
{
    /// <summary>Between the steps that follow one another on the worktop.</summary>
    private const float Breath = 1;

    protected override void StartFirstStep() => RunSteps(
        [
            new(Get<DoughPutMNG>(), "DoughPutDone"),
            new(Get<BlenderMNG>(), "BlenderDone", Breath),
            new(Get<DoughPanMNG>(), "DoughStickDone"),
            new(Get<PizzaSauceMNG>(), "SauceDone", Breath),
            new(Get<CheeseMNG>(), "CheeseDone", Breath),
            new(Get<PizzaToppingMNG>(), "DoughPanDone", Breath),
        ],
        finished: () => ChangeScene(PizzaGame.OvenScene));
}
