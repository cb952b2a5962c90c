using Birthday.Scripts.Common;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>Lets the child give the robot something to hold in its hand on the left of the screen.</summary>
public sealed class WeaponMNG() : StickerChoiceStep<WeaponSticker, WeaponPlace>(RobotBarSounds.Keys)
{
    /// <summary>How far this body's holding hand is from the one that the toys' places are measured from.</summary>
    public static Vec2 GetOffset() => RobotFigure.WeaponOffset(DataMNG.Instance.saveData.robotParts.ElementAtOrDefault(1));

    protected override void Store(SaveData record, int index) => record.robotWeapon = index;

    protected override void ShowGuide(int index)
    {
        if (!place.IsEmpty) return;
        place.SetPosition(index, GetOffset());
        place.ShowGuide(index);
    }

    protected override void StickerDone(WeaponSticker sticker) => place.SetSticker(sticker._index, GetOffset());
}

/// <summary>A toy in the bar, held out at its own size.</summary>
public sealed class WeaponSticker() : PullOutSticker(carriedScale: null);

/// <summary>The toy in the robot's hand. The hand closes round it.</summary>
public sealed class WeaponPlace : StickerPlace
{
    /// <summary>The open hand, until something is held.</summary>
    public required SceneObject handNormal;
    public required SceneObject handHold;

    public static Vec2 GetHandPosition() => RobotFigure.HoldingHand(DataMNG.Instance.saveData.robotParts.ElementAtOrDefault(1));

    /// <summary>Goes where that toy is held, turned; a toy that is not offered leaves the place where it is.</summary>
    public void SetPosition(int index, Vec2 offset) => Owner.PlaceWeapon(index, offset);

    public void SetSticker(int index, Vec2 offset)
    {
        SetPosition(index, offset);
        Item.SortingOrder = RobotFigure.WeaponOrderOf(index);
        handNormal.SetActive(false);
        handHold.LocalPosition = GetHandPosition();
        handHold.SetActive(true);
        SetSticker(index);
    }
}
