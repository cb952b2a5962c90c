/*
 * Builds the hat workshop scene. Build lays out the bench and makes the objects that steps share,
 * then each helper makes one step with its bar, places or tool and hands it those objects. The
 * steps become components beside ClothesScene, which finds them by type and decides the order of
 * play. Much of the scenery starts hidden and is shown by the step that needs it. Pictures, skins
 * and particles are matched to the child's choice by index alone, so parallel lists must keep the
 * same order.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>The hat workshop: a cutting board on the worktable, the tools that come in, and the bars.</summary>
public static class ClothesLayout
{
    /// <summary>
    /// Orders on the workbench, which is one sorting group. The piece lies under the fabric until the cut is complete, and
    /// the cut edge covers the dashed outline as the knife goes.
    /// </summary>
    private const int PieceOrder = -1, FabricOrder = 0, GuideOrder = 2, EdgeOrder = 3, StripOrder = 4, GlueGuideOrder = 5,
        ConeOrder = 4, StickerOrder = 5, PompomOrder = 6, DecoOrder = 8;

    /// <summary>
    /// The tools stand in the scene, outside the bench's group, so this is compared with the whole
    /// bench at 0 and not with the orders above.
    /// </summary>
    private const int ToolOrder = 20;

    /// <summary>The middle of the fabric sheet, where the cut piece and the cone stand as well.</summary>
    public static readonly Vec2 FabricAt = (-0.8f, -0.2f);

    /// <summary>Where the knife comes in from, at the height of the outline's start.</summary>
    private static readonly Vec2 KnifeFrom = (CurveCutter.AwayX, 1.45f);

    private static readonly Vec2 GlueFrom = (8.7f, 0.2f);

    /// <summary>The middle of the cone's brim, once it has grown to its full size.</summary>
    private static readonly Vec2 BrimAt = (-0.8f, -2.36f);

    /// <summary>
    /// Given directly and not worked out from FabricAt, as are BrimAt, PompomsAt and the height of
    /// KnifeFrom; if the sheet moves, they must be moved too.
    /// </summary>
    private static readonly Vec2 DecoAt = (-0.8f, 1.94f);
    /// <summary>
    /// From the top down, because a place's index here is its index in the saved pompoms. They
    /// stand 1.08 apart and each is 1 high, so neighbours do not overlap.
    /// </summary>
    private static readonly Vec2[] PompomsAt = [(-0.8f, 0.64f), (-0.8f, -0.44f), (-0.8f, -1.52f)];

    private static Sheet Cut => Art.Sheet("hat/cut");

    private static EffectSet Effects => Art.Effects("hat/particles");

    private static Sprite Brush => Art.Sheet("common/brushes")["round_51"];

    public static void Build(Scene scene)
    {
        scene.Add("Workshop").Sprite(Art.Sheet("hat/workshop")["workshop"], Backdrops.Order);
        var bench = scene.Add("Hat").Group(0);
        // One button serves the fabric, decoration and sticker steps. The pompom step goes
        // without, as filling its last place ends it.
        var check = scene.CheckButton();
        var fabric = Fabric(scene, bench, check);
        // Drawn below the fabric only until the cut is complete; CuttingMNG then raises it to one
        // above the fabric.
        var piece = bench.Add("Piece", FabricAt).Skeleton(Art.Rig("hat/cut"), PieceOrder, play: "idle").Hidden();
        var edge = bench.Add("CutLine", FabricAt).Hidden()
            .PaintSurface(Cut["cut_line"], Brush, EdgeOrder, done: Cut["cut_line_done"]);
        // Shares order 4 with the glue strip, which works because RollHat hides the strip before
        // it shows the cone.
        var cone = bench.Add("Cone", FabricAt).Skeleton(Art.Rig("hat/roll"), ConeOrder, play: "idle", loop: false).Hidden();
        // The choices are still unknown here, so the lists the places draw from are passed whole,
        // and both rigs with the skins of the fabrics.
        scene.RasterAhead([.. HatArt.Fabrics, .. HatArt.Decos(), .. HatArt.Pompoms(), Cut["cut_line_done"]]);
        scene.RasterAhead(Art.Rig("hat/cut"), HatArt.FabricSkins);
        scene.RasterAhead(Art.Rig("hat/roll"), HatArt.FabricSkins);

        scene.Frame(new ClothesScene { particlePrefab = Effects["hat_done"].Template() })
            .With(fabric)
            .With(Cutting(scene, bench, fabric.place, piece, edge))
            .With(Gluing(scene, bench, [piece, edge.Owner], cone))
            .With(Decoration(scene, bench, check))
            .With(Pompoms(scene, bench))
            .With(Stickers(scene, bench, check));
    }

    /// <summary>
    /// FabricIcons, Fabrics and FabricSkins must agree in order: the index picked in the bar is
    /// saved as hatFabric, and later chooses the skin of piece and cone and the knife's particles.
    /// </summary>
    private static FabricMNG Fabric(Scene scene, SceneObject bench, CheckBtn check) => new()
    {
        bar = scene.PullOutBar<FabricSticker>("FabricBar", HatArt.FabricIcons),
        place = bench.Add("fabricPlace", FabricAt).Place(new FabricPlace
        {
            sprites = HatArt.Fabrics,
            guideSprites = [Art.Sheet("hat/fabrics")["fabric_guide"]],
            particle = Effects["fabric_drop"].Template(),
        }, size: (6.6f, 4.4f), order: FabricOrder),
        checkBtn = check,
    };

    private static CuttingMNG Cutting(Scene scene, SceneObject bench, FabricPlace fabric, SceneObject piece, SketchBookObject edge)
    {
        // The mask goes with the waste, which keeps its hole as it falls.
        var mask = fabric.Owner.Add("CutMask").Mask(Cut["cut_mask_done"], range: (FabricOrder, FabricOrder)).Hidden();
        // Both curves hang on this object, so their points count from the middle of the sheet. The
        // tip at 1.65 comes to -0.2 + 1.65 = 1.45, the height of KnifeFrom.
        var outline = bench.Add("Outline", FabricAt);
        var clockwise = outline.Add(Outline());
        return new CuttingMNG
        {
            transformFabricAll = fabric.Owner,
            spriteRendererFabric = fabric.Item,
            lineObject = bench.Add("CutGuide", FabricAt).Sprite(Cut["cut_guide"], GuideOrder).Hidden(),
            skeletonHatCut = piece.Get<Skeleton>(),
            knife = Knife(scene),
            maskObject = mask,
            knifeCuttingLine = edge.Owner.Add(new CutLine()),
            bezierCW = clockwise,
            bezierCCW = outline.Add(clockwise.Reversed()),
        };
    }

    private static Knife Knife(Scene scene)
    {
        var knife = scene.Add("Knife", KnifeFrom).Hidden();
        // Must stay the knife's first child, since Knife turns and flips Children[0].
        knife.Add("Picture").Sprite(Cut["knife"], ToolOrder);
        // Two players for each fabric, in skin order: Knife skips 2 * fabric and takes 2, so
        // fabric 1 plays items 2 and 3. The query is lazy and adds the objects as it runs, so it
        // must be enumerated just once, as the spread below does.
        var particles = HatArt.FabricSkins.SelectMany(skin => new[]
        {
            knife.Add("Shreds").Particles(Effects[$"cut_{skin}"], ToolOrder - 1, play: false).Get<ParticlePlayer>(),
            knife.Add("Glint").Particles(Effects[$"cut_{skin}_glint"], ToolOrder + 1, play: false).Get<ParticlePlayer>(),
        });
        return knife.Pulsing("cloth_1_cutter_guide", peak: 1.2f).Tool(new Knife
        {
            keys = new CutterSounds("cloth_1_cutter_appear", "cloth_1_cutter", "cloth_1_cutter_disappear"),
            selectSound = "cloth_1_cutter_select",
            samples = 12,
            particleSystems = [.. particles],
        }, size: (1.2f, 1.2f), offset: (0.25f, 0.35f));
    }

    /// <summary>The hat's outline on the fabric, clockwise from its tip; a straight piece has its end for both handles.</summary>
    private static BezierCurve Outline()
    {
        Vec2[] corners = [(0.168f, 1.541f), (0.571f, 1.685f), (2.684f, 0.312f), (2.701f, -0.104f), (2.768f, -0.147f)];
        // One starting point, then three for each piece: two handles and an end. That makes 1 + 3
        // * 8 = 25 points; the last three repeat the tip and close the outline. A new piece needs
        // all three of its points.
        return new BezierCurve(
        [
            (0, 1.65f),
            .. corners.SelectMany(corner => new[] { corner, corner, corner }),
            (2.159f, -1.084f), (1.117f, -1.65f), (0, -1.65f),
            (-1.117f, -1.65f), (-2.159f, -1.084f), (-2.768f, -0.147f),
            (0, 1.65f), (0, 1.65f), (0, 1.65f),
        ]);
    }

    private static GlueMNG Gluing(Scene scene, SceneObject bench, IReadOnlyList<SceneObject> flat, SceneObject cone)
    {
        var glueArt = Art.Sheet("hat/glue");
        // Turned by -33 degrees to lie along the outline's edge from (0.571, 1.685) to (2.684,
        // 0.312), which falls 1.373 over 2.113. If that edge changes, so must the strip.
        var strip = bench.Add("GluePlace", FabricAt).Hidden()
            .Polygon(Oblong(center: (1.43f, 0.67f), size: (3, 0.7f), degrees: -33))
            .PaintSurface(glueArt["glue_strip"], Brush, StripOrder, done: glueArt["glue_strip_done"]);
        var glue = scene.Add("Glue", GlueFrom).Hidden();
        glue.Add("Picture").Sprite(glueArt["glue"], ToolOrder);
        // A child of its own because Glue renames it while the stick is held, and the brush counts
        // as painting only under the held name.
        var tip = glue.Add(Glue.IdleTip, at: (0, -1.28f)).Box((0.5f, 0.3f)).With(new ColliderChecker());
        // Glue stops this sound by the same key on release, so the two must match.
        tip.Add(new PaintBrush { surface = strip, paintSound = "cloth_1_glue" });
        var drops = tip.Add("Drops").Particles(Effects["glue"], ToolOrder - 1, play: false);
        return new GlueMNG
        {
            glue = glue.Pulsing("cloth_1_glue_guide", peak: 1.2f).Tool(new Glue
            {
                selectSound = "cloth_1_glue_select",
                tip = tip,
                particleSystem = drops.Get<ParticlePlayer>(),
            }, size: (1.1f, 2.7f)),
            gluePlace = strip,
            objectGuide = bench.Add("GlueGuide", FabricAt).Sprite(glueArt["glue_guide"], GlueGuideOrder).Hidden(),
            flatPiece = flat,
            skeletonHatRoll = cone.Get<Skeleton>(),
            particleCone = Effects["cone_made"].Template(),
        };
    }

    /// <summary>
    /// Corners go round in order, so that the sides do not cross. Each is scaled to half the size,
    /// turned about the middle and only then moved: for the glue strip, (1, 1) becomes (1.5, 0.35),
    /// then about (1.45, -0.52), and ends near (2.88, 0.15).
    /// </summary>
    private static Vec2[] Oblong(Vec2 center, Vec2 size, float degrees) =>
        [.. new Vec2[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }.Select(corner => center + (corner * size / 2).Rotated(degrees))];

    /// <summary>
    /// The icons and the full pictures must list the decorations in the same order, as one index
    /// serves both and is saved as hatTopDeco.
    /// </summary>
    private static HatDecoMNG Decoration(Scene scene, SceneObject bench, CheckBtn check) => new()
    {
        bar = scene.PullOutBar<HatDecoSticker>("DecoBar", HatArt.Decos("_icon")),
        place = bench.Add("HatDecoPlace", DecoAt).Place(new HatDecoPlace
        {
            sprites = HatArt.Decos(),
            guideSprites = [Art.Sheet("hat/decorations")["deco_guide"]],
            particle = Effects["deco_drop"].Template(),
        }, size: (1.4f, 1.4f), offset: (0, 0.5f), order: DecoOrder),
        checkBtn = check,
    };

    private static HatPompomMNG Pompoms(Scene scene, SceneObject bench)
    {
        // The step shows the parent of its first place, so a place put outside this group would
        // stay out of that.
        var group = bench.Add("PompomPlaces").Hidden();
        var guide = Art.Sheet("hat/decorations")["pompom_guide"];
        // Made once and shared by the three places, in the order of PompomNames, since a place
        // picks its puff by the index of the pompom it receives.
        var puffs = HatArt.PompomNames.Select(name => Effects[$"pompom_{name}"].Template()).ToList();
        return new HatPompomMNG
        {
            bar = scene.PullOutBar<HatPompomSticker>("PompomBar", HatArt.Pompoms("_icon")),
            pompomPlaces =
            [
                .. PompomsAt.Select(at => group.Add(HatPompomPlace.EmptyName, at).Place(new HatPompomPlace
                {
                    sprites = HatArt.Pompoms(),
                    guideSprites = [guide],
                    particlePrefab = puffs,
                }, size: (1, 1), order: PompomOrder)),
            ],
        };
    }

    private static HatStickerMNG Stickers(Scene scene, SceneObject bench, CheckBtn check)
    {
        // Scaled as the cone is, so that the positions saved in it are those of the worn hat's sticker area.
        var cone = Art.Sheet("hat/cone")["cone_mask"];
        // The group keeps the stickers' own orders inside the area, so that even with 50 of them
        // the whole lies at 5, under the pompoms and the top decoration. The mask's range follows
        // MostStickers for the same reason: a higher limit must still be clipped. The name matters
        // too, as a sticker finds its target by it.
        var area = bench.Add(HatStickerPlace.ObjectName, BrimAt).Scaled(GlueMNG.ConeScale).Group(StickerOrder)
            .Mask(cone, range: (0, HatStickerMNG.MostStickers)).Box(cone.Size, cone.Bounds.Center).Hidden();
        return new HatStickerMNG
        {
            bar = scene.PullOutBar<HatStickerSticker>("StickerBar", HatArt.Stickers()),
            stickerPlace = area.Add(new HatStickerPlace()),
            checkBtn = check,
            particleSet = Effects["sticker_stick"].Template(),
        };
    }
}
