using Birthday.Scripts.Common;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>Lets the child put a badge on the robot's chest, the last thing that it gets.</summary>
public sealed class LogoMNG() : StickerChoiceStep<LogoSticker, LogoPlace>(RobotBarSounds.Keys)
{
    protected override void Store(SaveData record, int index) => record.robotLogo = index;
}

/// <summary>A badge in the bar.</summary>
public sealed class LogoSticker() : PullOutSticker(carriedScale: 1.25f);

/// <summary>The round plate on the robot's chest.</summary>
public sealed class LogoPlace : StickerPlace;
