using Birthday.Scripts.Common;
using static Birthday.Scripts.Doll.Workshop.DollPlace;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// The sewing room. The doll is put together in the middle of the cutting mat, stuffed and sewn large, and then dressed
/// small; the loose parts lie to either side, and the tray and the bars wait beyond the right edge.
/// </summary>
public static partial class DollLayout
{
    /// <summary>The scale of the white doll that is dressed, whose origin is the middle of its tummy.</summary>
    public const float DollScale = 0.58f;

    /// <summary>The scale at which the doll is put together.</summary>
    private const float AssembledScale = 0.6f;

    /// <summary>How far the soft doll's root lies above the middle of its tummy, in the doll's units.</summary>
    private const float RootAboveTummy = 2.05f;

    /// <summary>Where the middle of the doll's tummy is while it is put together, and while it is dressed.</summary>
    private static readonly Vec2 AssembledAt = (0, -0.6f), DressedAt = (0, -1.5f);

    /// <summary>The places lie below the parts, their guides above the places; a part is in front of all in the hand.</summary>
    private const int PlacesOrder = -8, GuideOrder = -3, HeldOrder = 5, ReturningOrder = 4;

    /// <summary>Where the pale places stay until their parts come.</summary>
    private static readonly Color Unplaced = Color.Hex(0xC9B4A8);

    private static EffectSet Effects => Art.Effects("doll/particles");

    public static void Build(Scene scene)
    {
        scene.Add("Workshop").Sprite(Art.Sheet("doll/workshop")["workshop"], Backdrops.Order);
        var (places, placed) = Places(scene);
        var (parts, loose) = Parts(scene);
        var stuffed = scene.Add("StuffedDoll", at: AssembledAt + (0, RootAboveTummy * AssembledScale)).Scaled(AssembledScale)
            .Skeleton(Art.Rig("doll/doll"), order: 2).Hidden().Get<Skeleton>();
        var white = WhiteDoll(scene);
        var check = scene.CheckButton();

        scene.Frame(new DollScene { commonEndingMNG = scene.Ending() })
            .With(new AssembleMNG { transformBodyPart = parts, dollBodyParts = loose, dollPlaces = placed, hint = Hint(scene) })
            .With(Cotton(scene, places, stuffed))
            .With(Sewing(scene, stuffed, white.Owner, parts, places))
            .With(new EarMNG
            {
                bar = Bar<EarSticker>(scene, "EarBar", DollArt.EarHeads, DollBar.HeadScale, DollArt.EarIcons),
                place = white.Ear,
                checkBtn = check,
                skeletonAnimationDoll = stuffed.Owner,
                gameObjectDoll = white.Owner,
                gameObjectBodyParts = parts,
                gameObjectBodyPlaces = places,
            })
            .With(Spray(scene, white.Body, white.Head))
            .With(new HatMNG { bar = Bar<HatSticker>(scene, "HatBar", DollArt.Hats, DollBar.DressScale), place = white.Hat, checkBtn = check })
            .With(new RibbonMNG
            {
                bar = Bar<RibbonSticker>(scene, "RibbonBar", DollArt.Ribbons, DollBar.DressScale),
                place = white.Ribbon,
                checkBtn = check,
            });
    }

    private static NontouchHint Hint(Scene scene) => scene.Add("Hint").Add(new NontouchHint());

    // Each place is a pale copy of its part, drawn as the doll's parts overlap: legs, arms, body, head.
    private static (SceneObject Places, List<DollPlace> Each) Places(Scene scene)
    {
        var places = scene.Add("BodyPlaces");
        var each = Pieces.Select(piece =>
        {
            var place = places.Add($"{piece.Position}", at: AssembledAt + piece.Offset * AssembledScale)
                .Scaled(AssembledScale).Sprite(DollArt.Doll[piece.Picture], PlacesOrder + piece.Order).Tinted(Unplaced)
                .Box(piece.Place / AssembledScale).With(new BackToOriginPositionItem());
            return place.Add(new DollPlace
            {
                dollPlacePosition = piece.Position,
                guideRenderer = place.Add("Guide").Sprite(null, GuideOrder).SpriteRenderer,
                guideSprite = DollArt.Doll[$"{piece.Picture}_guide"],
                particlePrefab = Effects["piece_stick"].Template(),
            });
        }).ToList();
        return (places, each);
    }

    private static (SceneObject Parts, List<DollBodyPart> Each) Parts(Scene scene)
    {
        var parts = scene.Add("BodyParts");
        var each = Pieces.Select(piece =>
        {
            var part = parts.Add($"Loose{piece.Position}", at: piece.Loose);
            part.Add("Picture").Scaled(AssembledScale).Sprite(DollArt.Doll[piece.Picture], piece.Order);
            var shadow = part.Add("Shadow").Scaled(AssembledScale).Sprite(DollArt.Doll[$"{piece.Picture}_shadow"], -1);
            var tool = part.Pulsing("doll_1_piece_guide").Tool(new DollBodyPart
            {
                placePosition = piece.Position,
                selectSound = "doll_1_piece_select",
                heldOrder = HeldOrder,
                returningOrder = ReturningOrder,
                shadow = shadow.SpriteRenderer,
            }, size: piece.Grip);
            part.Hovered(by: $"{piece.Position}");
            return tool;
        }).ToList();
        return (parts, each);
    }

    /// <summary>
    /// A part of the doll: its picture, where it lies on the doll (in the doll's units), where it lies loose, how large a
    /// box takes it and how large its place is (in the world), and its rank in the drawing, from the legs up.
    /// </summary>
    private sealed record Piece(DollPlacePosition Position, string Picture, Vec2 Offset, Vec2 Loose, Vec2 Grip, Vec2 Place, int Order);

    private static readonly Piece[] Pieces =
    [
        new(DollPlacePosition.Head, "piece_head", (0, 2.75f), (-4.3f, 1.2f), (2, 1.7f), (1.4f, 1.2f), 3),
        new(DollPlacePosition.Body, "piece_body", (0, 0), (4.3f, 1), (2, 1.9f), (1.5f, 1.3f), 2),
        new(DollPlacePosition.LeftHand, "piece_arm_l", (-1.63f, 0.18f), (-4.6f, -1.4f), (1.2f, 1.4f), (1.1f, 1.1f), 1),
        new(DollPlacePosition.RightHand, "piece_arm_r", (1.63f, 0.18f), (4.6f, -1.5f), (1.2f, 1.4f), (1.1f, 1.1f), 1),
        new(DollPlacePosition.LeftLeg, "piece_leg_l", (-0.72f, -1.64f), (-3.2f, -2.3f), (1.1f, 1.55f), (1.1f, 1.1f), 0),
        new(DollPlacePosition.RightLeg, "piece_leg_r", (0.72f, -1.64f), (3.2f, -2.4f), (1.1f, 1.55f), (1.1f, 1.1f), 0),
    ];

    /// <summary>A bar whose pictures all have one scale, each in the middle of its box.</summary>
    /// <summary>A bar of pictures at one scale; with icons, the bar shows those and the hand the pictures.</summary>
    private static StickerBarParts<T> Bar<T>(Scene scene, string name, IReadOnlyList<Sprite> pictures, float scale,
        IReadOnlyList<Sprite>? icons = null)
        where T : PullOutSticker, new() => scene.PullOutBar(name, pictures.Count, (item, index) =>
    {
        if (icons is not null) item.BarPicture(icons[index]);
        var picture = item.Add("Picture", at: -pictures[index].Bounds.Center * scale).Scaled(scale).Sprite(pictures[index]);
        if (icons is not null) picture.CarriedPicture();
        return new T();
    });
}
