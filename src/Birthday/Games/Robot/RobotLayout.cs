namespace Birthday.Scripts.Robot;

/// <summary>The robot's head, body, legs and hands, laid out around the middle of its body, for the workshop and the table.</summary>
public static class RobotLayout
{
    extension(SceneObject robot)
    {
        /// <summary>The parts and the hands, without pictures for the parts yet. The hands stand as for a blue body.</summary>
        public RobotPictures RobotFigure()
        {
            var legs = robot.Add("Legs", Robot.RobotFigure.LegsAt).Sprite(null, Robot.RobotFigure.LegOrder).SpriteRenderer;
            var left = Hand("HandLeft", RobotArt.HandLeft, Robot.RobotFigure.EmptyHand(0));
            var hold = Hand("HandHold", RobotArt.HandHold, Robot.RobotFigure.HoldingHand(0)).Hidden();
            var right = Hand("HandRight", RobotArt.HandRight, Robot.RobotFigure.FreeHand(0));
            var body = robot.Add("Body").Sprite(null, Robot.RobotFigure.BodyOrder).SpriteRenderer;
            var head = robot.Add("Head", Robot.RobotFigure.HeadAt).Sprite(null, Robot.RobotFigure.HeadOrder).SpriteRenderer;
            return new([head, body, legs], left, right, hold);

            SceneObject Hand(string name, Sprite picture, Vec2? at) =>
                robot.Add(name, at ?? Vec2.Zero).Sprite(picture, Robot.RobotFigure.HandOrder);
        }
    }
}

/// <summary>The renderers of a robot: head, body and legs, and its hands.</summary>
/// <param name="HandLeft">On the left of the screen, open.</param>
/// <param name="HandHold">The same hand, closed round a toy; hidden at first.</param>
public sealed record RobotPictures(IReadOnlyList<SpriteRenderer> Parts, SceneObject HandLeft, SceneObject HandRight, SceneObject HandHold);
