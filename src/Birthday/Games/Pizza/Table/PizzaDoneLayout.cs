using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Pizza;

/// <summary>The pictures of the pizza on the party table.</summary>
public static class PizzaDoneLayout
{
    private const int DishOrder = 0, PizzaOrder = 1;
    private const float PizzaScale = 0.9f;

    public static PizzaDone Build(SceneObject creation)
    {
        var dish = creation.Add("Dish").Sprite(null, DishOrder);
        var pizza = creation.Add("Pizza", at: (0, 0.1f)).Scaled(PizzaScale).Group(PizzaOrder);
        var (dough, cheese, toppings) = pizza.RawPizza();
        return creation.Add(new PizzaDone
        {
            plateRenderer = dish.SpriteRenderer,
            plateSprites = PizzaArt.Dishes,
            dough = dough,
            cheese = cheese,
            toppingParent = toppings,
        });
    }
}
