/*
 * Builds everything the four preparation steps use, then puts the scene, the shared hint and the
 * steps on one frame. The order follows the references: the tray and the tins come before the
 * bowl, which holds the butter and the tins, and the bowl comes before the blender, which stirs
 * its batter. The sieve is made earlier and is linked to the bowl's flour afterwards. The helpers
 * share one scale of sorting orders, so moving one item can put it on the wrong side of the bowl's
 * glass.
 */
using Birthday.Scripts.Common;
using Tovix.Module.HandsGuide.Scripts;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The worktop with the bowl; everything else waits out of sight for its step.</summary>
public static class CakePrepareLayout
{
    // The bowl's halves are at -2 and 5. Between them lie the falling flour, what is in the bowl, and the tool at work.
    private const int UnderBowlOrder = -3, BowlBackOrder = -2, FallingOrder = -1, InBowlOrder = 3, BowlFrontOrder = 5;

    private const float TinsY = -2.35f;

    /// <summary>How long an ingredient stays over the bowl once it is empty.</summary>
    private const float EmptySeconds = 0.3f;

    private static Sheet Pantry => Art.Sheet("cake/ingredients");

    private static EffectSet Effects => Art.Effects("cake/particles");

    public static void Build(Scene scene)
    {
        scene.Kitchen();
        // The sieve and the blender are both given this one gauge.
        var gauge = scene.Gauge();
        var sieve = Sieve(scene, gauge);
        var tray = Tray(scene);
        // The bowl compares its pours with the length of this list, so the number of tins decides
        // which pour is the last.
        List<CakePrepareOvenBowl> tins = [Tin(scene, 0, x: -4.9f), Tin(scene, 1, x: -2.45f), Tin(scene, 2, x: 0)];
        // The butter is passed without its plate, because it ends up in the bowl and Mix has to
        // hide it there.
        var bowl = Bowl(scene, tray.butter.skeletonAnimationButter.Owner, tins);
        var blender = Blender(scene, gauge, bowl);
        // Set only now because the bowl did not exist when the sieve was built. The sieve's
        // animation and the flour layer in the bowl are driven together by the same shaking.
        sieve.scrubbed = [new(sieve.Get<Skeleton>(), "in"), new(bowl.skeletonAnimationFlour, "cake/flour")];
        // The range holds just the order of the falling flour, so a flour column given another
        // order would no longer be cut by this window. CakeFlourMNG shows the mask when the sieve
        // comes in and hides it when the step is done.
        var mask = scene.Add("FlourMask", at: (0, -0.35f))
            .Mask(Art.Sheet("cake/tools")["flour_window"], range: (FallingOrder, FallingOrder)).Hidden();

        var hint = new CakeNontouchMNG
        {
            cakeFlour = sieve,
            cakeMilk = tray.milk,
            cakeSugar = tray.sugar,
            cakeButter = tray.butter,
            cakeBlender = blender,
            cakeBowl = bowl,
        };
        // CakeOvenBowlMNG is given no hint because it looks it up with Get, which needs the hint
        // to be on the same object as the steps.
        scene.Frame(new CakeScene())
            .With(hint)
            .With(new CakeFlourMNG { mask = mask, cakeFlour = sieve, cakeBowl = bowl, hint = hint })
            .With(new CakeIngredientMNG { cakeIngredientTray = tray, hint = hint })
            .With(new CakeMixerMNG { cakeBowl = bowl, cakeBlender = blender, hint = hint })
            .With(new CakeOvenBowlMNG { cakeBowl = bowl, cakeOvenBowls = tins });
    }

    private static CakeBowl Bowl(Scene scene, SceneObject butter, List<CakePrepareOvenBowl> tins)
    {
        var bowl = scene.Add("Bowl", at: (0, -1.45f)).Pulsing("cake_4_dough_guide", peak: 1.2f);
        var shadow = bowl.Add("Shadow", at: (0, -1.32f)).Sprite(Art.Sheet("cake/bowl")["bowl_shadow"], UnderBowlOrder);
        // The large box is there to catch ingredients; SetMovable shrinks it to 2 by 1.5 before
        // the bowl is carried. The checker and the grip start disabled and are switched on
        // together when the child may take the bowl.
        return bowl.Tool(size: (3.2f, 3.2f), offset: (0, 0.4f), tool: new CakeBowl
        {
            selectSound = "cake_4_dough_select",
            putSound = "cake_4_dough_put",
            shadow = shadow.SpriteRenderer,
            skeletonBack = bowl.Add("Back").Skeleton(Art.Rig("cake/bowl"), BowlBackOrder, skin: "back").Get<Skeleton>(),
            skeletonAnimationFlour = Layer(bowl, "bowl_flour", order: 0),
            skeletonAnimationMilk = Layer(bowl, "bowl_milk", order: 1),
            skeletonAnimationSugar = Layer(bowl, "bowl_sugar", order: 2),
            gameObjectButter = butter,
            skeletonFront = bowl.Add("Front").Skeleton(Art.Rig("cake/bowl"), BowlFrontOrder, skin: "front").Get<Skeleton>(),
            particleMilk = bowl.Add("MilkSplash", at: (0.45f, 0.6f)).Particles(Effects["milk"], InBowlOrder).Hidden(),
            particleMixDone = bowl.Add("MixDone", at: (0, 0.8f)).Particles(Effects["done"]).Hidden(),
            colliderCheckerOvenBowl = bowl.Add("ovenBowlChecker").Box((0.6f, 0.6f), enabled: false).Get<Collider>(),
            grip = bowl.Add("Grip").Box((3.8f, 2.8f), offset: (0, 0.1f), enabled: false).Get<Collider>(),
            ovenBowls = tins,
        });
    }

    /// <summary>
    /// The rig's name serves twice: "bowl_milk" names the child object and also picks the art
    /// "cake/bowl_milk".
    /// </summary>
    private static Skeleton Layer(SceneObject parent, string rig, int order) =>
        parent.Add(rig).Skeleton(Art.Rig($"cake/{rig}"), order).Get<Skeleton>();

    private static CakeFlour Sieve(Scene scene, FlourGauge gauge)
    {
        var column = Art.Sheet("cake/tools")["flour_column"];
        var sieve = scene.Add("Sieve", at: (0, CakeFlour.AwayY)).Skeleton(Art.Rig("cake/sieve"), order: 6);
        var hand = sieve.Add("Guide").RubHand(from: (-0.7f, -0.2f), to: (0.7f, -0.2f), seconds: 0.35f, delay: 0, pause: 0);
        var dust = sieve.Add("Dust", at: (0, -0.6f)).Particles(Effects["dust"], InBowlOrder, play: false);
        // Both corners of the work area lie at WorkingY, so it has width but no height and leaves
        // only sideways room for shaking.
        return sieve.GuidedBy(hand, seconds: 2.1f).Tool(size: (4.8f, 2), offset: (0.8f, 0), tool: new CakeFlour
        {
            selectSound = "cake_1_sieve_select",
            workSound = "cake_1_sieve",
            workArea = Rect.Between((-0.215f, CakeFlour.WorkingY), (0.25f, CakeFlour.WorkingY)),
            gauge = gauge,
            particles = dust.Get<ParticlePlayer>(),
            flourPrefab = new("Flour", flour => flour.Sprite(column, FallingOrder, Masking.Inside).With(new CakeFlourDrop())),
        });
    }

    private static CakeIngredientTray Tray(Scene scene)
    {
        var tray = scene.Add("Tray", at: (CakeIngredientTray.AwayX, -2.1f)).Sprite(Pantry["tray"], UnderBowlOrder);
        // Made ahead of the tray's component because two things are built on it: the plate's rig,
        // and the separate butter rig that can move to the bowl while the plate leaves.
        var butter = tray.Add("Butter", at: (2.05f, 0.3f));
        // The use points are scene positions that fit the bowl at x = -3.04, where FlourDone puts
        // it. CakeButter subtracts the bowl's position from its own: (-4.147, 0.612) less (-3.04,
        // -1.45) leaves (-1.107, 2.062) inside the bowl. If the bowl's place beside the tray
        // changes, these points have to move with it.
        return tray.Add(new CakeIngredientTray
        {
            milk = Ingredient(tray.Add("Milk", at: (-1, 0.95f)), "milk", size: (1.5f, 2.4f), footY: -1.1f, new CakeMilk
            {
                usePoint = (-1.928f, 1.087f),
                pourSound = "cake_2_milk_pour",
                flyingOrder = 6,
                pouringOrder = 3,
                returningOrder = 9,
            }),
            sugar = Ingredient(tray.Add("Sugar", at: (0.42f, 0.8f)), "sugar", size: (1.4f, 2.1f), footY: -0.86f, new CakeSugar
            {
                usePoint = (-0.961f, 0.554f),
                pourSound = "cake_2_sugar_pour",
                flyingOrder = 9,
                pouringOrder = 9,
                returningOrder = 9,
            }),
            butter = Ingredient(butter, "butter_plate", size: (1.9f, 1.6f), footY: -0.52f, new CakeButter
            {
                usePoint = (-4.147f, 0.612f),
                pourSound = "cake_2_butter_pour",
                flyingOrder = 7,
                pouringOrder = 3,
                returningOrder = 7,
                skeletonAnimationButter = Layer(butter, "butter", order: 1),
            }),
        });
    }

    /// <summary>
    /// Fills in what the three ingredients have in common, after the caller has set what differs.
    /// The tool is attached last, when its fields are complete.
    /// </summary>
    private static T Ingredient<T>(SceneObject item, string rig, Vec2 size, float footY, T tool) where T : PouringTool
    {
        (tool.selectSound, tool.putSound, tool.putSoundOnUse) = ("cake_2_ingredient_select", "cake_2_ingredient_put", false);
        (tool.heldOrder, tool.emptySeconds) = (10, EmptySeconds);
        tool.shadow = item.Add("Shadow", at: (0, footY)).Sprite(Pantry["shadow"], order: -1).SpriteRenderer;
        return item.Skeleton(Art.Rig($"cake/{rig}")).Pulsing("cake_2_ingredient_guide", peak: 1.2f).Tool(tool, size);
    }

    private static CakeBlender Blender(Scene scene, FlourGauge gauge, CakeBowl bowl)
    {
        var blender = scene.Add("Blender", at: (CakeBlender.AwayX, CakeBlender.RaisedY))
            .Skeleton(Art.Rig("cake/blender"), InBowlOrder)
            .GuidedRound("cake_3_blender_guide", at: (-0.1f, 0.5f), scale: 1.25f);
        // One order above the blender and one below the bowl's front, so the splashes cover the
        // whisk but stay behind the glass.
        var splashes = blender.Add("Splashes", at: (-0.67f, -1.8f)).Particles(Effects["whisking"], InBowlOrder + 1, play: false);
        // The blender starts at the same x that it leaves to. Its lowered position (0.671, 0.73)
        // lies near the middle of the work area, so a change to either needs the other to follow.
        return blender.Tool(size: (3.2f, 3.8f), offset: (-0.1f, -0.4f), heldScale: 1.03f, tool: new CakeBlender
        {
            selectSound = "cake_3_blender_select",
            servedX = CakeBlender.OverBowlX,
            raisedY = CakeBlender.RaisedY,
            loweredY = CakeBlender.LoweredY,
            goneX = CakeBlender.AwayX,
            dipEase = Ease.Linear,
            appearSound = "cake_3_blender_appear",
            landSound = "cake_3_blender_stick",
            disappearSound = "cake_3_blender_disappear",
            gaugeLeavesFirst = true,
            workSound = "cake_3_blender_dough",
            workArea = Rect.Between((-0.35f, 0.36f), (1.75f, 1.1f)),
            gauge = gauge,
            scrubbed = bowl.Batter,
            pot = bowl.Owner,
            particles = splashes.Get<ParticlePlayer>(),
        });
    }

    /// <summary>
    /// Each tin waits 9.4 to the left of its place: the one for x = 0 starts at -9.4. The boxes are
    /// 1.8 wide and the tins 2.45 apart, which leaves gaps of 0.65, so the bowl's checker, 0.6 wide
    /// at normal scale, cannot touch two tins at once. The name given to Hovered must stay the same
    /// as that of the checker object in Bowl.
    /// </summary>
    private static CakePrepareOvenBowl Tin(Scene scene, int index, float x)
    {
        // Its box reaches far above it, since that is where a child holds a bowl to pour.
        var tin = scene.Add($"Tin{index + 1}", at: (x - 9.4f, TinsY)).Box((1.8f, 3.6f), offset: (0, 1))
            .Hovered(by: "ovenBowlChecker");
        tin.TinShadow();
        // The bowl pours from 2 to the right of the tin, so the tin at x = -4.9 is filled from
        // (-2.9, 0.2).
        return tin.Add(new CakePrepareOvenBowl
        {
            positionX = x,
            pourPosition = (x + 2, 0.2f),
            batter = tin.Tin(index, filled: false),
            particlePour = tin.Add("Splash", at: (0, 0.35f)).Particles(Effects["batter"]).Hidden(),
            particleDone = tin.Add("Full", at: (0, 0.35f)).Particles(Art.Effects("common/particles")["sparkle"]).Hidden(),
        });
    }
}
