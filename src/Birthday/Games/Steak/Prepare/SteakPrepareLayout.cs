/*
 * Builds the objects of the preparing scene and the three steps that use them: oiling, seasoning
 * and roasting. The raw steak is the parent of its board, the oil surface and the grains, so that
 * all of it slides away as one after the seasoning. Build makes the steak and its surface first,
 * because the brush, the tray and the roasting step are given them. Things that enter later start
 * beyond the edge, and their steps move them in.
 */
using Birthday.Scripts.Common;
using Tovix.Module.HandsGuide.Scripts;
using Tovix.Module.Input;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The worktop with the raw steak on its board; the oil, the seasoning and the burner wait out of sight.</summary>
public static class SteakPrepareLayout
{
    private const int BoardOrder = 0, SteakOrder = 1, OilOrder = 2, SeasoningOrder = 3, TrayOrder = 3;
    private const int PepperOrder = 4, SaltOrder = 5, HeldOrder = 6, BrushOrder = 7, BowlOrder = 8;
    /// <summary>
    /// The pan is drawn as two halves, at 12 and 15, so that the bubbles at 13 and the steak at 14
    /// lie inside it.
    /// </summary>
    private const int StoveOrder = 10, FlameOrder = 11, PanBackOrder = 12, BubbleOrder = 13, PanSteakOrder = 14;
    private const int PanFrontOrder = 15, KnobOrder = 16;

    private static readonly Vec2 SteakAt = (-1.2f, -1.05f);

    private static Sheet Tools => Art.Sheet("steak/tools");

    private static EffectSet Effects => Art.Effects("steak/particles");

    public static void Build(Scene scene)
    {
        scene.Kitchen();
        var hint = scene.Add("Hint").Add(new NontouchHint());
        var steak = scene.Add("Steak", SteakAt).Sprite(Art.Sheet("steak/steak")["steak_raw"], SteakOrder);

        // The board leaves with the steak.
        steak.Add("Board", at: (0, -0.55f)).Sprite(Art.Sheet("steak/steak")["board"], BoardOrder);
        var oil = steak.Add("prepare_steak_oil");
        var shine = Art.Sheet("steak/steak")["steak_oil"];
        // Takes both size and centre from the picture, so the box covers the shine even where the
        // picture's pivot is not in its middle.
        oil.Box(shine.Size, shine.Bounds.Center);
        var surface = oil.PaintSurface(shine, Art.Sheet("common/brushes")["round_101"], OilOrder);
        steak.Add(Seasoning.TargetName).Box((3.6f, 2.6f), offset: (0, -0.3f));
        var brush = Brush(scene, surface);
        var tray = Tray(scene, steak, hint);

        // SteakPrepareScene fetches each step by its type and runs them in its own order, so a
        // step type may appear only once here.
        scene.Frame(new SteakPrepareScene())
            .With(new OilMNG { sauceBowl = Bowl(scene, brush), sauceBrush = brush, sketchbook = surface })
            .With(tray)
            .With(Roasting(scene, steak));
    }

    private static SauceBrush Brush(Scene scene, SketchBookObject surface)
    {
        var brush = scene.Add("Brush").Skeleton(Art.Rig("steak/brush"), BrushOrder, play: "in", loop: false, speed: 0)
            .Pulsing("steak_1_brush_guide");
        var tip = brush.Add("Tip").Circle(0.3f).With(new ColliderChecker());
        var drops = tip.Add("Drops").Particles(Effects["oil_brushing"], BrushOrder + 1, play: false);
        // The tip sits at the brush's origin and the handle rises from it. The touch area
        // therefore reaches from y -0.15 to 3.15 and lets the child take the brush by its handle.
        return brush.Tool(size: (1.3f, 3.3f), offset: (0, 1.5f), tool: new SauceBrush
        {
            selectSound = "steak_1_brush_select",
            tip = tip.Add(new PaintBrush { surface = surface, paintSound = "steak_1_brush", trail = drops.Get<ParticlePlayer>() }),
            goneX = SauceBowl.AwayX,
            goneSound = "steak_1_brush_disappear",
        });
    }

    private static SauceBowl Bowl(Scene scene, SauceBrush brush)
    {
        // Starts at the same x that is later given as goneX, so the bowl leaves to the place it
        // came from.
        var bowl = scene.Add("OilBowl", at: (SauceBowl.AwayX, -1.7f)).Skeleton(Art.Rig("steak/oil_bowl"), BowlOrder);
        // The brush becomes a child of the bowl so that it rides in with it. The parent is set
        // first because the local position of zero must count from the bowl, which stands its tip
        // at the bowl's origin.
        brush.Owner.SetParent(bowl);
        brush.Owner.LocalPosition = Vec2.Zero;
        return bowl.Add(new SauceBowl
        {
            brush = brush,
            servedX = SauceBowl.ServedX,
            goneX = SauceBowl.AwayX,
            appearSound = "steak_1_brush_appear",
            liftSound = "steak_1_brush_cover",
            goneSound = "steak_1_bowl_disappear",
            splash = Effects["oil_splash"].Template(BowlOrder + 1),
            splashesAfter = [0.2f, 0.6f],
        });
    }

    private static IngredientMNG Tray(Scene scene, SceneObject steak, NontouchHint hint)
    {
        // The x of 10 matches the awayX that IngredientMNG passes to its base; change the two
        // together.
        var tray = scene.Add("Tray", at: (10, -2.2f)).Sprite(Tools["tray"], TrayOrder);
        return new IngredientMNG
        {
            hint = hint,
            transformTray = tray,
            transformMeat = steak,
            salt = Shaker(tray, steak, "Salt", at: (-0.66f, 0.6f), size: (1.4f, 2.1f), new Salt
            {
                usePoint = (-2.94f, 1.57f),
                pourSound = "steak_2_salt",
                pouringOrder = SaltOrder,
                doneAnimation = "salt",
                skeletonAnimationDone = Grains(steak, "salt"),
            }),
            pepper = Shaker(tray, steak, "Pepper", at: (0.7f, 1.1f), size: (1.2f, 2.9f), new Pepper
            {
                usePoint = (-3.8f, 2.25f),
                pourSound = "steak_2_papper",
                pouringOrder = PepperOrder,
                doneAnimation = "in",
                skeletonAnimationDone = Grains(steak, "pepper"),
            }),
            particleDone = steak.Add("Seasoned", at: (0, -0.2f)).Particles(Effects["seasoned"], SeasoningOrder + 1).Hidden(),
        };
    }

    /// <summary>
    /// Fills in what both shakers share and hangs the tool on the tray. The type parameter hands
    /// back the same Salt or Pepper that came in, so the caller can assign it to its typed field.
    /// </summary>
    private static T Shaker<T>(SceneObject tray, SceneObject steak, string name, Vec2 at, Vec2 size, T tool) where T : Seasoning
    {
        // The rig follows the name, while the sorting order below follows the tool's type, so the
        // two arguments must agree. Any name other than "Salt" loads the pepper rig.
        var rig = name == "Salt" ? "salt" : "pepper";
        (tool.targetName, tool.selectSound, tool.putSound) = (Seasoning.TargetName, "steak_2_ingredient_select", "steak_2_ingredient_put");
        (tool.heldOrder, tool.returningOrder, tool.emptyAnimation) = (HeldOrder, SaltOrder, null);
        var order = tool is Salt ? SaltOrder : PepperOrder;
        return tray.Add(name, at).Skeleton(Art.Rig($"steak/{rig}"), order).Pulsing("steak_2_ingredient_guide").Tool(tool, size);
    }

    /// <summary>
    /// One rig holds both seasonings and the skin picks which one shows. Each call adds its own
    /// object, so salt and pepper can lie on the steak together, in either order.
    /// </summary>
    private static Skeleton Grains(SceneObject steak, string skin) =>
        steak.Add($"Grains_{skin}").Skeleton(Art.Rig("steak/seasoning"), SeasoningOrder, skin: skin).Get<Skeleton>();

    private static RoastingMNG Roasting(Scene scene, SceneObject rawSteak)
    {
        var stove = Art.Sheet("steak/stove");
        // Flames, pan, knob and steam are children of the burner, so the single slide to y 0 in
        // RoastingMNG.Begin brings them all up from below.
        var burner = scene.Add("Burner", at: (0, -8)).Sprite(stove["stove"], StoveOrder);
        var flames = burner.Add("Flames").Skeleton(Art.Rig("steak/flames"), FlameOrder).Get<Skeleton>();
        var pan = burner.Add("Pan", at: (0, 0.3f));
        // Both halves use the same rig with different skins. PanSteak plays the same animations on
        // each at the same moment, which keeps them together.
        var back = pan.Add("Back").Skeleton(Art.Rig("steak/pan"), PanBackOrder, skin: "back").Get<Skeleton>();
        var front = pan.Add("Front").Skeleton(Art.Rig("steak/pan"), PanFrontOrder, skin: "front").Get<Skeleton>();
        var knob = burner.BurnerButton(at: (2.1f, -2.82f), KnobOrder);
        var steam = pan.Add("Steam", at: (0, 0.9f)).Particles(Effects["pan_steam"], PanFrontOrder + 1, play: false);

        // Not a child of the burner: it waits above the view at y 8 until PanSteak.Appear drops
        // it. Its box starts disabled, so it takes no taps before it has landed.
        var steak = scene.Add("PanSteak", at: (0, 8)).Skeleton(Art.Rig("steak/pan_steak"), PanSteakOrder)
            .Box((3.6f, 2.6f), offset: (0, -0.4f), enabled: false).Tappable();
        // A child of the steak, so it follows the steak's moves, though its lower order draws it
        // underneath. Hidden until the steak lands.
        var bubbles = steak.Add("Bubbles").Skeleton(Art.Rig("steak/bubbles"), BubbleOrder).Hidden().Get<Skeleton>();
        var hand = steak.Add("Hand", at: (0.4f, -0.6f)).TapHand(delay: 0, pause: 0);
        steak.GuidedBy(hand, seconds: 2);
        return new RoastingMNG
        {
            transfromMeatBefore = rawSteak,
            transfromBurner = burner,
            powerButton = knob,
            particlePowerOn = burner.Add("Lit", at: (0, 1.96f - 0.2f)).Particles(Effects["flame_burst"], FlameOrder).Hidden(),
            steamParticles = [steam.Get<ParticlePlayer>()],
            particleDone = Effects["grilled"].Template(PanFrontOrder + 2),
            skeletonAnimations = [flames],
            panSteak = steak.Add(new PanSteak
            {
                front = front,
                back = back,
                bubble = bubbles,
                flourGauge = scene.Gauge(),
                hint = steak.Add(new NontouchHint()),
            }),
        };
    }
}
