using Birthday.Scripts.Common;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>Lets the child give the robot wings.</summary>
public sealed class WingMNG() : StickerChoiceStep<WingSticker, WingPlace>(RobotBarSounds.Keys with { Narration = "narr_birthday_73" })
{
    protected override void Store(SaveData record, int index) => record.robotWing = index;
}

/// <summary>A pair of wings in the bar, shown by its icon; the hand carries the full pair.</summary>
public sealed class WingSticker() : PullOutSticker(carriedScale: 4);
