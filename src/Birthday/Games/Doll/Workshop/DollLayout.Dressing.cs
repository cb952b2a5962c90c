/*
 * Builds the white doll and the bar of spray cans that colours it. WhiteDoll stacks the plain
 * pictures, the paint surfaces and the places for ears, hat and ribbon, and returns them together
 * in a WhiteDollParts. Spray needs the body and head sketchbooks from that same doll, because each
 * can's brushes are bound to their surfaces when the can is built.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>The white doll that is given ears, coloured and dressed, and the bars of those steps.</summary>
public static partial class DollLayout
{
    private static readonly Vec2 SprayAt = (-0.76f, 0.56f), CanAt = (0.12f, 0);

    private static Sprite Brush => Art.Sheet("common/brushes")["round_151"];

    private static WhiteDollParts WhiteDoll(Scene scene)
    {
        var doll = scene.Add("Doll", DressedAt).Scaled(DollScale).Add("WhiteDoll").Hidden();
        doll.Add("Body").Sprite(DollArt.WhiteBody, DollArt.BodyOrder);
        var body = Surface(doll.Add("BodyPaint"), DollArt.Bodies, DollArt.BodyPaintOrder).Add(new DollBodySketchbook
        {
            sketchSprites = DollArt.Bodies,
        });
        doll.Add("PlainHead").Sprite(DollArt.PlainHead, DollArt.PlainHeadOrder);

        // The place sits at the first head's pivot, (0, 2.03), while its drop area belongs at the
        // head's centre, (0, 2.75). The offset makes up the difference, (0, 0.72).
        var ear = doll.Add(EarPlace.Name, DollArt.EarPosition(0)).Place(new EarPlace
        {
            sprites = DollArt.EarHeads,
            guideSprites = DollArt.EarOutlines,
            particle = Effects["ears_on"].Template(),
        }, size: (3.6f, 3.2f), offset: DollArt.HeadCentre - DollArt.EarPosition(0), DollArt.HeadOrder);
        // As a child of the ear place, the paint shares the head's pivot. Its order, 5, puts it
        // above both the head (3) and the head's guide (4).
        var head = Surface(ear.Owner.Add("HeadPaint"), DollArt.Heads, DollArt.HeadPaintOrder).Add(new DollHeadSketchbook
        {
            sketchSprites = DollArt.Heads,
        });

        return new WhiteDollParts(doll, body, head, ear,
            doll.Add(HatPlace.Name, DollArt.HatAt).Place(new HatPlace
            {
                sprites = DollArt.Hats,
                guideSprites = DollArt.HatOutlines,
                particle = Effects["hat_on"].Template(),
            }, size: (2.4f, 2), offset: (0, 1), DollArt.HatOrder),
            doll.Add(RibbonPlace.Name, DollArt.RibbonAt).Place(new RibbonPlace
            {
                sprites = DollArt.Ribbons,
                guideSprites = DollArt.RibbonOutlines,
                particle = Effects["ribbon_on"].Template(),
            }, size: (2.6f, 1.4f), order: DollArt.RibbonOrder));
    }

    /// <summary>An empty surface that the spray reaches all over, whichever picture it gets when a can is taken.</summary>
    private static SceneObject Surface(SceneObject part, IReadOnlyList<Sprite> pictures, int order)
    {
        // Joins the bounds of all the pictures into one box: spans of -1 to 1 and -0.5 to 2 would
        // give -1 to 2, size 3 about 0.5. The list must not be empty, since Aggregate has no seed
        // and the first picture is read below.
        var reach = pictures.Select(picture => picture.Bounds).Aggregate((all, one) => all.Including(one));
        part.Box(reach.Size, reach.Center).PaintSurface(pictures[0], Brush, order);
        return part;
    }

    /// <summary>
    /// The bar's item number picks the colour name, so the cans follow the order of ColorNames, the
    /// same order in which the body and head pictures are listed.
    /// </summary>
    private static DollColorMNG Spray(Scene scene, DollBodySketchbook body, DollHeadSketchbook head) => new()
    {
        bar = scene.PullOutBar("SprayBar", DollArt.Colors, (item, color) => Can(item, DollArt.ColorNames[color], body, head)),
        _bodySketchbook = body,
        _headSketchbook = head,
        hint = Hint(scene),
    };

    // The spot that colours lies in the cloud in front of the nozzle.
    private static SpraySticker Can(SceneObject item, string color, DollBodySketchbook body, DollHeadSketchbook head)
    {
        item.Pulsing("doll_4_color_spray_guide", SpraySticker.HeldScale, SpraySticker.RestingScale);
        var can = item.Add("Picture", CanAt)
            .Skeleton(Art.Rig("doll/spray"), skin: color, play: "idle", speed: SpraySticker.IdleSpeed);
        var cloud = can.Add("Cloud").Particles(Effects[$"spray_{color}"], order: 1, play: false);
        // The spot hangs on the item and not on the can's picture, so the can's own shift is
        // added: (-0.76, 0.56) + (0.12, 0) = (-0.64, 0.56). Moving CanAt thus keeps spot and
        // nozzle together. It carries one brush for each surface, so the same can colours both
        // body and head.
        var spot = item.Add("sprayInner", SprayAt + CanAt).Circle(0.25f).With(new ColliderChecker())
            .With(new PaintBrush { surface = body.Surface })
            .With(new PaintBrush { surface = head.Surface });
        return new SpraySticker { sprayInner = spot, particleSpray = cloud.Get<ParticlePlayer>(), bodySurface = body.Owner };
    }

    private sealed record WhiteDollParts(
        SceneObject Owner, DollBodySketchbook Body, DollHeadSketchbook Head, EarPlace Ear, HatPlace Hat, RibbonPlace Ribbon);
}
