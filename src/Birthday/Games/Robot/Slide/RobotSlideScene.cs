using Birthday.Scripts.Common;

namespace Birthday.Scripts.Robot.Slide;

/// <summary>The robot's first scene: three reels of heads, bodies and legs, turned until the robot looks right.</summary>
public sealed class RobotSlideScene() : FirstWorkScene(RobotGame.Theme)
{
    protected override void StartFirstStep() =>
        RunSteps([new(Get<RobotReelsStep>(), Done: null)], finished: () => ChangeScene(RobotGame.DecoScene, stopSounds: false));
}
