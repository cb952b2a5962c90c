using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Oven;

/// <summary>The raw pizza on its peel, with the child's toppings. Carried to the oven, it hops in.</summary>
public sealed class PizzaRoasting : OvenDish
{
    public const string OvenOpeningName = "pizzaOver";

    private const float SettleSeconds = 0.5f;

    /// <summary>The topping area, which the saved toppings are put back on.</summary>
    public required SceneObject toppingParent;
    public required Skeleton dough, cheese;
    public required Template particleDone;

    /// <summary>The toppings, in the order in which they were put.</summary>
    public IReadOnlyList<Skeleton> Toppings { get; private set; } = [];

    public void InitToppings() =>
        Toppings = PizzaToppings.Redraw(toppingParent, DataMNG.Instance.saveData.pizzaToppingDatas, PizzaToppings.DrawAny);

    /// <summary>Lets the dough, the cheese and every topping bake, from raw to golden.</summary>
    public override void Bake()
    {
        dough.Speed = cheese.Speed = 1;
        foreach (var topping in Toppings)
        {
            topping.Speed = 1;
            topping.Play(PizzaToppings.Roast);
        }
    }

    protected override void OnUse(SceneObject target)
    {
        Owner.ScaleTo(Get<PressScaler>().scaleOrigin, SettleSeconds);
        base.OnUse(target);
    }

    protected override void OnLanding() => Log.Info("PizzaPutDone");

    protected override void OnCameOut()
    {
        Sounds.Play("common_oven_particle");
        particleDone.Spawn(Owner.Position);
    }
}
