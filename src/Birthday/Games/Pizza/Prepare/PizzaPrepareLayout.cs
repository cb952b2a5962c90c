/*
 * Builds the objects of the pizza's first scene and hands them to the components that run its
 * steps. Build makes the bowl first, because the flour, the water and the mixer are all given it,
 * then the pan, dough, sauce and cheese, and last the frame with a component for each step. The
 * private methods make the props of a step and return what Build or the step component needs.
 * Steps are linked by these passed references and by collider names that must match on both sides.
 * PizzaPrepareScene, not the order here, decides which step plays when.
 */
using Birthday.Scripts.Common;
using Tovix.Module.HandsGuide.Scripts;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The worktop with the mixing bowl; everything else waits out of sight for its step.</summary>
public static class PizzaPrepareLayout
{
    // The bowl's halves are at -2 and 5. Between them lie the water, the flour, and the tool that pours.
    private const int UnderOrder = -3, BowlBackOrder = -2, WaterOrder = 0, FlourOrder = 1, InBowlOrder = 3, BowlFrontOrder = 5;
    /// <summary>
    /// The mixer's body, at -4, lies behind both halves of the bowl and its head, at 6, in front of
    /// them, so the bowl is drawn standing inside the mixer.
    /// </summary>
    private const int MixerOrder = -4, MixerHeadOrder = 6;

    /// <summary>The pizza is one sorting group; the tools that work on it are drawn in front of it.</summary>
    private const int PizzaOrder = 0, ToolOrder = 10;

    /// <summary>The mixer's button is drawn small; at this size it is as large as a finger needs.</summary>
    private const float ButtonRest = 1.1904762f;

    /// <summary>
    /// Where the pan and the dough wait before their step, one below the worktop and the other
    /// above it.
    /// </summary>
    private const float PanBelowY = -8, DoughAboveY = 8.5f;
    private static readonly Vec2 BowlAt = (-1.45f, -1.25f);

    /// <summary>The cheese on its grater, and how far to either side of the pizza's middle it may be rubbed.</summary>
    private static readonly Vec2 CheeseAt = (0.4f, 0.35f);
    /// <summary>
    /// Measured from x = 0, not from CheeseAt: the block starts at 0.4, so it has 1.3 to go to the
    /// left and 0.5 to the right.
    /// </summary>
    private const float CheeseReach = 0.9f;

    /// <summary>The cheese is all grated after some 7.7 s of rubbing.</summary>
    private const float GratingPerSecond = 0.125f / 0.96f;

    private static Sheet Pantry => Art.Sheet("pizza/ingredients");

    private static Sheet Utensils => Art.Sheet("pizza/utensils");

    private static EffectSet Effects => PizzaArt.Effects;

    /// <summary>
    /// PizzaPrepareScene looks up its steps by type, so a step added to or taken from its list must
    /// be added to or taken from the frame here too.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Kitchen();
        var bowl = Bowl(scene);
        var (flourBag, flourWater, tray) = Tray(scene, bowl);
        // As one group the pizza keeps the PizzaArt orders to itself: they sort its own layers,
        // and the tools need only an order above PizzaOrder.
        var pizza = scene.Add("Pizza").Group(PizzaOrder);
        var pan = pizza.Add("DoughPan", at: (0, PanBelowY)).Sprite(PizzaArt.Pictures["pan"], PizzaArt.PanOrder);
        var dough = pizza.Add("Dough", at: (0, DoughAboveY))
            .Skeleton(Art.Rig("pizza/dough"), PizzaArt.DoughOrder, play: "idle");
        // Sauce, cheese and toppings are children of the dough, so they follow it wherever it
        // moves.
        var sauce = Sauce(dough);
        // Speed 0 keeps the animation from running by itself; the grating step moves it on through
        // the scrubbed list in Cheese.
        var cheese = dough.Add("Cheese")
            .Skeleton(Art.Rig("pizza/cheese"), PizzaArt.CheeseOrder, play: "cheese", loop: false, speed: 0).Get<Skeleton>();
        // This box is both the target that a topping must touch to count as dropped on the pizza,
        // found by its name, and the parent of the toppings placed there.
        var toppingChecker = dough.Add(PizzaToppingMNG.ToppingCheckerName).Box((4.4f, 2.9f)).Group(PizzaArt.ToppingsOrder);

        scene.Frame(new PizzaPrepareScene())
            .With(new DoughPutMNG
            {
                flourBag = flourBag,
                flourWater = flourWater,
                transformTray = tray,
                hint = scene.Add("Hint").Add(new NontouchHint()),
            })
            .With(Blender(scene, bowl))
            .With(new DoughPanMNG { doughPan = pan, dough = dough, doughStick = Pin(scene, dough.Get<Skeleton>()) })
            .With(SauceStep(scene, sauce))
            .With(new CheeseMNG { cheeseGrinding = Cheese(scene, cheese) })
            .With(new PizzaToppingMNG
            {
                bar = scene.PullOutBar("ToppingBar", PizzaArt.ToppingSkins.Count, (item, index) =>
                {
                    // The picture rests at 0.75 and ToppingSticker is carried at 4/3, which
                    // multiply to 1, a topping's full size. Changing one of the two calls for
                    // changing the other.
                    item.Add("Picture").Scaled(0.75f).Skeleton(PizzaArt.Topping, skin: PizzaArt.ToppingSkins[index])
                        .Circle(0.5f).With(new ColliderChecker());
                    return new ToppingSticker();
                }),
                checkBtn = scene.CheckButton(new ToppingCheckBtn()),
                toppingChecker = toppingChecker,
                particleSet = Effects["topping_landed"].Template(),
                particleDone = scene.Add("ToppingsDone", at: (0, -0.2f)).Particles(Effects["toppings_done"]).Hidden(),
            });
    }

    private static Bowl Bowl(Scene scene)
    {
        var bowl = scene.Add("Bowl", BowlAt).Pulsing("pizza_2_bowl_guide");
        var shadow = bowl.Add("Shadow", at: (0, -1.4f)).Sprite(Art.Sheet("pizza/bowl")["bowl_shadow"], UnderOrder);
        // The flour bag and the jug find this box by the name "bowlPut", which Tool sets as their
        // target. As a child of the bowl it moves with it.
        bowl.Add("bowlPut", at: (0, 1.3f)).Box((2.8f, 1));
        // The bowl is itself a tool: once filled it is dragged to the mixer, whose collider it
        // knows by BlenderColliderName.
        return bowl.Tool(size: (3.8f, 2.4f), offset: (0, 0.1f), tool: new Bowl
        {
            targetName = Prepare.Bowl.BlenderColliderName,
            selectSound = "pizza_2_bowl_select",
            putSound = "pizza_2_bowl_put",
            putSoundOnUse = false,
            heldOrder = 4,
            shadow = shadow.SpriteRenderer,
            _skeletonAnimations =
            [
                Half(bowl, "Back", BowlBackOrder, "back"),
                Half(bowl, "Front", BowlFrontOrder, "front"),
            ],
            skeletonWater = bowl.Add("Water").Skeleton(Art.Rig("pizza/bowl_water"), WaterOrder).Get<Skeleton>(),
            skeletonFlour = bowl.Add("Flour").Skeleton(Art.Rig("pizza/bowl_flour"), FlourOrder).Get<Skeleton>(),
            particleFlour = bowl.Add("FlourDust", at: (0, 0.4f)).Particles(Effects["flour"], InBowlOrder).Hidden(),
            particleWater = bowl.Add("Splash", at: (0.4f, 0.4f)).Particles(Effects["water"], InBowlOrder).Hidden(),
            particleMix = bowl.Add("Mixing", at: (0, 0.5f)).Particles(Effects["mixing"], BowlFrontOrder + 1).Hidden(),
            particleDone = Effects["dough_done"].Template(),
        });
    }

    /// <summary>
    /// Both halves come from the same rig and differ only in skin and order; two skeletons are
    /// needed because the contents are drawn between them.
    /// </summary>
    private static Skeleton Half(SceneObject bowl, string name, int order, string skin) =>
        bowl.Add(name).Skeleton(Art.Rig("pizza/bowl"), order, skin: skin).Get<Skeleton>();

    private static (FlourBag, FlourWater, SceneObject) Tray(Scene scene, Bowl bowl)
    {
        // Starts at AwayX, out of sight. The bag and the jug are its children, so moving the tray
        // brings them along.
        var tray = scene.Add("Tray", at: (DoughPutMNG.AwayX, -2.2f)).Sprite(Pantry["tray_red"], UnderOrder);
        var bag = Tool(tray.Add("FlourBag", at: (-1.2f, 1.15f)), "flour_bag", "bag_shadow", footY: -1.25f, new FlourBag
        {
            bowl = bowl,
            usePoint = (-2.07f, 1.48f),
            pourSound = "pizza_1_flour_pour",
            pouringOrder = FlourOrder,
            emptyAnimation = "idle",
        });
        var jug = Tool(tray.Add("FlourWater", at: (1.1f, 1)), "jug", "jug_shadow", footY: -1.1f, new FlourWater
        {
            bowl = bowl,
            usePoint = (-0.83f, 0.815f),
            pourSound = "pizza_1_milk_pour",
            pouringOrder = FlourOrder + 1,
            emptyAnimation = "out",
        });
        return (bag, jug, tray);
    }

    /// <summary>
    /// Sets what the bag and the jug have in common, overwriting these fields if the caller has set
    /// them. The orders step down from 10 while held, to 9 while flying or returning, to 8 at rest;
    /// only pouringOrder, 1 or 2, takes the tool between the bowl's halves. T lets the caller get
    /// its own type back without a cast.
    /// </summary>
    private static T Tool<T>(SceneObject item, string rig, string shadow, float footY, T tool) where T : PouringTool
    {
        (tool.targetName, tool.selectSound, tool.putSound) = ("bowlPut", "pizza_1_ingredient_select", "pizza_1_ingredient_put");
        (tool.heldOrder, tool.returningOrder, tool.flyingOrder, tool.pourSeconds) = (ToolOrder, ToolOrder - 1, ToolOrder - 1, 2);
        // At -2 the shadow lies on the tray, which is at -3, and under the tool.
        tool.shadow = item.Add("Shadow", at: (0, footY)).Sprite(Pantry[shadow], UnderOrder + 1).SpriteRenderer;
        return item.Skeleton(Art.Rig($"pizza/{rig}"), ToolOrder - 2).Pulsing("pizza_1_ingredient_guide")
            .Tool(tool, size: (1.8f, 2.5f));
    }

    private static BlenderMNG Blender(Scene scene, Bowl bowl)
    {
        // The type is written Prepare.Blender because the plain name would mean this method here;
        // Prepare.Bowl is written so for the same reason.
        var blender = scene.Add("Blender", at: (Prepare.Blender.AwayX, -1.35f));
        var body = blender.Add("Body").Skeleton(Art.Rig("pizza/mixer"), MixerOrder).Get<Skeleton>();
        // The bowl's drop target. Its name must stay the constant that Bowl is given as
        // targetName, or the bowl finds nowhere to be put.
        blender.Add(Prepare.Bowl.BlenderColliderName, at: (-0.49f, 0.3f)).Box((0.6f, 0.6f));

        // The head sits two levels down, so that the whole mixer bounces when it shuts.
        var lid = blender.Add("Head").Add("Lid").Skeleton(Art.Rig("pizza/mixer_lid"), MixerHeadOrder)
            .Box((4.35f, 2.8f), offset: (0.425f, 2)).PulledInPlace();
        var hand = lid.Add("Guide").DragHand(from: (0.5f, 3), to: (0.5f, 1.4f), seconds: 0.8f, delay: 0);
        lid.GuidedBy(hand, seconds: 1.5f);
        var lidHint = lid.Add(new NontouchHint());
        // The guide has to be on the lid before it is looked up here, so this stays after
        // GuidedBy.
        lidHint.PointAt(lid.Get<GuideHint>());

        // PowerButton gets the same ButtonRest below, with a peak of 1.2 times that, about 1.43. A
        // different scale here would make the button jump in size when it starts to pulse.
        var button = blender.Add("BlenderPowerButton", at: (1.1f, -1.62f)).Scaled(ButtonRest)
            .Sprite(Art.Sheet("pizza/mixer")["mixer_button"], MixerOrder + 1).Box((0.9f, 0.9f));
        return new BlenderMNG
        {
            blender = blender.Add(new Prepare.Blender
            {
                skeletonAnimations = [lid.Get<Skeleton>(), body],
                bowl = bowl,
                powerButton = button,
            }),
            bowl = bowl,
            blenderTop = lid.Add(new BlenderTop
            {
                _skeletonAnimation = lid.Get<Skeleton>(),
                hint = lidHint,
                particleDone = blender.Add("LidClosed", at: (0.2f, 1.4f)).Particles(Effects["lid_closed"]).Hidden(),
            }),
            blenderPowerButton = button.Add(new PowerButton { peak = ButtonRest * 1.2f, rest = ButtonRest }),
            powerParticle = Effects["power_on"].Template(),
        };
    }

    private static DoughStick Pin(Scene scene, Skeleton dough)
    {
        var pin = scene.Add("DoughStick", at: (0, DoughStick.AwayY)).Sprite(Utensils["pin_1"], ToolOrder)
            .Pulsing("pizza_3_pin_guide");
        // The work area has no width, x from 0 to 0, so the pin can move only up and down, between
        // -1.6 and 0.7. Its progress drives the dough's "move" animation, and the first of the two
        // pictures is the one it already shows.
        return pin.Tool(size: (6.2f, 1.2f), tool: new DoughStick
        {
            selectSound = "pizza_3_pin_select",
            workSound = "pizza_3_pin",
            workArea = Rect.Between((0, -1.6f), (0, 0.7f)),
            scrubbed = [new(dough, "move")],
            doughStickSprites = [Utensils["pin_1"], Utensils["pin_2"]],
            spriteRenderer = pin.SpriteRenderer,
            particlePrefab = Effects["rolling"].Template(order: ToolOrder - 1),
        });
    }

    /// <summary>
    /// Lays the paintable surface over the dough, with a box of the picture's own size and centre
    /// so that the two coincide. The returned component carries the surface to SauceStep.
    /// </summary>
    private static PizzaSauceSketchbook Sauce(SceneObject dough)
    {
        var picture = PizzaArt.Pictures["sauce"];
        var area = dough.Add(PizzaSauceSketchbook.SurfaceName).Box(picture.Size, picture.Bounds.Center);
        var surface = area.PaintSurface(picture, Art.Sheet("common/brushes")["round_101"], PizzaArt.SauceOrder, done: picture);
        return area.Add(new PizzaSauceSketchbook { sketchBookObject = surface });
    }

    private static PizzaSauceMNG SauceStep(Scene scene, PizzaSauceSketchbook sauce)
    {
        var bowl = scene.Add("SauceBowl", at: (SauceBowl.AwayX, -1)).Skeleton(Art.Rig("pizza/sauce_bowl"), ToolOrder);

        // Until it is lifted out, it stands in the sauce, behind the bowl's front.
        var brush = bowl.Add("SauceBrush", at: (-1.5f, 1)).Skeleton(Art.Rig("pizza/brush"), ToolOrder - 1, play: "idle")
            .Pulsing("pizza_4_brush_guide");
        // The tip sits at the brush's origin, the lower end of its grab box: 3 high and shifted up
        // by 1.5, the box reaches from 0 to 3 above it.
        var tip = brush.Add("Tip").Circle(0.12f).With(new ColliderChecker());
        var trail = tip.Add("Trail").Particles(Effects["painting"], PizzaArt.SauceOrder + 1, play: false);
        var paint = tip.Add(new PaintBrush
        {
            surface = sauce.sketchBookObject,
            paintSound = "pizza_4_brush",
            trail = trail.Get<ParticlePlayer>(),
        });
        // Lifted, the brush goes from order 9, behind the sauce bowl at 10, to 12, in front of the
        // bowl and of the drips at 11.
        var sauceBrush = brush.Tool(size: (1.1f, 3), offset: (0, 1.5f), tool: new SauceBrush
        {
            selectSound = "pizza_4_brush_select",
            tip = paint,
            goneX = SauceBowl.AwayX,
            goneSound = "pizza_4_brush_disappear",
            liftedOrder = SauceBrush.HeldOrder,
            quietOnRelease = true,
        });
        // The step must be given the same surface that the brush paints on, or it would watch one
        // that stays blank.
        return new PizzaSauceMNG
        {
            sauceBowl = bowl.Add(new SauceBowl
            {
                brush = sauceBrush,
                servedX = SauceBowl.ServedX,
                goneX = SauceBowl.AwayX,
                appearSound = "pizza_4_brush_appear",
                liftSound = "pizza_4_brush_cover",
                goneSound = "pizza_4_sauce_disappear",
                splash = Effects["sauce_drips"].Template(order: ToolOrder + 1),
                splashesAfter = [0.4f, 0.8f],
                splashesAtBrush = true,
            }),
            sauceBrush = sauceBrush,
            sketchbook = sauce.sketchBookObject,
        };
    }

    /// <summary>
    /// The cheese passed in is the layer on the pizza. It is scrubbed together with the block, so
    /// the block wears down as the pizza is covered.
    /// </summary>
    private static CheeseGrinding Cheese(Scene scene, Skeleton cheese)
    {
        var set = scene.Add("GraterSet", at: (0, CheeseGrinding.AwayY));
        var grater = set.Add("Grater").Sprite(Utensils["grater"], ToolOrder);
        var block = set.Add("CheeseBlock", CheeseAt)
            .Skeleton(Art.Rig("pizza/cheese_block"), ToolOrder + 1, play: "move", loop: false, speed: 0);
        var crumbs = block.Add("Crumbs", at: (0, -0.3f)).Particles(Effects["grating"], ToolOrder - 1, play: false);
        var hand = block.Add("Guide").RubHand(from: (-0.6f, 0.5f), to: (0.6f, 0.5f), seconds: 0.35f, delay: 0, pause: 0);
        // The block's height once the set has come down to WorkingY. Used for both ends of the
        // work area, it leaves the block free to move only sideways.
        var y = CheeseGrinding.WorkingY + CheeseAt.Y;
        return block.GuidedBy(hand, seconds: 2.1f).Tool(size: (1.8f, 1.4f), offset: (0, 0.55f), tool: new CheeseGrinding
        {
            selectSound = "pizza_5_chease_select",
            dragSound = "pizza_5_chease_sand",
            workArea = Rect.Between((-CheeseReach, y), (CheeseReach, y)),
            ratePerSecond = GratingPerSecond,
            scrubbed = [new(block.Get<Skeleton>(), "move"), new(cheese, "cheese")],
            particles = crumbs.Get<ParticlePlayer>(),
            transformGraterSet = set,
            transformGrater = grater,
        });
    }
}
