using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Deco;

/// <summary>The bistro's table with the place for the dish; the food waits above it, the bars beside it.</summary>
public static class SteakDecoLayout
{
    private const int DishOrder = 0, FriesOrder = 1, SteakOrder = 2, ToppingOrder = 3, SteamOrder = 9;
    private const float DishInBar = 0.2f, ToppingInBar = 0.75f;

    /// <summary>Where the dish stands, on the place laid for it.</summary>
    private static readonly Vec2 DishAt = (0, -0.3f);

    /// <summary>The food waits on the kitchen's hatch above the dish, in sight, the fries peeking out behind the steak.</summary>
    private const float SteakWaitsY = 1.85f, FriesWaitY = 2.55f;

    /// <summary>Of the dish and the food, so that both fit between the dish and the top of a wide screen.</summary>
    private const float ServedScale = 0.85f;

    private static EffectSet Effects => Art.Effects("steak/particles");

    public static void Build(Scene scene)
    {
        scene.Add("Bistro").Sprite(Art.Sheet("steak/bistro")["bistro"], Backdrops.Order);
        var steak = scene.Add("Steak", at: (DishAt.X, SteakWaitsY)).Scaled(ServedScale).Sprite(SteakArt.GrilledSteak, SteakOrder);
        var fries = scene.Add("Fries", at: (DishAt.X, FriesWaitY)).Scaled(ServedScale).Sprite(SteakArt.Fries, FriesOrder);
        var steam = scene.Add("Steam", DishAt + (0, 0.6f)).Particles(Effects["food_steam"], SteamOrder);
        var slots = steak.ToppingSlots(ToppingOrder);
        foreach (var slot in slots) slot.Enabled = false;
        steak.Add(ToppingMNG.TargetName, at: (0, -0.1f)).Box((3.6f, 2.2f));

        scene.Frame(new SteakDecoScene { commonEndingMng = scene.Ending() })
            .With(new DishMNG
            {
                bar = scene.PullOutBar("DishBar", SteakArt.Dishes.Count, (item, index) =>
                {
                    item.BarPicture(SteakArt.Dishes[index]).Owner.Scaled(DishInBar);
                    return new SteakDishSticker();
                }),
                place = scene.Add(DishMNG.PlaceName, DishAt).Scaled(ServedScale).Place(size: (5, 3.4f), order: DishOrder, place: new PizzaDishPlace
                {
                    sprites = SteakArt.Dishes,
                    guideSprites = SteakArt.DishOutlines,
                    particle = Art.Effects("common/particles")["stars"].Template(),
                }),
                checkBtn = scene.CheckButton(),
                transformSteak = steak,
                transformFries = fries,
                particleSteam = steam.Get<ParticlePlayer>(),
            })
            .With(new ToppingMNG
            {
                bar = scene.PullOutBar("ToppingBar", SteakArt.Toppings.Count, (item, index) =>
                {
                    item.BarPicture(SteakArt.Toppings[index]).Owner.Scaled(ToppingInBar);
                    return new SteakToppingSticker();
                }),
                checkBtn = scene.CheckButton(),
                toppings = slots,
                toppingSprites = SteakArt.Toppings,
                particleDone = Effects["topping_pop"].Template(ToppingOrder + 1),
            });
    }
}
