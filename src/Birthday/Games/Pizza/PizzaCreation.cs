namespace Birthday.Scripts.Pizza;

/// <summary>The rolled pizza, for the layouts that show it after the worktop: the oven, the dish and the table.</summary>
public static class PizzaCreation
{
    /// <summary>The dough with its sauce, the cheese and an empty topping area, all still raw.</summary>
    public static (Skeleton Dough, Skeleton Cheese, SceneObject Toppings) RawPizza(this SceneObject pizza)
    {
        var dough = pizza.Add("Dough").Skeleton(Art.Rig("pizza/dough"), PizzaArt.DoughOrder, play: PizzaToppings.Roast,
            loop: false, speed: 0);
        var cheese = pizza.Add("Cheese").Skeleton(Art.Rig("pizza/cheese"), PizzaArt.CheeseOrder, play: PizzaToppings.Roast,
            loop: false, speed: 0);
        var toppings = pizza.Add("Toppings").Group(PizzaArt.ToppingsOrder);
        return (dough.Get<Skeleton>(), cheese.Get<Skeleton>(), toppings);
    }
}
