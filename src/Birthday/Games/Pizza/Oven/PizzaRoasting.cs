using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Oven;

/// <summary>The raw pizza on its peel, with the child's toppings. Carried to the oven, it hops in.</summary>
public sealed class PizzaRoasting : DropTool
{
    public const string OvenOpeningName = "pizzaOver";

    private const float SettleSeconds = 0.5f, Landing = 0.11f;
    private const float ComesOutBy = 0.2f, ComesOutSeconds = 0.5f;

    /// <summary>The topping area, which the saved toppings are put back on.</summary>
    public required SceneObject toppingParent;
    public required Skeleton dough, cheese;
    public required Template particlePut, particleDone;

    private Action? _actionDone;

    /// <summary>The toppings, in the order in which they were put.</summary>
    public IReadOnlyList<Skeleton> Toppings { get; private set; } = [];

    public void InitToppings() =>
        Toppings = PizzaToppings.Redraw(toppingParent, DataMNG.Instance.saveData.pizzaToppingDatas, PizzaToppings.DrawAny);

    /// <summary>The action is told when the pizza lies in the oven.</summary>
    public void SetActionDone(Action action) => _actionDone = action;

    /// <summary>Lets the dough, the cheese and every topping bake, from raw to golden.</summary>
    public void Roast()
    {
        dough.Speed = cheese.Speed = 1;
        foreach (var topping in Toppings)
        {
            topping.Speed = 1;
            topping.Play(PizzaToppings.Roast);
        }
    }

    /// <summary>Comes forward out of the open oven.</summary>
    public void Done()
    {
        Sounds.Play("pizza_7_sieve_dough_out");
        Owner.MoveYTo(Owner.Y - ComesOutBy, ComesOutSeconds);
        Owner.ScaleTo(Get<PressScaler>().scaleRatio, ComesOutSeconds).Then(() =>
        {
            Sounds.Play("common_oven_particle");
            particleDone.Spawn(Owner.Position);
        });
    }

    protected override void OnUse(SceneObject target)
    {
        Owner.ScaleTo(Get<PressScaler>().scaleOrigin, SettleSeconds);
        Sounds.Play("pizza_7_sieve_put_in");
        Owner.HopTo(target.Position).Then(() =>
        {
            particlePut.Spawn(Owner.Position);
            Owner.SetParent(target);
            Owner.Bump(Landing);
            _actionDone?.Invoke();
        });
    }
}
