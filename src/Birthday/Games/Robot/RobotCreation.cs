using Birthday.Scripts.Common;

namespace Birthday.Scripts.Robot;

/// <summary>The robot's workshop and figure, for both scenes and the party table.</summary>
public static class RobotCreation
{
    /// <summary>The robot workshop with its turntable, the same behind both scenes.</summary>
    public static SceneObject Workshop(this SceneObject scene) =>
        scene.Add("Workshop").Sprite(Art.Sheet("robot/workshop")["workshop"], Backdrops.Order);

    extension(SceneObject robot)
    {
        /// <summary>Head, body, legs and hands, around the middle of the body, without pictures for the parts yet. The hands stand as for a blue body.</summary>
        public RobotPictures AssembledRobot()
        {
            var legs = robot.Add("Legs", RobotFigure.LegsAt).Sprite(null, RobotFigure.LegOrder).SpriteRenderer;
            var left = Hand("HandLeft", RobotArt.HandLeft, RobotFigure.EmptyHand(0));
            var hold = Hand("HandHold", RobotArt.HandHold, RobotFigure.HoldingHand(0)).Hidden();
            var right = Hand("HandRight", RobotArt.HandRight, RobotFigure.FreeHand(0));
            var body = robot.Add("Body").Sprite(null, RobotFigure.BodyOrder).SpriteRenderer;
            var head = robot.Add("Head", RobotFigure.HeadAt).Sprite(null, RobotFigure.HeadOrder).SpriteRenderer;
            return new([head, body, legs], left, right, hold);

            SceneObject Hand(string name, Sprite picture, Vec2? at) =>
                robot.Add(name, at ?? Vec2.Zero).Sprite(picture, RobotFigure.HandOrder);
        }
    }
}

/// <summary>The renderers of a robot: head, body and legs, and its hands.</summary>
/// <param name="HandLeft">On the left of the screen, open.</param>
/// <param name="HandHold">The same hand, closed round a toy; hidden at first.</param>
public sealed record RobotPictures(IReadOnlyList<SpriteRenderer> Parts, SceneObject HandLeft, SceneObject HandRight, SceneObject HandHold);
