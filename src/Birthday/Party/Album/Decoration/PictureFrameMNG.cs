using Birthday.Scripts.Common;

namespace Birthday.Scenes.DecoPicture;

/// <summary>Lets the child choose the photo's frame.</summary>
public sealed class PictureFrameMNG() : StickerChoiceStep<PictureFrameSticker, PictureFramePlace>(DecoPictureScene.StepSounds)
{
    protected override bool SavesAtOnce => false;

    protected override void Store(SaveData record, int index) => Get<DecoPictureScene>().Entry.frameIndex = index;
}

/// <summary>A frame in the bar.</summary>
public sealed class PictureFrameSticker() : PullOutSticker(carriedScale: null);

/// <summary>The photo, as the place that frames and stickers are dropped on.</summary>
public sealed class PictureFramePlace() : StickerPlace(punch: 0);
