/*
 * Builds the objects for the stuffing and sewing steps and returns each step's manager already
 * wired, for Build to attach to the scene's frame. Both steps work on the same soft doll: Cotton
 * fills it through an opening in the tummy, and Sewing closes that opening. The sewing rests on
 * one ordered list of points, from which the stitches and arrows are derived, so index k means the
 * same stitch to the needle, the stitches and the manager.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>The tray of cotton, and the needle with its stitch points.</summary>
public static partial class DollLayout
{
    /// <summary>A ball in the hand is in front of all; on its way home or into the doll, in front of the doll.</summary>
    private const int TrayOrder = 3, CottonOrder = 4, CottonHeldOrder = 8, CottonFlyingOrder = 7;
    private const int StitchOrder = 5, PointOrder = 6, ThreadOrder = 7, NeedleOrder = 8;
    private const float TrayAwayX = 9.4f, TrayY = -0.3f;
    private const float ThreadWidth = 0.07f;
    private const float ArrowScale = 0.5f;

    private static readonly Color ThreadColor = Color.Hex(0xE8506A);

    /// <summary>The opening in the tummy of the doll as it is zoomed in, and the size of a drop there.</summary>
    private static readonly Vec2 OpeningAt = (0, -0.59f), OpeningSize = (1, 2.2f);

    /// <summary>Where the needle lies: left of the first stitch point, pointing at the seam, and clear of the first mark.</summary>
    private static readonly Vec2 NeedleAt = (-0.8f, 0.5f);

    private static Sheet SewingArt => Art.Sheet("doll/sewing");

    private static CottonMNG Cotton(Scene scene, SceneObject places, Skeleton stuffed)
    {
        // All six balls share this one opening, and their hover check below finds it by this name.
        var opening = scene.Add(CottonPlace.Name, OpeningAt).Box(OpeningSize).Add(new CottonPlace());
        var tray = scene.Add("CottonTray", at: (TrayAwayX, TrayY)).Sprite(SewingArt["tray"], TrayOrder);
        Vec2[] spots = [(-0.64f, 1.24f), (0.64f, 1.24f), (-0.64f, 0), (0.64f, 0), (-0.64f, -1.24f), (0.64f, -1.24f)];
        var balls = spots.Select((spot, index) =>
        {
            // The three pictures repeat in turn: index 4 gives 4 % 3 = 1, so "cotton_b".
            var ball = tray.Add("Cotton", spot).Sprite(SewingArt[$"cotton_{(char)('a' + index % 3)}"], CottonOrder);
            var cotton = ball.Pulsing("doll_2_cotton_guide").Tool(new CottonObject
            {
                selectSound = "doll_2_cotton_select",
                putSound = "doll_2_cotton_put",
                heldOrder = CottonHeldOrder,
                returningOrder = CottonFlyingOrder,
                cottonPlace = opening,
                particlePrefab = Effects["cotton_in"].Template(),
            }, size: (1.15f, 1.15f));
            ball.Hovered(by: CottonPlace.Name, seconds: 0.2f);
            return cotton;
        });
        // The balls are created only here, as the spread runs the lazy Select; enumerating it a
        // second time would add six more to the tray.
        return new CottonMNG
        {
            transformDollPlace = places,
            skeletonAnimationDoll = stuffed,
            transformCottonTray = tray,
            cottonObjects = [.. balls],
            hint = Hint(scene),
        };
    }

    private static SewingMNG Sewing(Scene scene, Skeleton stuffed, SceneObject white, SceneObject parts, SceneObject places)
    {
        var seam = scene.Add("Seam");
        // Even points lie left and odd ones right, as SewingMNG.Gather expects: closing moves -0.3
        // by 0.4 and -0.5 by 0.6, so both end at 0.1.
        float[] across = [-0.3f, 0.3f, -0.5f, 0.5f, -0.5f, 0.5f, -0.3f, 0.3f];
        // The needle recognises its next point by this index used as a name.
        List<SceneObject> points =
        [
            .. across.Select((x, index) => seam.Add($"{index}", at: (x, 0.4f - 0.28f * index))
                .Sprite(SewingArt["stitch_dot"], PointOrder).Circle(0.2f)),
        ];
        // Only the picture is off, so the tip can still touch a point; the needle shows each one
        // as it is reached.
        foreach (var point in points) point.SpriteRenderer.Enabled = false;
        // Eight points give seven stitches. ToList matters, since the manager and the needle must
        // hold the same instances.
        var stitches = points.Zip(points.Skip(1), (from, to) => seam.Add("Stitch").With(Thread(StitchOrder))
            .Add(new SewingLine { positions = [from, to] })).ToList();
        var arrows = points.Zip(points.Skip(1), (from, to) =>
        {
            // From (-0.3, 0.4) to (0.3, 0.12) the way is (0.6, -0.28), about -25 degrees.
            // Midpoints of world positions serve as places within the seam, so the seam must stay
            // unmoved and unscaled.
            var way = to.Position - from.Position;
            var arrow = seam.Add("Way", Vec2.Lerp(from.Position, to.Position, 0.5f)).Turned(MathF.Atan2(way.Y, way.X) * 180 / MathF.PI)
                .Scaled(ArrowScale).Sprite(SewingArt["stitch_arrow"], PointOrder).SpriteRenderer;
            arrow.Enabled = false;
            return arrow;
        }).ToList();

        var thread = scene.Add("Thread").With(Thread(ThreadOrder)).Hidden();
        var needle = scene.Add("Needle", NeedleAt).Sprite(SewingArt["needle"], NeedleOrder).Hidden();
        // The tip sits at the needle's own origin, so moving the needle to a position puts its tip
        // there.
        var tip = needle.Add("Tip").Circle(0.12f).With(new ColliderChecker());
        var trail = tip.Add("Trail").Particles(Effects["needle_trail"], NeedleOrder - 1, play: false);
        needle.With(new NeedleNudge { sound = "doll_3_needle_guide" });
        // The grip spans x from -2.4 to 0, from behind the eye up to the tip.
        return new SewingMNG
        {
            skeletonAnimationDoll = stuffed,
            gameObjectDoll = white,
            gameObjectBodyParts = parts,
            gameObjectBodyPlaces = places,
            points = points,
            sewingLines = stitches,
            particleDonePrefab = Effects["sewn"].Template(),
            needle = needle.Tool(new Needle
            {
                selectSound = "doll_3_needle_select",
                thread = thread.Get<LineRenderer>(),
                transformLinePosition = needle.Add("Eye", at: (-2.06f, 0)),
                points = points,
                sewingLines = stitches,
                colliderChecker = tip.Get<ColliderChecker>(),
                guidePoints = arrows,
                particleDonePrefab = Effects["stitch"].Template(),
                particleTail = trail.Get<ParticlePlayer>(),
            }, size: (2.4f, 0.9f), offset: (-1.2f, 0)),
        };
    }

    /// <summary>
    /// Each call makes a new renderer, because every stitch is shaped, hidden or faded on its own.
    /// </summary>
    private static LineRenderer Thread(int order) => new() { Width = ThreadWidth, Tint = ThreadColor, SortingOrder = order };
}
