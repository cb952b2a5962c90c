/*
 * Lays out the baking scene: the backdrop, the oven with three slots as its children, and the
 * three filled tins. The oven is built first because the slots hang from it and the step refers to
 * it. A single OvenStep then gathers the oven, the hint and the tins, and is attached beside
 * CakeOvenScene, which fetches it with Get when it starts its first step.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>The bakery corner: the oven in the middle, the filled tins on the worktop beside it.</summary>
public static class CakeOvenLayout
{
    /// <summary>
    /// The back is drawn at -3, the button and slot marks at -2, and the open door at -1, all
    /// behind the tins at 1 to 4. The shut door at 5 covers them.
    /// </summary>
    private const int OvenOrder = -3;

    /// <summary>The inside of the oven, in its own space. Every slot takes its tin from all of it, so no aim is needed.</summary>
    private static readonly Rect Opening = Rect.Around((0, -0.45f), (4.2f, 3));

    private static EffectSet Effects => Art.Effects("cake/particles");

    public static void Build(Scene scene)
    {
        scene.Add("Bakery").Sprite(Art.Sheet("cake/bakery")["bakery"], Backdrops.Order);
        var oven = Oven(scene);
        Slot(oven.Owner, CakeOvenBowl.FrontName, at: (0, -1.3f));
        Slot(oven.Owner, "2", at: (-1.22f, 0));
        Slot(oven.Owner, "3", at: (1.22f, 0));

        var baking = new OvenStep
        {
            oven = oven,
            hint = scene.Add("Hint").Add(new NontouchHint()),
            dishes =
            [
                Tin(scene, 0, CakeOvenBowl.FrontName, at: (-4.15f, -2.6f), order: 2),
                Tin(scene, 1, "2", at: (-4.15f, -1.2f), order: 1),
                Tin(scene, 2, "3", at: (4.15f, -1.9f), order: 1),
            ],
            doorAfter = 1,
        };
        scene.Frame(new CakeOvenScene { cakeOven = oven }).With(baking);
    }

    private static CakeOven Oven(Scene scene)
    {
        var oven = scene.Add("Oven", at: (0, 0.5f));
        return oven.Add(new CakeOven
        {
            back = oven.Add("Back").Skeleton(Art.Rig("cake/oven_back"), OvenOrder).Get<Skeleton>(),
            front = oven.Add("Door").Skeleton(Art.Rig("cake/oven_door"), CakeOven.OpenDoorOrder).Get<Skeleton>(),
            btnOven = oven.OvenButton(at: (0, 1.97f), OvenOrder + 1),
            keys = new OvenSounds("cake_5_oven_door_open", "cake_5_oven_door_close", Baking: "cake_5_oven_baking"),
            openDoorOrder = CakeOven.OpenDoorOrder,
            shutDoorOrder = CakeOven.ShutDoorOrder,
            hearth = (0, -0.9f),
            particleOn = Effects["heat"].Template(order: 4),
            particleDone = Effects["baked"].Template(),
            particleSmoke = Effects["smoke"].Template(),
        });
    }

    /// <summary>
    /// Subtracting the slot's own position makes all the boxes cover the same area: slot "2" at
    /// (-1.22, 0) gets the offset (1.22, -0.45), which puts its centre back at (0, -0.45).
    /// </summary>
    private static void Slot(SceneObject oven, string name, Vec2 at) =>
        oven.Add(name, at).Box(Opening.Size, offset: Opening.Center - at)
            .Add("Mark", at: (0, -0.38f)).Sprite(Art.Sheet("cake/oven")["slot_mark"], OvenOrder + 1);

    /// <summary>
    /// The name is also the target, so it must match the name of a slot exactly.
    /// </summary>
    private static CakeOvenBowl Tin(Scene scene, int index, string name, Vec2 at, int order)
    {
        var tin = scene.Add(name, at).Group(order).Pulsing("cake_5_sieve_object_guide");
        return tin.Tool(size: (2.3f, 1.35f), tool: new CakeOvenBowl
        {
            targetName = name,
            selectSound = "cake_5_sieve_select",
            putSound = "cake_5_sieve_put",
            putInSound = "cake_5_sieve_put_in",
            comeOutSound = "cake_5_sieve_dough_out",
            landing = 0.15f,
            heldOrder = 4,
            shadow = tin.TinShadow(),
            batter = tin.Tin(index, filled: true),
            particlePut = Art.Effects("common/particles")["sparkle"].Template(),
        });
    }
}
