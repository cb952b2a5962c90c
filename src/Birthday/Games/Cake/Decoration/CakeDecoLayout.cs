/*
 * Builds the decoration scene from the bottom of the cake upwards: stand, layers, cream, piping
 * and candles. Each step has a method here that makes its manager together with the bar, guides
 * and colliders it needs, and Build puts the managers on the frame beside CakeDecoScene, which
 * fetches them by type and runs them in its own order. The parts share one cake object, so that
 * places and pictures are set relative to its pivot, while the tins start in the scene and only
 * their layers join the stand. Tiers holds the measurements that both the tins and the piping
 * bands use.
 */
using Birthday.Scripts.Common;
using Tovix.Module.HandsGuide.Scripts;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The patisserie's table, on which the cake is put together, and the bars that wait beside it.</summary>
public static class CakeDecoLayout
{
    /// <summary>
    /// LayerOrder is -5 + 2 = -3, and each tier adds its index, so the layers take -3, -2 and -1
    /// from the bottom up. That keeps them above the stand at -5 and below the cream's guide at 0
    /// and the cream at 1.
    /// </summary>
    private const int LayerOrder = CakeArt.StandOrder + 2, TinOrder = 10;

    /// <summary>The pivot of the cake's pictures.</summary>
    private static readonly Vec2 CakeAt = (0, -1.2f);

    private static readonly Color Faint = Color.White.WithAlpha(0.5f);

    /// <summary>From the bottom: half the width, the world y of the middle, and where its tin hovers.</summary>
    private static readonly (float Radius, float Y, float TinY)[] Tiers =
        [(2.05f, -1.12f, 1.3f), (1.68f, -0.22f, 2), (1.34f, 0.64f, 2.6f)];

    private static EffectSet Effects => Art.Effects("cake/decoration");

    private static EffectSet Common => Art.Effects("common/particles");

    public static void Build(Scene scene)
    {
        scene.Add("Patisserie").Sprite(Art.Sheet("cake/patisserie")["patisserie"], Backdrops.Order);
        var cake = scene.Add("Cake", CakeAt);
        var hint = scene.Add("Hint").Add(new NontouchHint());
        // Made ahead of the frame, because each tin's layer needs the stand's place, which becomes
        // its parent after the drop.
        var stand = Stand(scene, cake);
        scene.Frame(new CakeDecoScene { commonEndingMng = scene.Ending() })
            .With(stand)
            .With(new CakeDecoOvenBowlMNG { bowls = [.. Tiers.Select((_, tier) => Tin(scene, tier, stand.place, hint))] })
            .With(Cream(scene, cake, hint))
            .With(Piping(scene, cake))
            .With(Candles(scene, cake));
    }

    private static CakeDecoPlateMNG Stand(Scene scene, SceneObject cake) => new()
    {
        bar = scene.PullOutBar("PlateBar", CakeArt.Stands.Count, (item, index) =>
        {
            item.BarPicture(CakeArt.Stands[index]).Owner.Scaled(0.235f);
            return new PlateSticker();
        }),
        place = cake.Add("PlatePlace").Place(size: (3, 2.4f), offset: (0, -0.8f), order: CakeArt.StandOrder, place: new PlatePlace
        {
            sprites = CakeArt.Stands,
            guideSprites = CakeArt.StandOutlines,
            particle = Common["stars"].Template(),
        }),
        checkBtn = scene.CheckButton(new PlateCheckBtn()),
    };

    /// <summary>
    /// Makes a tin with its layer as a child, so that the layer travels with the tin until
    /// CakeDecoBread.Drop moves it to the stand.
    /// </summary>
    private static CakeDecoOvenBowl Tin(Scene scene, int tier, PlatePlace stand, NontouchHint hint)
    {
        var art = Art.Sheet("cake/layers");
        // Starts at the hidden height with its box off; CakeDecoOvenBowl.Appear brings it down and
        // turns the box on. The box is 0.4 wider than the layer: for the bottom tier 2.05 * 2 +
        // 0.4 = 4.5.
        var tin = scene.Add($"Tin{tier + 1}", at: (0, CakeDecoOvenBowl.HiddenY)).Sprite(art[$"mould_{tier + 1}"], TinOrder)
            .Box((Tiers[tier].Radius * 2 + 0.4f, 2.2f), offset: (0, -0.2f), enabled: false).PulledInPlace();
        // The hand shows a pull of 1.8 downwards, comfortably more than the one unit that the tin
        // asks for.
        tin.GuidedBy(tin.Add("Hand").DragHand(from: (0.3f, 0.1f), to: (0.3f, -1.7f), seconds: 0.8f, delay: 0), seconds: 1.6f);
        return tin.Add(new CakeDecoOvenBowl
        {
            appearY = Tiers[tier].TinY,
            hint = hint,
            bread = tin.Add("Layer").Sprite(art[$"layer_{tier + 1}"], LayerOrder + tier).Add(new CakeDecoBread
            {
                dropY = Tiers[tier].Y,
                platePlace = stand,
                particleDrop = Effects["landing"].Template(),
            }),
        });
    }

    private static CakeDecoCreamMNG Cream(Scene scene, SceneObject cake, NontouchHint hint)
    {
        var creams = CakeArt.Creams;
        // The first cream gives the size and centre for every flavour, so the cream pictures have
        // to share the same bounds.
        var area = cake.Add("CreamSketchbook").Box(creams[0].Size, creams[0].Bounds.Center);
        area.PaintSurface(creams[0], Art.Sheet("common/brushes")["round_101"], CakeArt.CreamOrder);
        var sketchbook = area.Add(new CakeDecoCreamSketchbook { sketchSprites = creams });
        // The guide lies one order below the cream, so fresh paint covers it and the faint part
        // left over shows where cream is missing.
        return new()
        {
            bar = scene.PullOutBar("CreamBar", creams.Count, (item, index) => Knife(item, index, sketchbook)),
            sketchbook = sketchbook,
            guide = cake.Add("CreamGuide").Sprite(null, CakeArt.CreamOrder - 1)
                .Tinted(Color.White.WithAlpha(0.25f)).SpriteRenderer,
            hint = hint,
        };
    }

    private static CreamSticker Knife(SceneObject item, int index, CakeDecoCreamSketchbook sketchbook)
    {
        item.Pulsing("cake_8_knife_guide", CreamSticker.HeldScale, CreamSticker.RestingScale);
        item.Add("Picture", at: (-0.02f, 0)).Scaled(0.66f).Sprite(CakeArt.Knives[index]);
        var tip = item.Add("Brush", at: (-0.15f, 0.05f)).Circle(0.3f).With(new ColliderChecker());
        // Cancels the scale of the knife in hand, 0.7 * 1.4285715 = 1, so that the drops keep
        // their own size while it is carried.
        var tail = tip.Add("Tail").Scaled(1 / CreamSticker.HeldScale)
            .Particles(Effects["spreading"], order: -1, play: false).Tinted(CakeArt.CreamColors[index]);
        return new CreamSticker
        {
            brush = tip.Add(new PaintBrush
            {
                surface = sketchbook.Surface,
                paintSound = "cake_8_knife_paint",
                tailSound = "cake_8_knife_particle",
                trail = tail.Get<ParticlePlayer>(),
            }),
        };
    }

    private static CakeDecoBagMNG Piping(Scene scene, SceneObject cake) => new()
    {
        bar = scene.PullOutBar("BagBar", CakeArt.DecoSkins.Count, (item, index) =>
        {
            // Undoes the held scale in the same way, so the bag has its natural size in hand. The
            // circle sits off its middle, at the lower left, and is the part that touches the
            // bands.
            item.Add("Bag", at: (-0.1f, -0.1f)).Scaled(1 / DecoBagSticker.HeldScale)
                .Skeleton(Art.Rig("cake/bag"), skin: CakeArt.DecoSkins[index])
                .Circle(0.2f, offset: (-0.6f, -0.6f)).With(new ColliderChecker());
            return new DecoBagSticker { particle = Effects[$"piping_{CakeArt.DecoSkins[index]}"].Template() };
        }),

        // The bands lie a nozzle apart, so that it touches one at a time; the outer two reach beyond the cake.
        sheets = [Sheet(cake, 1, bottom: -1.4f, top: -0.2f), Sheet(cake, 2, 0.18f, 1), Sheet(cake, 3, 1.38f, 3.1f)],
    };

    private static CakeDecoSheet Sheet(SceneObject cake, int tier, float bottom, float top)
    {
        // Tiers are counted from 1 here and from 0 in the array. The box is centred between bottom
        // and top: tier 2, from 0.18 to 1, gets a height of 0.82 around 0.59, and a width of 1.68
        // * 2 + 0.8 = 4.16.
        var spot = cake.Add($"Spot{tier}")
            .Box((Tiers[tier - 1].Radius * 2 + 0.8f, top - bottom), offset: (0, (bottom + top) / 2));
        return spot.Add(new CakeDecoSheet
        {
            index = tier,
            skeletonAnimation = Garland("Garland").Get<Skeleton>(),
            guide = Garland("Guide").Tinted(Faint).Hidden().Get<Skeleton>(),
        });

        // Serves both the real piping and its faint guide, so the two line up exactly. At speed 0
        // the animation does not advance by itself.
        SceneObject Garland(string name) =>
            spot.Add(name).Skeleton(CakeArt.Garland(tier), CakeArt.GarlandOrder, play: "move", loop: false, speed: 0);
    }

    /// <summary>
    /// The positions follow CakeArt.CandlePlaces, which fixes both the order of filling and the
    /// order of the saved indexes, so reordering that list changes where saved candles belong.
    /// </summary>
    private static CakeDecoCandleMNG Candles(Scene scene, SceneObject cake) => new()
    {
        bar = scene.PullOutBar("CandleBar", CakeArt.CandleSkins.Count, (item, index) =>
        {
            item.Add("Candle", at: (0, -0.15f)).Scaled(0.8f)
                .Skeleton(Art.Rig("cake/candle"), play: "idle", skin: CakeArt.CandleSkins[index]);
            return new CandleSticker();
        }),
        positions = [.. CakeArt.CandlePlaces.Select((at, index) => Position(cake, at, index))],
        checkBtn = scene.CheckButton(new CandleCheckBtn()),
    };

    // Its box reaches down over the cake, since small children let go anywhere on it.
    private static CandlePosition Position(SceneObject cake, Vec2 at, int index)
    {
        // Reaches from 0.6 above the place to 2.8 below it. The box is off until a candle is in
        // hand, and touching any one position is enough, since the candle goes to the next in turn
        // and not to the one touched.
        var position = cake.Add($"CandlePosition{index}", at).Box((1.2f, 3.4f), offset: (0, -1.1f), enabled: false);
        // The placed candle is cloned from this guide, so the order chosen here counts for both: 8
        // for the four places in front, 6 for those behind.
        var guide = position.Add("Guide").Skeleton(Art.Rig("cake/candle"), CakeArt.CandleOrder(index), play: "idle")
            .Tinted(Faint);
        return position.Add(new CandlePosition
        {
            skeletonGuide = guide.Hidden().Get<Skeleton>(),
            particleDone = Common["sparkle"].Template(scale: 0.7f),
        });
    }
}
