using Birthday.Scripts.Common;
using Tovix.Module.Input;
using static Birthday.Scripts.Robot.Slide.RobotReelsStep;

namespace Birthday.Scripts.Robot.Slide;

/// <summary>The workshop with the three reels, one above the other, so that the middle parts make one robot.</summary>
public static class RobotSlideLayout
{
    /// <summary>The parts are shown smaller than they are drawn, so that the whole robot fits above the turntable.</summary>
    private const float PartScale = 0.8f;

    /// <summary>Of the parts of the robots beside it, which must stand whole on a 4:3 screen.</summary>
    private const float SideScale = 0.46f;

    /// <summary>Below the middle of the body, at a scale of 1: where the robots' feet stand.</summary>
    private const float FeetY = -2;

    /// <summary>The middle of the body; the robot's feet stand on the turntable.</summary>
    private const float BodyY = -0.75f;

    /// <summary>Between the robot in the middle and the parts of the next one, which a wider screen shows whole.</summary>
    private const float CheckX = 2.7f;

    public static void Build(Scene scene)
    {
        scene.Workshop();
        var hint = new NontouchHint();
        var legs = Reel(scene, "Legs", 2, LegGap, RobotFigure.LegsAt.Y, box: (2.4f, 1.8f), boxAt: (0, -0.8f));
        var bodies = Reel(scene, "Bodies", 1, BodyGap, 0, box: (2.8f, 1.7f), boxAt: Vec2.Zero);
        var heads = Reel(scene, "Heads", 0, HeadGap, RobotFigure.HeadAt.Y, box: (2.6f, 2.2f), boxAt: (0, 1.1f));
        scene.Frame(new RobotSlideScene()).With(new RobotReelsStep
        {
            headTransform = heads.Reel,
            bodyTransform = bodies.Reel,
            legTransform = legs.Reel,
            headSlots = heads.Slots,
            bodySlots = bodies.Slots,
            legSlots = legs.Slots,
            checkBtn = scene.CheckButton(x: CheckX),
            particleCheckBtn = Art.Effects("robot/particles")["robot_built"].Template(),
            hint = hint,
        }).With(hint);
    }

    /// <param name="above">The part's height above the middle of the body, at a scale of 1.</param>
    private static (SceneObject Reel, List<SlideSlot> Slots) Reel(Scene scene, string name, int part, float gap, float above, Vec2 box,
        Vec2 boxAt)
    {
        var reel = scene.Add(name, at: (0, BodyY + PartScale * above));
        var order = part switch { 0 => RobotFigure.HeadOrder + 1, 1 => RobotFigure.BodyOrder, _ => RobotFigure.LegOrder };
        List<SlideSlot> slots =
        [
            .. RobotArt.Figure[part].Select((picture, colour) =>
            {
                var slot = reel.Add($"{name}{colour}", at: (gap * colour - SlideSlot.Middle * gap, 0)).Box(box, boxAt)
                    .With(new UserInput { useDrag = true, allowYAxis = false });
                slot.Add("Picture").Scaled(PartScale).Sprite(picture, order)
                    .With(new ReelLens { near = PartScale, far = SideScale, gap = gap, lift = above - FeetY });
                return slot.Add(new SlideSlot { gap = gap });
            }),
        ];
        return (reel, slots);
    }
}
