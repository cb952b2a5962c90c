using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Oven;

/// <summary>The pizza's second scene: the peel goes into the oven, and a press on its button bakes the pizza.</summary>
public sealed class PizzaOvenScene() : LaterWorkScene(PizzaGame.Theme)
{
    public required PizzaRoasting pizzaRoasting;
    public required Common.Oven oven;
    public required Template particleSteam;

    protected override void Prepare()
    {
        pizzaRoasting.InitToppings();
        oven.Baked += () => particleSteam.Spawn(pizzaRoasting.Owner.Position);
    }

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_50");
        RunSteps([new(Get<OvenStep>(), "done")], finished: () => ChangeScene(PizzaGame.DecorationScene));
    }
}
