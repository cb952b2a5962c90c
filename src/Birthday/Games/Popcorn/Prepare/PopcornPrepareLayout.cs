/*
 * Builds the popcorn's first scene: it lays out the burner, pot, lid and steam, then the bowl,
 * bottle and spoon, and hands them to the two steps that play it. Build is the entry; the private
 * helpers make the props and return the components that the steps need. Shared pieces are passed
 * along by hand: both syrup skeletons go to the bottle and to the spoon, and the bowl's kernels go
 * to the popping step and to the spoon. So the pot and the bowl must exist before the steps are
 * put together.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>The worktop with the glass pot on its burner; the bowl, the syrup and the spoon wait out of sight.</summary>
public static class PopcornPrepareLayout
{
    // Whatever goes into the pot is drawn between its two halves, and the lid over its front.
    private const int BurnerOrder = -1, PotBackOrder = 0, SyrupBackOrder = 1, BowlOrder = 2, CornOrder = 3, CoatOrder = 4;
    private const int SyrupFrontOrder = 5, SpoonOrder = 6, PotFrontOrder = 8, LidOrder = 9, SteamOrder = 10;
    private const int KnobOrder = 11, CarriedOrder = 20;

    /// <summary>The middle of the pot's rim, where the lid rests, and how far below it the pot stands on the burner.</summary>
    private const float RimY = -0.15f, PotDepth = 1.8f;

    /// <summary>
    /// The bowl and the bottle both start here, to the right of their homes at 4.7 and 4.72. It
    /// must stay off the screen, since neither is hidden while it waits.
    /// </summary>
    private const float WaitingX = 9.6f;

    private static EffectSet Effects => Art.Effects("popcorn/particles");

    public static void Build(Scene scene)
    {
        scene.Kitchen();
        var burner = scene.Add("Burner", at: (0, RimY - PotDepth))
            .Skeleton(Art.Rig("popcorn/burner"), BurnerOrder, play: "idle");
        var pot = scene.Add("Pot", at: (0, RimY));
        var potRig = Art.Rig("popcorn/pot");
        // The halves are two skeletons of one rig, told apart by skin. The popping step gets them
        // as a pair and plays the same animation on both, or they would no longer match.
        var back = pot.Add("Back").Skeleton(potRig, PotBackOrder, play: "idle", skin: "back").Get<Skeleton>();
        var front = pot.Add("Front").Skeleton(potRig, PotFrontOrder, play: "idle", skin: "front").Get<Skeleton>();
        var (syrupFront, syrupBack) = (Syrup(pot, "front", SyrupFrontOrder), Syrup(pot, "back", SyrupBackOrder));
        // The lid starts at the same height to which LidOff raises it again. Its own steam travels
        // with it, while the rim's steam stays on the pot.
        var lid = scene.Add("Lid", at: (0, PopcornMakingMNG.LidRaisedY)).Skeleton(Art.Rig("popcorn/lid"), LidOrder);
        var steam = lid.Add("Steam", at: (0, 1.45f)).Particles(Effects["steam"], SteamOrder);
        var steamRim = pot.Add("SteamRim", at: (0, 0.05f)).Particles(Effects["steam_rim"], SteamOrder);

        // Both tools are let go anywhere over the pot; neither reaches it from where it waits.
        scene.Add(CornBowl.PlaceName, at: (0.2f, 1.2f)).Box((4.4f, 3.2f));
        // A place and its tool are linked by name alone: the tool gets the same constant as its
        // targetName. The two boxes coincide, so only the name tells them apart.
        scene.Add(PopcornSyrup.PlaceName, at: (0.2f, 1.2f)).Box((4.4f, 3.2f));

        var bowl = Bowl(scene);
        // The order of play comes from RunSteps in PopcornPrepareScene, which fetches each step by
        // its type, not from the order of these calls. The pot's Top starts hidden because it
        // closes the rim: Heat switches it on just before the corn pops, when the kernels have
        // already fallen in.
        scene.Frame(new PopcornPrepareScene())
            .With(new PopcornMakingMNG
            {
                powerButton = burner.BurnerButton(at: (2.15f, -0.95f), KnobOrder),
                particlePower = Effects["power_on"].Template(KnobOrder + 1),
                skeletonAnimationRange = burner.Get<Skeleton>(),
                skeletonAnimationPots = [back, front],
                colliderTop = pot.Add("Top").Hidden().Chain((-2.2f, 0), (-1.5f, 0.45f), (1.5f, 0.45f), (2.2f, 0)),
                cornBowl = bowl,
                corns = bowl.corns,
                transformTop = lid,
                lidDownY = RimY,
                topSkeletonAnimations = [lid.Get<Skeleton>()],
                particleSteam = steam.Get<ParticlePlayer>(),
                particleSteam2 = steamRim.Get<ParticlePlayer>(),
            })
            .With(new PopcornColoringMNG
            {
                popcornSyrup = Bottle(scene, syrupFront, syrupBack),
                spoon = Spoon(scene, syrupFront, syrupBack, bowl.corns),
                particleDone = Effects["coloring_done"].Template(SteamOrder),
            });

        // The floor lies just behind the base's front edge, so that the corn is seen to stand in the pot. The walls
        // reach high above it, for the kernels that fall in, and on the right a funnel reaches past the tipped bowl.
        pot.Add("Walls").Chain(
            (-2.06f, 6), (-2.06f, 0), (-1.84f, -1.66f), (1.84f, -1.66f), (2.06f, 0), (2.06f, 0.5f), (3.2f, 1.8f));
    }

    /// <summary>
    /// Speed 0 holds the animation until PopcornSyrup.Pour sets the speed to 1 and plays it. Once
    /// dipped, the spoon sets the speed back to 0 and plays "melt", which is then scrubbed by the
    /// stirring.
    /// </summary>
    private static Skeleton Syrup(SceneObject pot, string skin, int order) => pot.Add($"Syrup_{skin}", at: (-0.04f, -0.75f))
        .Skeleton(Art.Rig("popcorn/syrup"), order, play: "syrup", loop: false, speed: 0, skin: skin).Get<Skeleton>();

    private static CornBowl Bowl(Scene scene)
    {
        var art = Art.Sheet("popcorn/bowl");
        var bowl = scene.Add("CornBowl", at: (WaitingX, -1.7f)).Group(CarriedOrder).Sprite(art["bowl"], BowlOrder);
        // This query is lazy: the kernels are made only when the list for CornBowl.corns is filled
        // from it below. Running through it again would add a second set to the bowl, so other
        // code must use that list.
        var corns = KernelPlaces().Select((place, index) =>
        {
            // Masking.Outside hides a kernel wherever the mask of the bowl's front lies, so the
            // corn seems to sit behind the front edge. That mask covers CornOrder alone.
            var kernel = bowl.Add("Corn", place)
                .Sprite(PopcornArt.Kernel, CornOrder, Masking.Outside)
                .With(new CapsuleCollider { Size = (0.26f, 0.34f), Friction = 0.3f, Bounce = 0.2f });
            return kernel.Add(new Corn
            {
                spritePopcorn = PopcornArt.Popped,
                spriteColored = PopcornArt.Coated,
                spriteRendererColored = kernel.Add("Coat").Sprite(null, CoatOrder).SpriteRenderer,
            });
        });
        return bowl.Pulsing("popcorn_1_corn_guide").Tool(new CornBowl
        {
            selectSound = "popcorn_1_corn_select",
            putSound = "popcorn_1_corn_put",
            targetName = CornBowl.PlaceName,
            homeX = 4.7f,
            goneX = 9.1f,
            pouringPlace = (1.1f, 2.1f),
            pourSeconds = 2.5f,
            appearSound = "popcorn_1_bowl_appear",
            disappearSound = "popcorn_1_bowl_disappear",
            shadow = bowl.Add("Shadow", at: (0, -0.95f)).Sprite(art["bowl_shadow"], BowlOrder - 1).SpriteRenderer,
            corns = [.. corns],
            walls = bowl.Add("Walls").Hidden()
                .Chain((-1.32f, 0.4f), (-1.1f, -0.3f), (-0.6f, -0.62f), (0.6f, -0.62f), (1.1f, -0.3f), (1.32f, 0.4f)),
            gameObjectMask = bowl.Add("Mask").Mask(art["bowl_front"], range: (CornOrder, CornOrder)),
        }, size: (2.9f, 2.2f), offset: (0, 0.1f));
    }

    // Three rows that heap up over the rim, each a little narrower than the one below it.
    private static IEnumerable<Vec2> KernelPlaces()
    {
        (float Y, int Count)[] rows = [(0.02f, 8), (0.3f, 7), (0.56f, 5)];
        // A little more than a kernel's width of 0.26. The outer kernels of the lowest row are
        // centred 1.015 from the middle, inside the bowl's walls, which stand about 1.2 out at
        // that height.
        const float Apart = 0.29f;
        foreach (var (y, count) in rows)
        {
            // Centres the row on x = 0: for 8 kernels the middle index is 3.5, so x runs from -3.5
            // * 0.29 = -1.015 to 1.015. Without the 2f, 7 / 2 would give 3 and shift the row. The
            // order, lowest row first, also decides the index that CornBowl.LetGo gives each
            // kernel.
            for (var i = 0; i < count; i++) yield return ((i - (count - 1) / 2f) * Apart, y);
        }
    }

    private static PopcornSyrup Bottle(Scene scene, Skeleton front, Skeleton back)
    {
        var art = Art.Sheet("popcorn/syrup");
        var bottle = scene.Add("Syrup", at: (WaitingX, -0.9f)).Group(CarriedOrder).Skeleton(Art.Rig("popcorn/bottle"), play: "idle");
        return bottle.Pulsing("popcorn_2_syrup_guide").Tool(new PopcornSyrup
        {
            selectSound = "popcorn_2_syrup_select",
            targetName = PopcornSyrup.PlaceName,
            usePoint = (0.74f, 2.2f),
            pourSound = "popcorn_2_syrup",
            flySeconds = 1,
            pourSeconds = 2.5f,
            shadow = bottle.Add("Shadow", at: (0, -1.45f)).Sprite(art["syrup_bottle_shadow"], -1).SpriteRenderer,
            syrupSkeletonAnimation = front,
            syrupSkeletonAnimationBack = back,
            particleSyrup = Effects["syrup_splash"].Template(SteamOrder),
        }, size: (1.6f, 3));
    }

    private static PopcornSpoon Spoon(Scene scene, Skeleton front, Skeleton back, IReadOnlyList<Corn> corns)
    {
        var art = Art.Sheet("popcorn/syrup");
        // The head both carries the particles and is the innerCollider that pushes the corn, so
        // switching it off in OnRising affects both. The coat's alpha follows the same rate that
        // colours the corn; at 1 / 6 per second, a full rate of 1 takes six seconds.
        var (spoon, head, coat) = scene.StirringSpoon(PopcornSpoon.RaisedY, art["spoon"], art["spoon_syrup"], SpoonOrder,
            head: ((0, -1.1f), 0.36f), Effects, "popcorn_3_spoon_guide", guideAt: (0, -1.1f));
        return spoon.Tool(new PopcornSpoon
        {
            selectSound = "popcorn_3_spoon_select",
            raisedY = PopcornSpoon.RaisedY,
            loweredY = PopcornSpoon.LoweredY,
            goneX = PopcornSpoon.GoneX,
            appearSound = "popcorn_3_spoon_appear",
            disappearSound = "popcorn_3_spoon_disappear",
            workSound = "popcorn_3_spoon",
            workArea = Rect.Between((-1.7f, 0.1f), (1.7f, 1.9f)),
            ratePerSecond = 1 / 6f,
            gauge = scene.Gauge(),
            particles = head.Get<ParticlePlayer>(),
            scrubbed = [new(front, "melt"), new(back, "melt")],
            skeletonAnimationSyrup = front,
            skeletonAnimationSyrupBack = back,
            corns = corns,
            innerCollider = head,
            spoonSyrupRenderer = coat,
        }, size: (1.3f, 3.6f), offset: (0, -0.3f));
    }
}
