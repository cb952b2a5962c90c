/*
 * Builds the baking scene: backdrop, oven, and the peel carrying the raw pizza. The peel finds its
 * drop target by the name of the opening added to the oven. The same oven and peel go to both
 * OvenStep, which runs the baking, and PizzaOvenScene, which restores the toppings and lets steam
 * rise when the oven reports Baked.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Oven;

/// <summary>The pizzeria's kitchen: the oven in the middle, the pizza on its peel on the worktop beside it.</summary>
public static class PizzaOvenLayout
{
    /// <summary>The peel passes in front of the open door and behind the shut one.</summary>
    private const int OvenOrder = -3, OpenDoorOrder = -1, PeelOrder = 2, ShutDoorOrder = 5;

    /// <summary>
    /// Serves both as the rest size of the guiding pulse and as the tool's rest scale, so the peel
    /// does not change size between the two.
    /// </summary>
    private const float PeelScale = 0.55f;

    private static readonly Vec2 OvenAt = (0, 0.5f);

    private static EffectSet Effects => PizzaArt.Effects;

    public static void Build(Scene scene)
    {
        scene.Add("PizzaKitchen").Sprite(Art.Sheet("pizza/pizzeria")["pizzeria_kitchen"], Backdrops.Order);
        var oven = Oven(scene);
        // The name must equal the peel's targetName, or the peel has nowhere to be dropped. Its
        // position is relative to the oven, so the centre lies at (0, 0.2) in the scene.
        oven.Owner.Add(PizzaRoasting.OvenOpeningName, at: (0, -0.3f)).Box((2.4f, 1.6f));

        var peel = Peel(scene);
        var baking = new OvenStep { oven = oven, dishes = [peel], hint = scene.Add("Hint").Add(new NontouchHint()) };
        // The step is attached to the scene's frame, where PizzaOvenScene fetches it with
        // Get<OvenStep>().
        scene.Frame(new PizzaOvenScene { pizzaRoasting = peel, oven = oven, particleSteam = Effects["oven_steam"].Template() })
            .With(baking);
    }

    private static Common.Oven Oven(Scene scene)
    {
        var oven = scene.Add("Oven", OvenAt);
        // Orders derive from the doors': the button at -2 lies between the oven's back and the
        // open door, and the heat at 4 lies over the peel but behind the shut door.
        return oven.Add(new Common.Oven
        {
            back = oven.Add("Back").Skeleton(Art.Rig("cake/oven_back"), OvenOrder).Get<Skeleton>(),
            front = oven.Add("Door").Skeleton(Art.Rig("cake/oven_door"), OpenDoorOrder).Get<Skeleton>(),
            btnOven = oven.OvenButton(at: (0, 1.97f), OvenOrder + 1),
            keys = new OvenSounds("pizza_7_oven_door_open", "pizza_7_oven_door_close"),
            openDoorOrder = OpenDoorOrder,
            shutDoorOrder = ShutDoorOrder,
            hearth = (0, -0.9f),
            particleOn = Effects["oven_heat"].Template(order: ShutDoorOrder - 1),
        });
    }

    private static PizzaRoasting Peel(Scene scene)
    {
        // One sorting group, so that the door covers the whole pizza, toppings and all.
        var peel = scene.Add("Peel", at: (-3.05f, -1.5f)).Group(PeelOrder)
            .Sprite(PizzaArt.Pictures["peel"]).Pulsing("pizza_7_sieve_object_guide", peak: 0.605f, rest: PeelScale);
        // Dough and cheese stand still at speed 0 until PizzaRoasting.Bake sets them to 1. The
        // topping area is empty until InitToppings fills it.
        var (dough, cheese, toppings) = peel.RawPizza();
        return peel.Tool(size: (5, 3.8f), offset: (0, 0.1f), heldScale: 0.66f, restScale: PeelScale, tool: new PizzaRoasting
        {
            targetName = PizzaRoasting.OvenOpeningName,
            selectSound = "pizza_7_sieve_select",
            putSound = "pizza_7_sieve_put",
            putSoundOnUse = false,
            putInSound = "pizza_7_sieve_put_in",
            comeOutSound = "pizza_7_sieve_dough_out",
            landing = 0.11f,
            toppingParent = toppings,
            dough = dough,
            cheese = cheese,
            particlePut = Effects["into_oven"].Template(order: PeelOrder + 1),
            particleDone = Effects["out_of_oven"].Template(),
        });
    }
}
