using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>The robot's last scene: the arms are screwed on, and it gets wings, a toy to hold and a badge.</summary>
public sealed class RobotDecoScene() : LaterWorkScene(RobotGame.Theme)
{
    private const float PopupAfter = 2.5f, HandsSparkleAfter = 1, WingsAfter = 2.5f, NextBarAfter = 0.5f;

    private static readonly Vec2 BelowHand = (0, -0.1f);

    /// <summary>Head, body and legs.</summary>
    public required IReadOnlyList<SpriteRenderer> rendererRobots;

    /// <summary>The hand on the left of the screen and the one on the right; hidden until the arms are on.</summary>
    public required IReadOnlyList<SpriteRenderer> rendererHands;
    public required CommonEndingMNG commonEndingMng;
    public required Template particleInitial;
    public required Template particleHand;

    public static Sprite? GetHeadSprite(int saveDataRobotPart) => RobotArt.Part(0, saveDataRobotPart);

    public static Sprite? GetBodySprite(int saveDataRobotPart) => RobotArt.Part(1, saveDataRobotPart);

    public static Sprite? GetLegSprite(int saveDataRobotPart) => RobotArt.Part(2, saveDataRobotPart);

    /// <summary>Shows the parts that were chosen on the reels; a record without them gives a blue robot, unsaved.</summary>
    public void InitRobot()
    {
        var record = DataMNG.Instance.saveData;
        if (record.robotParts.Count < 3) record.robotParts = [0, 0, 0];
        rendererRobots[0].Sprite = GetHeadSprite(record.robotParts[0]);
        rendererRobots[1].Sprite = GetBodySprite(record.robotParts[1]);
        rendererRobots[2].Sprite = GetLegSprite(record.robotParts[2]);
    }

    /// <summary>Puts both hands where the body's joints are; for a body that is not offered they stay where they are.</summary>
    public void SetHandPosition()
    {
        var body = DataMNG.Instance.saveData.robotParts[1];
        if (RobotFigure.EmptyHand(body) is { } left) rendererHands[0].Owner.LocalPosition = left;
        if (RobotFigure.FreeHand(body) is { } right) rendererHands[1].Owner.LocalPosition = right;
    }

    protected override void Prepare()
    {
        InitRobot();
        Get<HandPopupMNG>().Closing += ArmsOn;
    }

    protected override void StartFirstStep()
    {
        Sounds.Play("robot_2_nubo_praise");
        Sounds.Play("robot_2_particle_01");
        particleInitial.Spawn(Vec2.Zero);
        RunSteps(
            [
                new(Get<HandPopupMNG>(), "PopupDone", PopupAfter),
                new(Get<WingMNG>(), "WingDone", WingsAfter),
                new(Get<WeaponMNG>(), "WeaponDone", NextBarAfter),
                new(Get<LogoMNG>(), "LogoDone", NextBarAfter),
            ],
            finished: () => commonEndingMng.Finish(Work.Robot, narration: "narr_birthday_74"));
    }

    /// <summary>The pop-up has begun to close: the arms are on.</summary>
    private void ArmsOn()
    {
        foreach (var hand in rendererHands) hand.Owner.SetActive(true);
        SetHandPosition();
        Tween.Delay(HandsSparkleAfter, () =>
        {
            Sounds.Play("robot_2_paricle");
            foreach (var hand in rendererHands) particleHand.Spawn(hand.Owner.Position + BelowHand);
        });
    }
}
