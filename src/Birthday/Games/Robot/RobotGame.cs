/*
 * Describes the robot game as data: the scene where the parts are chosen, then the decorating
 * scene, each with the method that builds its layout, and how the finished robot stands on the
 * table.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.Robot.Deco;
using Birthday.Scripts.Robot.Slide;

namespace Birthday.Scripts.Robot;

/// <summary>The robot's scenes, and what they share.</summary>
public static class RobotGame
{
    public const string SlideScene = "RobotSlide";
    public const string DecoScene = "RobotDeco";

    /// <summary>
    /// Stays above Description, whose initializer reads it: static fields are set in textual order.
    /// </summary>
    public static readonly WorkTheme Theme = new(ContentName: "Robot", SoundTable: "Robot", Music: "bgm_robot");

    public static readonly GameDescription Description = new(Work.Robot, Theme.ContentName,
        [new(SlideScene, RobotSlideLayout.Build), new(DecoScene, RobotDecoLayout.Build)])
    {
        Birthdays = Birthdays.Odd,
        Request = HubArt.Request("robot"),
        Table = new(RobotDoneLayout.Build, new((-2.4f, -1), Scale: 0.27f, ArcScale: 0.55f, Order: 4, Punch: 0.03f)),
    };
}
