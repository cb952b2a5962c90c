/*
 * Builds the scene in which chocolate is melted and a strawberry dipped and sprinkled. Build makes
 * the pot first, because the spoon and the strawberry both work on its pool, and the dish before
 * the spoon, because both hold the same chocolate pieces. The two steps then go on the controller
 * object, from which JellyPrepareScene fetches them. Much of the look rests on the sorting orders
 * and masks, which let things sink behind the pot's front while its back stays behind them.
 */
using Birthday.Scripts.Common;
using Tovix.Module.HandsGuide.Scripts;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The worktop with the melting pot; the dish, the spoon, the strawberry and the popup wait out of sight.</summary>
public static class JellyPrepareLayout
{
    // Whatever goes into the pot is drawn between its two halves.
    private const int PotBackOrder = 0, PoolOrder = 1, SteamOrder = 2, DishOrder = 3, PieceOrder = 4, SpoonOrder = 5;
    /// <summary>
    /// The fruit at 8 and its toppings at 9 stay behind the pot's front at 10, so a dipped
    /// strawberry goes into the pot and not across it. The popup lies one above the light box that
    /// dims the rest.
    /// </summary>
    private const int StrawberryOrder = 8, PotFrontOrder = 10, CarriedOrder = 20, LightBoxOrder = 30, PopupOrder = 31;

    private const float PotFootY = -2.6f, RimY = -0.35f;

    private static Sheet Pictures => Art.Sheet("jelly/chocolate");

    private static EffectSet Effects => Art.Effects("jelly/particles");

    public static void Build(Scene scene)
    {
        scene.Kitchen();
        scene.Add("Warmer", at: (0, PotFootY + 0.02f)).Sprite(Pictures["warmer"], PotBackOrder - 1);

        // The pot's origin is its foot, so that it stays on the warmer when it wobbles.
        var pot = scene.Add("Pot", at: (0, PotFootY));
        // Children are placed relative to the pot's foot, so the rim is 2.25 above it, which is y
        // = -0.35 in the scene. Pool, front and mask hang on this object and move with the pot.
        var rim = pot.Add("Back", at: (0, RimY - PotFootY)).Sprite(Pictures["pot_back"], PotBackOrder);
        // At speed 0 the melting does not run by itself. The spoon gets this skeleton in its
        // scrubbed list and drives the animation by stirring.
        var pool = rim.Add("Pool").Skeleton(Art.Rig("jelly/pool"), PoolOrder, play: "melt", loop: false, speed: 0)
            .Get<Skeleton>();
        rim.Add("Front").Sprite(Pictures["pot_front"], PotFrontOrder);
        // Cuts away the part of the fruit that is below the surface. The range holds
        // StrawberryOrder alone, so pieces, spoon and toppings are not touched by this mask.
        rim.Add("Depths", at: (0, -0.16f)).Mask(Pictures["depths"], range: (StrawberryOrder, StrawberryOrder));
        var steam = scene.Add("Steam", at: (0, 0.2f)).Scaled(1.3f)
            .Particles(Art.Effects("common/particles")["steam"], SteamOrder);

        var dish = Dish(scene);
        var spoon = Spoon(scene, pool, dish.chocolates);
        // Kept in a variable because Popup adds its sticker step to this same object.
        var controller = scene.Frame(new JellyPrepareScene());
        controller
            .With(new MeltingMNG { chocoBowl = dish, meltingBowl = Walls(scene), prepareSpoon = spoon })
            .With(new StrawberryMNG
            {
                prepareStrawberry = Strawberry(scene, pot, pool),
                popupStrawberry = Popup(scene, controller),
                particlePrefab = Art.Effects("common/particles")["stars"].Template(),
                bowlSkeletonAnimations = [pool],
                particleSteam = steam.Get<ParticlePlayer>(),
            });
    }

    // The floor lies just behind the pot's front rim, so that the heap is in sight. On the right a funnel reaches past the dish.
    private static MeltingBowl Walls(Scene scene)
    {
        var walls = scene.Add("MeltingBowl");
        // Walls and lid start hidden and come on in turn. When the dish is used on the checker
        // box, ChocoBowl finds this component among the box's parents and SetPour puts up the
        // walls; SetCover adds the lid after the pouring. The box must therefore stay a child of
        // this object.
        return walls.Add(new MeltingBowl
        {
            chocoBowlChecker = walls.Add(MeltingBowl.CheckerName, at: (-0.4f, 0.6f)).Box((2.4f, 3.6f)),
            colliders = walls.Add("Walls").Hidden().Chain(
                (-1.8f, 6), (-1.8f, -0.5f), (-1.3f, -0.8f), (-0.5f, -0.96f), (0.5f, -0.96f), (1.3f, -0.8f), (1.8f, -0.5f),
                (1.85f, 0.3f), (3, 1.4f)),
            colliderTop = walls.Add("Lid").Hidden().Chain((-1.9f, -0.1f), (-1.4f, 0.5f), (1.4f, 0.5f), (1.95f, 0.05f)),
        });
    }

    private static ChocoBowl Dish(Scene scene)
    {
        string[] kinds = ["piece_milk", "piece_dark", "piece_light"];
        Vec2[] heap =
        [
            (-0.46f, -0.16f), (0, -0.2f), (0.46f, -0.16f),
            (0, 1.06f), (-0.48f, 0.7f), (0.5f, 0.72f), (0.02f, 0.64f),
            (-0.78f, 0.3f), (0.78f, 0.3f), (-0.26f, 0.24f), (0.27f, 0.24f),
        ];
        // As a group the dish is sorted as a whole at 20, in front of the pot. Pieces that LetGo
        // takes out of it count by their own order 4, and so fall between the pool at 1 and the
        // pot's front at 10.
        var dish = scene.Add("ChocoBowl", at: (9.6f, -1.7f)).Group(CarriedOrder).Sprite(Pictures["dish"], DishOrder);
        // The query is lazy: the eleven pieces are added to the dish only when it is spread into
        // chocolates below, and reading it a second time would add eleven more. The turn looks
        // random but is the same each time, from -20 to 19 degrees: index 0 gives -20, index 1
        // gives 17, index 2 gives 14. They get a rigid body only in LetGo, so until then they ride
        // along with the dish.
        var pieces = heap.Select((place, index) => dish.Add("Chocolate", place).Turned(index * 37 % 40 - 20)
            .Sprite(Pictures[kinds[index % kinds.Length]], PieceOrder, Masking.Outside)
            .With(new CapsuleCollider { Size = (0.5f, 0.42f), Friction = 0.1f, Bounce = 0.1f }));
        return dish.Pulsing("jelly_1_choco_guide").Tool(new ChocoBowl
        {
            selectSound = "jelly_1_choco_select",
            putSound = "jelly_1_choco_put",
            targetName = MeltingBowl.CheckerName,
            shadow = dish.Add("Shadow", at: (0, -0.9f)).Sprite(Pictures["dish_shadow"], DishOrder - 1).SpriteRenderer,
            homeX = 4.44f,
            goneX = 9.1f,
            pouringPlace = (1.02f, 1.86f),
            pourSeconds = 2,
            disappearSound = "jelly_1_choco_disappear",
            chocolates = [.. pieces],
            walls = dish.Add("Walls").Hidden()
                .Chain((-1.3f, 0.35f), (-0.95f, -0.2f), (-0.5f, -0.5f), (0.5f, -0.5f), (0.95f, -0.2f), (1.3f, 0.35f)),
            gameObjectMask = dish.Add("Mask").Mask(Pictures["dish_front"], range: (PieceOrder, PieceOrder)),
        }, size: (2.8f, 2.3f), offset: (0, 0.2f));
    }

    private static PrepareSpoon Spoon(Scene scene, Skeleton pool, IReadOnlyList<SceneObject> pieces)
    {
        var (spoon, head, coat) = scene.StirringSpoon(PrepareSpoon.RaisedY, Pictures["spoon"], Pictures["spoon_chocolate"],
            SpoonOrder, head: ((0, -0.75f), 0.28f), Effects, "jelly_2_spoon_guide", guideAt: (0, -0.3f));
        return spoon.Tool(new PrepareSpoon
        {
            selectSound = "jelly_2_spoon_select",
            raisedY = PrepareSpoon.RaisedY,
            loweredY = PrepareSpoon.LoweredY,
            goneX = PrepareSpoon.GoneX,
            appearSound = "jelly_2_spoon_appear",
            disappearSound = "jelly_2_spoon_disappear",
            workArea = Rect.Between((-1, -0.3f), (1, 0.6f)),
            particles = head.Get<ParticlePlayer>(),
            dragSound = "jelly_2_spoon",
            gauge = scene.Gauge(),
            scrubbed = [new(pool, "melt")],
            bowlChocolate = pool,
            chocolates = pieces,
            spoonChocoRenderer = coat,
        }, size: (2, 3.2f), offset: (0, 0.25f));
    }

    private static PrepareStrawberry Strawberry(Scene scene, SceneObject pot, Skeleton pool)
    {
        var plate = scene.Add("Plate", at: (StrawberryPlate.WaitingX, -2.02f)).Sprite(JellyCreation.Plate, DishOrder);
        var hand = scene.Add("DipHint").DragHand(from: (0.2f, 2), to: (0.2f, 0.2f), seconds: 0.8f, delay: 0);
        hand.Get<HandsGuideDrag>().audioClip = null;

        var strawberry = scene.Add("Strawberry", at: (0, 6.5f));
        // The rig stands on its leaves, so half a turn points the tip down into the pot. The
        // toppings are added to the fruit itself and share its turn and scale.
        var fruit = strawberry.Add("Fruit").Turned(180).Scaled(1.15f)
            .Skeleton(JellyCreation.StrawberryRig, StrawberryOrder, masking: Masking.Outside);
        return strawberry.GuidedBy(hand, seconds: 1.5f).Tool(new PrepareStrawberry
        {
            selectSound = "jelly_3_strawberry_select",
            chocoBowl = pool,
            transformBowl = pot,
            strawberryPlate = plate.Add(new StrawberryPlate()),
            toppings = fruit.Toppings(StrawberryOrder + 1),
            particlePrefab = Effects["chocolate_splash"].Template(PotFrontOrder + 1),
        }, size: (2.3f, 2.5f));
    }

    private static PopupStrawberry Popup(Scene scene, SceneObject controller)
    {
        var popup = scene.Add("Popup", at: (-1.15f, -0.1f)).Group(PopupOrder)
            .Sprite(Art.Sheet("jelly/strawberry")["card"]).Hidden();
        var strawberry = popup.Add(StrawberryToppingSticker.StrawberryName, at: (0, 0.1f)).Scaled(2.5f)
            .Skeleton(JellyCreation.StrawberryRig, order: 1, play: "dipped", speed: 0, skin: "close_up")
            .Polygon((-0.15f, 1), (-0.85f, -0.2f), (-0.7f, -0.7f), (0.7f, -0.7f), (0.85f, -0.2f), (0.15f, 1));
        // The spots come in runs of SpotsPerKind, so the division gives the kind: the first run
        // takes strands, the next one stars. Spots yields the same places in the same order for
        // every strawberry, so an index means the same spot here as on the dipped one.
        List<StrawberrySprinkle> spots =
        [
            .. strawberry.Spots(order: 2).Select((spot, index) => spot.Owner.Circle(0.15f).Add(new StrawberrySprinkle
            {
                index = index,
                sprinkleSprites = JellyArt.ToppingsOf(index / StrawberryToppings.SpotsPerKind),
            })),
        ];
        var shakers = scene.PullOutBar("ToppingBar", JellyArt.ToppingNames.Count, Shaker);
        // The sticker step and the popup get the same list of spots: the one works with them, the
        // other waits for their report to show the check button.
        return popup.Add(new PopupStrawberry
        {
            lightBox = scene.Add("LightBox").Sprite(Sprite.White, LightBoxOrder, size: (16, 10))
                .Tinted(Color.Clear).SpriteRenderer,
            strawberryStickerMNG = controller.Add(new StrawberryStickerMNG { bar = shakers, sprinkles = spots }),
            strawberrySprinkles = spots,
            checkBtn = scene.CheckButton(),
        });
    }

    // It sprinkles what lies under its lid and where the toppings fall, once it is held upside down.
    private static StrawberryToppingSticker Shaker(SceneObject item, int kind)
    {
        item.Add("Picture").Skeleton(Art.Rig("jelly/shaker"), play: "idle", skin: JellyArt.ToppingNames[kind])
            .Circle(0.4f, offset: (-0.3f, -0.5f)).With(new ColliderChecker());
        return new StrawberryToppingSticker();
    }
}
