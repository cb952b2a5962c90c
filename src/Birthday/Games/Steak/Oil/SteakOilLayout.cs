/*
 * Builds the objects of the frying scene and hands its two steps, cutting and frying, to the scene
 * frame. Build makes the fryer, the net and the bowl of sticks in that order, because every stick
 * is given the net at creation. The net needs the sticks as well, so it begins with an empty list
 * that Build replaces once the bowl exists. Popup makes the cutting card on its own and shares
 * only the potato pictures with the rest.
 */
using Birthday.Scripts.Cake.Prepare;
using Birthday.Scripts.Common;
using Tovix.Module.HandsGuide.Scripts;
using Tovix.Module.Input;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>The worktop with the fryer and its net; the bowl of sticks and the card with the cutter wait out of sight.</summary>
public static class SteakOilLayout
{
    /// <summary>
    /// Each stick takes two orders from FryOrder on, one for itself and one for its golden picture.
    /// Ten sticks fill 11 to 30, which makes 31 the first free order for the bowl's front; more
    /// sticks would need a higher BowlFrontOrder.
    /// </summary>
    private const int FryerOrder = 0, BubbleOrder = 1, NetOrder = 2, BowlBackOrder = 10, FryOrder = 11, BowlFrontOrder = 31;
    private const int LightBoxOrder = 40, PopupOrder = 41;

    /// <summary>The fryer and the net are drawn larger than their pictures, so that ten sticks fit in the net.</summary>
    private const int Sticks = 10;

    /// <summary>
    /// NetScale is applied to the net's picture and not to the net object, so whatever is measured
    /// in the picture (basket, rim, touch area) has to be multiplied by it before it is placed on
    /// the net.
    /// </summary>
    private const float FryerScale = 1.05f, NetScale = 1.2f;

    /// <summary>Where the net waits in the oil, and the middle of its basket from there, in the net's picture.</summary>
    private static readonly Vec2 NetAt = (0.11f, -0.04f), Basket = (-0.95f, 0.25f);

    /// <summary>The basket's half width and height in the picture, less a little for the rim.</summary>
    private static readonly Vec2 BasketReach = (1.6f, 1.26f);

    private static Sheet Potato => Art.Sheet("steak/potato");

    private static Sheet Fryer => Art.Sheet("steak/fryer");

    private static EffectSet Effects => Art.Effects("steak/particles");

    public static void Build(Scene scene)
    {
        scene.Kitchen();
        var gauge = scene.Gauge();
        var fryer = scene.Add("Fryer", at: NetAt + (-0.9f * NetScale, -0.1f * NetScale)).Scaled(FryerScale)
            .Sprite(Fryer["fryer"], FryerOrder);
        // The bowl looks for its target by this name, which Bowl passes as targetName; both must
        // use the same constant.
        fryer.Add(PotatoBowl.CheckerName, at: (0.4f, 0.9f)).Box((4.2f, 2.6f));
        var bubbles = fryer.Add("Bubbles").Particles(Effects["fryer_bubbles"], BubbleOrder, play: false);
        var net = Net(scene, gauge);
        var bowl = Bowl(scene, net);
        // PotatoNet reads this list each time it starts the fries, pushes them or browns them.
        // Left empty, those loops would do nothing and the sticks would neither move nor change
        // colour.
        net.potatoFries = bowl.potatoFries;

        // SteakOilScene fetches the steps by type and sets their order itself, so the order of the
        // calls here does not decide which step plays first.
        scene.Frame(new SteakOilScene())
            .With(Popup(scene))
            .With(new FryChipMNG
            {
                potatoBowl = bowl,
                potatoNet = net,
                particleBubbles = [bubbles.Get<ParticlePlayer>()],
                particleDone = Effects["fries_done"].Template(FryOrder + 20),
            });
    }

    private static PotatoNet Net(Scene scene, FlourGauge gauge)
    {
        // PotatoNet.Appear slides its parent to x 0, so the net needs this holder; its own offset
        // NetAt stays as it is during the slide.
        var holder = scene.Add("NetHolder");
        var net = holder.Add("Net", NetAt);
        var picture = net.Add("Picture").Scaled(NetScale).Sprite(Fryer["net"], NetOrder);
        var middle = Basket * NetScale;
        // The rim is an ellipse around the basket's middle, with a point every 11.25 degrees. The
        // 33rd point, at 360 degrees, falls on the first and closes the chain; with 32 points a
        // gap would be left for sticks to slip through.
        var rim = Enumerable.Range(0, 33)
            .Select(step => middle + Vec2.FromAngle(step * 360f / 32) * BasketReach * NetScale).ToArray();
        var cap = net.Add("Cap").Chain(rim);
        // Stays off until PotatoNet.Appear has finished sliding the net in and enables it.
        cap.Get<Collider>().Enabled = false;
        var hand = net.Add("Hand", at: middle).RubHand(from: (-0.8f, 0), to: (0.8f, 0), seconds: 0.35f, delay: 0, pause: 0);
        net.GuidedBy(hand, seconds: 2.1f);
        // The touch area is the scaled basket plus a margin of 0.2 on each side: 1.6 * 2 * 1.2 +
        // 0.4 = 4.24 wide and 1.26 * 2 * 1.2 + 0.4 = 3.424 high.
        return net.Tool(size: BasketReach * 2 * NetScale + (0.4f, 0.4f), offset: middle, heldScale: 1, tool: new PotatoNet
        {
            workArea = PotatoNet.Reach,
            potatoFries = [],
            colliderCap = cap.Get<Collider>(),
            gauge = gauge,
            spriteRendererNet = picture.SpriteRenderer,
            spriteDone = Fryer["net_done"],
        });
    }

    // In the bowl, until it spills them. Each draws above the one before it, the golden picture just above itself.
    private static PotatoFry Stick(SceneObject bowl, PotatoNet net, int index)
    {
        // Five sticks to a row, and the whole-number division picks the row. Stick 7 lies at x -1
        // + 2 * 0.5 = 0 and y 0.02 + 0.14 = 0.16, turned 329 % 30 - 15 = 14 degrees. The angles
        // look random but are the same on each run, within -15 to 14.
        var stick = bowl.Add($"Fry{index}", at: (-1 + index % 5 * 0.5f, 0.02f + index / 5 * 0.14f)).Turned(index * 47 % 30 - 15);
        stick.Sprite(Potato["fry"], FryOrder + 2 * index).Capsule((1.02f, 0.22f));
        var golden = stick.Add("Golden").Sprite(Potato["fry_golden"], FryOrder + 2 * index + 1);
        return stick.Add(new PotatoFry { potatoNet = net, spriteRendererDone = golden.SpriteRenderer });
    }

    private static PotatoBowl Bowl(Scene scene, PotatoNet net)
    {
        var bowl = scene.Add("Bowl", at: (9.35f, 0.2f)).Pulsing("steak_5_potato_guide");
        bowl.Add("Back").Sprite(Potato["bowl_back"], BowlBackOrder);
        bowl.Add("Front").Sprite(Potato["bowl_front"], BowlFrontOrder);
        // The sticks are children of the bowl and so come in with it. The bowl tool and, through
        // Build, the net hold this same list.
        List<PotatoFry> fries = [.. Enumerable.Range(0, Sticks).Select(index => Stick(bowl, net, index))];

        return bowl.Tool(size: (3.2f, 1.9f), offset: (0, -0.5f), tool: new PotatoBowl
        {
            targetName = PotatoBowl.CheckerName,
            selectSound = "steak_5_potato_select",
            putSound = "steak_5_potato_put",
            putSoundOnUse = false,
            homeX = PotatoBowl.HomeX,
            goneX = PotatoBowl.AwayX,
            pouringPlace = PotatoBowl.SpillingPlace,
            pourSeconds = PotatoBowl.SpillSeconds,
            tippedAngle = PotatoBowl.TippedAngle,
            tipSeconds = PotatoBowl.TipSeconds,
            rightingSeconds = PotatoBowl.RightingSeconds,
            disappearSound = "steak_5_potato_disappear",
            potatoFries = fries,
        });
    }

    private static PopupCuttingMNG Popup(Scene scene)
    {
        // The group ranks the whole card at PopupOrder, above the light box, so the small orders
        // of its parts only rank them among themselves.
        var popup = scene.Add("Popup").Group(PopupOrder).Sprite(Potato["card"]);
        var cutter = popup.Add("Cutter", at: (-1.2f, -0.6f))
            .Skeleton(Art.Rig("steak/cutter"), order: 1, play: "cut", loop: false, speed: 0).Get<Skeleton>();
        var bowl = popup.Add("CutBowl", at: (9.3f, -1.88f)).Hidden();
        bowl.Add("Back").Sprite(Potato["bowl_back"], order: 2);
        var pile = bowl.Add("Sticks", at: (0, 0.1f)).Sprite(Potato["sticks_pile"], order: 3).Hidden();
        bowl.Add("Front").Sprite(Potato["bowl_front"], order: 4);
        // The sum is the cutter's place plus the way from there to its handle. The knob is a child
        // of the card and not of the cutter, so moving the cutter means changing both positions.
        var knob = popup.Add("Handle", at: (-1.2f + 3.53f, -0.6f + 2.15f)).Circle(0.7f).PulledInPlace();
        var hand = knob.Add("Hand").DragHand(from: (0, 0), to: (0, -1.2f), seconds: 0.8f, delay: 0, pause: 0);
        knob.GuidedBy(hand, seconds: 1.5f);
        return new PopupCuttingMNG
        {
            transformPopup = popup,
            lightBox = scene.Add("LightBox").Sprite(Sprite.White, LightBoxOrder, size: (15.6f, 9.6f)).Tinted(Color.Clear).SpriteRenderer,
            potatoCutter = knob.Add(new PotatoCutter
            {
                skeletonAnimationCutter = cutter,
                transformBowl = bowl,
                gameObjectPotato = pile,
                particleDone = bowl.Add("Sparkle", at: (0, 0.3f)).Particles(Art.Effects("common/particles")["sparkle"], 5).Hidden(),
                hint = knob.Add(new NontouchHint()),
            }),
        };
    }
}
