using Birthday.Scripts.Cake.Oven;
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Oven;

/// <summary>The pizza's second scene: the peel goes into the oven, and a press on its button bakes the pizza.</summary>
public sealed class PizzaOvenScene() : LaterWorkScene(PizzaGame.Theme)
{
    /// <summary>From the scene's reveal to the peel's waking.</summary>
    private const float PeelAfter = 1;

    public required PizzaRoasting pizzaRoasting;
    public required Common.Oven oven;
    public required BtnOven btnOven;
    public required NontouchHint hint;
    public required Template particleSteam;

    protected override void Prepare()
    {
        pizzaRoasting.InitToppings();
        pizzaRoasting.SetActionDone(PizzaPutDone);
        oven.Baking += () =>
        {
            hint.StopCheck();
            pizzaRoasting.Roast();
        };
        oven.Baked += () => particleSteam.Spawn(pizzaRoasting.Owner.Position);
        oven.Served += pizzaRoasting.Done;
        oven.Finished += () =>
        {
            Log.Info("done");
            ChangeScene(PizzaGame.DecorationScene);
        };
    }

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_50");
        Tween.Delay(0, oven.Open);
        Tween.Delay(PeelAfter, pizzaRoasting.Activate);
    }

    private void PizzaPutDone()
    {
        Log.Info("PizzaPutDone");
        hint.PointAt(btnOven);
        oven.Close(() => hint.StartCheck(isShort: true));
    }
}
