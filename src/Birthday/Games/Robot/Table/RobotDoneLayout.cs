using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Robot;

/// <summary>The pictures of the robot on the party table.</summary>
public static class RobotDoneLayout
{
    /// <summary>The middle of the body, so that the feet stand on the table, a little below the creation's origin.</summary>
    private const float BodyY = 1.2f;

    public static RobotDone Build(SceneObject creation)
    {
        var robot = creation.Add("Robot", at: (0, BodyY));
        var figure = robot.AssembledRobot();
        figure.HandLeft.SetActive(false);
        figure.HandHold.SetActive(true);
        return creation.Add(new RobotDone
        {
            robotSpriteRenderers = figure.Parts,
            robotSprites = [.. RobotArt.Figure.SelectMany(part => part)],
            transformHandNone = figure.HandRight,
            transformHandWeapon = figure.HandHold,
            weaponSpriteRenderer = robot.Add("Weapon").Sprite(null, RobotFigure.WeaponOrder).SpriteRenderer,
            weaponSprites = RobotArt.Weapons,
            wingSpriteRenderer = robot.Add("Wings", RobotFigure.WingsAt).Sprite(null, RobotFigure.WingOrder).SpriteRenderer,
            wingSprites = RobotArt.Wings,
            logoSpriteRenderer = robot.Add("Logo").Sprite(null, RobotFigure.LogoOrder).SpriteRenderer,
            logoSprites = RobotArt.Logos,
        });
    }
}
