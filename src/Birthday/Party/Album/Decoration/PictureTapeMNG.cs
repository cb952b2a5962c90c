using Birthday.Scenes.DecoPicture;
using Birthday.Scripts.Common;

namespace Birthday.Scripts.DecoPicture;

/// <summary>Lets the child choose the tape that holds the photo. Its confirmation saves the frame and the stickers too.</summary>
public sealed class PictureTapeMNG() : StickerChoiceStep<PictureTapeSticker, PictureTapePlace>(DecoPictureScene.StepSounds)
{
    protected override void Store(SaveData record, int index) => Get<DecoPictureScene>().Entry.tapeIndex = index;
}
