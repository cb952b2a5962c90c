using Birthday.Scripts.Common;
using Birthday.Scripts.Pizza;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Pizza;

/// <summary>Runs of one scene of the pizza, started directly, with the toppings that a record holds.</summary>
internal static class PizzaKitchen
{
    public static Game Start(string scene, IEnumerable<PizzaToppingData>? toppings = null, Vec2? size = null)
    {
        var game = Game.Create(new GameOptions { Size = size ?? GameOptions.Wide });
        game.App.MakeCurrent();
        if (toppings is not null) DataMNG.Instance.saveData.pizzaToppingDatas = [.. toppings];
        return game.Open(scene);
    }

    /// <summary>From the start of the first scene to the topping bar.</summary>
    public static Game ReadyForToppings(this Game game) =>
        game.PourFlourAndWater().MixDough().RollDough().PaintSauce().GrateCheese();

    public static PizzaToppingData Topping(int index, float x, float y) => new(index, new SavedPosition(x, y, 0));
}
