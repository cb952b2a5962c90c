using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Pizza;

/// <summary>The pictures of the pizza on the party table.</summary>
public static class PizzaDoneLayout
{
    private const int DishOrder = 0, PizzaOrder = 1;
    private const float PizzaScale = 0.9f;

    /// <summary>The dish is wide: a little smaller and further out, it stays clear of the candle beside it.</summary>
    private const float DishScale = 0.87f;
    private static readonly Vec2 DishAt = (-1, 0);

    public static PizzaDone Build(SceneObject creation)
    {
        var dish = creation.Add("Dish", DishAt).Scaled(DishScale).Sprite(null, DishOrder);
        var pizza = dish.Add("Pizza", at: (0, 0.1f)).Scaled(PizzaScale).Group(PizzaOrder);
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
