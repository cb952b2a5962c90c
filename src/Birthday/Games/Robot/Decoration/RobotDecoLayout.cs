/*
 * Builds the robot's decorating scene: the robot without its arms, the pop-up in which they are
 * fitted, and the steps for wings, toy and badge with their bars and places. Build is the entry
 * and calls Popup, which calls Side once for each shoulder, and Side calls Arm. Side returns its
 * pieces as a tuple, and Popup sorts them into lists with the first side in front, the order in
 * which HandPopupMNG works through them. The second side mirrors the first, so one set of measures
 * serves both.
 */
using Birthday.Scripts.Common;
using Tovix.Module.HandsGuide.Scripts;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>The robot on the workshop's turntable, the bars for its wings, toy and badge, and the pop-up for its arms.</summary>
public static class RobotDecoLayout
{
    /// <summary>
    /// The places for wings, toy and badge are children of the robot, so their positions and sizes
    /// shrink with it: the wings' width of 6.4 becomes about 5 in the scene.
    /// </summary>
    private const float RobotScale = 0.78f;
    private static readonly Vec2 RobotAt = (-0.7f, -0.7f);

    private const int LightBoxOrder = 150, PopupOrder = 160;

    // Inside the pop-up: the window clips what it shows; each screw is clipped by its joint until it is in.
    private const int InsideOrder = 0, ShoulderOrder = 5, ArmOrder = 8, FittedHeadOrder = 12, WrenchOrder = 15, GuideOrder = 18;
    private const int ShankOrder = 20, HeadOrder = 21, FrameOrder = 30;
    /// <summary>
    /// The ranges must not overlap: the window's mask covers 0 to 18 and leaves the screws at 20
    /// and 21 to the joint's own mask. FittedHeadOrder, 12, lies in the window's range, so a head
    /// moved there is clipped by the window instead.
    /// </summary>
    private static readonly (int, int) WindowRange = (InsideOrder, GuideOrder), ScrewRange = (ShankOrder, HeadOrder);

    /// <summary>
    /// The first is the opening that the mask leaves, the second the outer size by which
    /// HandPopupMNG.Begin scales the window. In a play area 10 wide, the width allows (10 - 0.2) /
    /// 11.66, about 0.84; the scale is capped at 1.
    /// </summary>
    private static readonly Vec2 WindowInside = (10, 6.4f), WindowOutside = (11.66f, 7.26f);

    /// <summary>The first joint's top, where its screw goes in, in the pop-up; the second is this far on, and mirrored.</summary>
    private static readonly Vec2 FirstJoint = (0.52f, 0.011f);
    /// <summary>
    /// This is a position in the moving part, not a distance from the first joint. HandPopupMNG
    /// pans that part to -22.5, which brings the joint to 22.04 - 22.5 = -0.46, close to the mirror
    /// image of the first at 0.52, so the two numbers must change together.
    /// </summary>
    private const float SecondJointX = 22.04f;

    /// <summary>From a joint's top to the arm's root once it is pushed in: its plug enters the joint from the side.</summary>
    private static readonly Vec2 FittedArm = (-2.2f, -0.5f);

    private const float ArmArrivedX = -7.49f, ArmAwayX = -14;

    /// <summary>A screw shows only above its joint's top, as if it went into the joint; the box of the artist's mask.</summary>
    private static readonly (Vec2 Position, Vec2 Size) ScrewShown = ((0, 1.6f), (2.4f, 3.2f));
    private const float HeadSunkY = -0.6f, ShankSunkY = -1.1f;

    private static EffectSet Effects => Art.Effects("robot/particles");

    public static void Build(Scene scene)
    {
        scene.Workshop();
        var robot = scene.Add("Robot", RobotAt).Scaled(RobotScale);
        var figure = robot.AssembledRobot();
        // The hands are hidden, not left out, since the scene needs their renderers and the toy's
        // place takes the left one as handNormal.
        figure.HandLeft.SetActive(false);
        figure.HandRight.SetActive(false);
        var check = scene.CheckButton();

        // One check button serves the three steps with bars. WeaponBase(0) must have a value: the
        // ! only silences the compiler, and Value would throw on null while the scene is being
        // built.
        scene.Frame(new RobotDecoScene
        {
            rendererRobots = figure.Parts,
            rendererHands = [figure.HandLeft.SpriteRenderer, figure.HandRight.SpriteRenderer],
            commonEndingMng = scene.Ending(),
            particleInitial = Effects["robot_hello"].Template(),
            particleHand = Effects["hands_on"].Template(),
        })
            .With(Popup(scene))
            .With(new WingMNG
            {
                bar = scene.PullOutBar<WingSticker>("WingBar", RobotArt.WingIcons, RobotArt.Wings),
                checkBtn = check,
                place = robot.Add("WingPlace", RobotFigure.WingsAt).Place(new WingPlace
                {
                    sprites = RobotArt.Wings,
                    guideSprites = RobotArt.WingOutlines,
                    particle = Effects["wings_on"].Template(),
                }, size: (6.4f, 3), order: RobotFigure.WingOrder),
            })
            .With(new WeaponMNG
            {
                bar = scene.PullOutBar<WeaponSticker>("WeaponBar", RobotArt.Weapons),
                checkBtn = check,
                place = robot.Add("WeaponPlace", RobotFigure.WeaponBase(0)!.Value).Place(new WeaponPlace
                {
                    sprites = RobotArt.Weapons,
                    guideSprites = RobotArt.WeaponOutlines,
                    particle = Effects["toy_on"].Template(),
                    handNormal = figure.HandLeft,
                    handHold = figure.HandHold,
                }, size: (2.6f, 2.6f), order: RobotFigure.WeaponOrder),
            })
            .With(new LogoMNG
            {
                bar = scene.PullOutBar<LogoSticker>("LogoBar", RobotArt.Logos),
                checkBtn = check,
                place = robot.Add("LogoPlace").Place(new LogoPlace
                {
                    sprites = RobotArt.Logos,
                    guideSprites = RobotArt.LogoOutlines,
                    particle = Effects["badge_on"].Template(),
                }, size: (1.6f, 1.6f), order: RobotFigure.LogoOrder),
            });
    }

    private static HandPopupMNG Popup(Scene scene)
    {
        // Black but fully clear at first, and ordered just below the pop-up, which is opened and
        // closed over it.
        var lightBox = scene.Add("LightBox").Sprite(Sprite.White, LightBoxOrder, size: (40, 20)).Tinted(Color.Black.WithAlpha(0));
        var popup = scene.Add("Popup").AtDepth(-1).Group(PopupOrder);

        var window = popup.Add("Window").BoxMask(WindowInside, WindowRange);
        var sheet = Art.Sheet("robot/popup");
        window.Add("Inside").Sprite(sheet["popup_inside"], InsideOrder, Masking.Inside);
        window.Add("Frame").Sprite(sheet["popup_window"], FrameOrder);
        var moving = window.Add("Moving");
        var first = Side(moving, FirstJoint, mirrored: false);
        var second = Side(moving, (SecondJointX, FirstJoint.Y), mirrored: true);

        var wrench = window.Add("Wrench", at: (8.7f, 0.591f)).Sprite(sheet["wrench"], WrenchOrder, Masking.Inside);
        wrench.With(new TurningGuideHint { nontouchGuide = first.Guide, sound = "robot_2_wrench_guide" });
        // Index 0 must mean the same side in each of these lists: robotHands[0] comes once the
        // pop-up is open, robotHands[1] only after the first screw is done and the window has
        // panned.
        return new HandPopupMNG
        {
            transformPopup = popup,
            transformWindow = window,
            windowSize = WindowOutside,
            lightBox = lightBox.SpriteRenderer,
            transformMoving = moving,
            robotArmRenderers = [first.Arm.Picture, second.Arm.Picture],
            robotArmSprites = RobotArt.Arms,
            robotShoulderRenderers = [first.Shoulder.SpriteRenderer, second.Shoulder.SpriteRenderer],
            robotShoulderSprites = RobotArt.Shoulders,
            robotHands = [first.Arm.Hand, second.Arm.Hand],
            robotWrench = wrench.Tool(size: (3.4f, 1.4f), offset: (1.2f, 0), heldScale: 1.05f, tool: new RobotWrench
            {
                selectSound = "robot_2_wrench_select",
                dragSound = "robot_2_wrench",
                workArea = Rect.Between((-1000, -1000), (1000, 1000)),
                nailHeads = [first.Head, second.Head],
                nailBodies = [first.Shank, second.Shank],
                masks = [first.Mask, second.Mask],
                guides = [first.Guide, second.Guide],
                particleDone = Effects["screw_tight"].Template(),
                fittedHeadOrder = FittedHeadOrder,
            }),
        };
    }

    private static (SceneObject Guide, SpriteRenderer Head, SpriteRenderer Shank, SceneObject Mask, SceneObject Shoulder,
        (RobotHand Hand, SpriteRenderer Picture) Arm) Side(SceneObject moving, Vec2 joint, bool mirrored)
    {
        var sheet = Art.Sheet("robot/popup");
        var side = moving.Add("Side", joint);
        var mirror = mirrored ? -1 : 1;
        // Only the shoulder and the arm's rail are flipped; the screw, its mask and its arrow look
        // the same on both sides. The first colour's picture shows until HandPopupMNG.Begin sets
        // the body's own, and stays if that colour has none.
        var shoulder = side.Add("Shoulder").Scaled((mirror, 1)).Sprite(RobotArt.Shoulders[0], ShoulderOrder, Masking.Inside);
        var mask = side.Add("ScrewMask", ScrewShown.Position).BoxMask(ScrewShown.Size, ScrewRange).Hidden();
        var shank = side.Add("Shank", at: (0, ShankSunkY)).Sprite(sheet["nail_body"], ShankOrder, Masking.Inside);
        var head = side.Add("Head", at: (0, HeadSunkY)).Sprite(sheet["nail_head"], HeadOrder, Masking.Inside);
        var guide = side.Add("Guide", at: (0, RobotWrench.HeadRaisedY)).Scaled(1.25f)
            .Sprite(Art.Sheet("common/hands")["arrow_round"], GuideOrder, Masking.Inside).Hidden();
        // Places the rail so that an arm at ArmArrivedX on it stands at FittedArm: the rail lies
        // at -2.2 + 7.49 = 5.29, and 5.29 - 7.49 = -2.2. On the second side the rail lies at -5.29
        // and is flipped, which gives 2.2. An arm at ArmAwayX is 8.71 from its joint, outside the
        // window.
        var rail = side.Add("Rail", FittedArm with { X = (FittedArm.X - ArmArrivedX) * mirror }).Scaled((mirror, 1));
        return (guide, head.SpriteRenderer, shank.SpriteRenderer, mask, shoulder, Arm(rail, shoulder));
    }

    private static (RobotHand, SpriteRenderer) Arm(SceneObject rail, SceneObject shoulder)
    {
        var arm = rail.Add("Arm", at: (ArmAwayX, 0)).Skeleton(Art.Rig("robot/arm"), ArmOrder, skin: "bare", speed: 0, masking: Masking.Inside);
        // The arm's colour is on this separate sprite, which follows the rig's "slide" bone, so
        // HandPopupMNG can change the picture without touching the rig.
        var picture = arm.Add("Picture").With(new BoneFollower { Skeleton = arm.Get<Skeleton>(), Bone = "slide" })
            .Sprite(RobotArt.Arms[0], ArmOrder, Masking.Inside);
        var swipe = arm.Add("Swipe").RubHand(from: (-1.6f, -0.7f), to: (-1.6f, 0.7f), seconds: 0.4f, delay: 0, pause: 0, order: GuideOrder);
        var hand = arm.GuidedBy(swipe, seconds: 1.5f).With(new PullInPlace()).Tool(size: (4.4f, 1.6f), offset: (-2, 0), heldScale: 1, tool: new RobotHand
        {
            transformBody = shoulder,
            particleDone = Effects["arm_fitted"].Template(),
        });
        return (hand, picture.SpriteRenderer);
    }
}
