using Birthday.Scripts.Common;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>The wings', the toy's and the badge's bars sound alike.</summary>
public static class RobotBarSounds
{
    public static BarSounds Keys => new("robot_3", "sticker");
}
