using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Deco;

/// <summary>The pizzeria's table with its round placemat, where the dish goes, and the bar of dishes beside it.</summary>
public static class PizzaDecoLayout
{
    public const string PlaceName = "dishPlace";

    private const int DishOrder = 0, PizzaOrder = 5;
    private const float DishScale = 0.78f, BarDishScale = 0.18f;

    /// <summary>The middle of the placemat.</summary>
    private static readonly Vec2 PlaceAt = (-0.5f, -0.16f);

    /// <summary>On the peel before the oven, in sight while the dish is chosen.</summary>
    private const float PizzaAboveY = 2.3f;

    /// <summary>Of a dish's drop area, in its picture's space.</summary>
    private const float DropRadius = 1.5f;

    public static void Build(Scene scene)
    {
        scene.Add("Pizzeria").Sprite(Art.Sheet("pizza/pizzeria")["pizzeria"], Backdrops.Order);
        var dishes = PizzaArt.Dishes;
        var place = scene.Add(PlaceName, PlaceAt).Scaled(DishScale).Place(size: (6, 4), order: DishOrder, place: new PizzaDishPlace
        {
            sprites = dishes,
            guideSprites = [PizzaArt.DishOutline],
            particle = PizzaArt.Effects["dish_set"].Template(),
        });

        var pizza = scene.Add("PizzaDone", at: (PlaceAt.X, PizzaAboveY)).Scaled(DishScale).Group(PizzaOrder);
        var (dough, cheese, toppings) = pizza.RawPizza();
        scene.Frame(new PizzaDecoScene
        {
            pizzaDone = pizza.Add(new PizzaDone
            {
                toppingParent = toppings,
                dough = dough,
                cheese = cheese,
                particlePrefab = PizzaArt.Effects["served_steam"].Template(),
            }),
            commonEndingMng = scene.Ending(),
        })
            .With(new PizzaDishMNG
            {
                bar = scene.PullOutBar("DishBar", dishes.Count, (item, index) =>
                {
                    var dish = dishes[index];
                    // In the hand a dish is large, and only its middle has to be over the place.
                    item.Add("Picture", at: -dish.Bounds.Center * BarDishScale).Scaled(BarDishScale).Sprite(dish)
                        .Circle(DropRadius, offset: dish.Bounds.Center).With(new ColliderChecker());
                    return new PizzaDishSticker();
                }),
                place = place,
                checkBtn = scene.CheckButton(new PizzaDishCheckBtn()),
            });
    }
}
