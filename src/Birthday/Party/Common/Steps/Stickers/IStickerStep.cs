namespace Birthday.Scripts.Common;

/// <summary>What a <see cref="PullOutSticker"/> tells its step.</summary>
internal interface IStickerStep
{
    BarSounds Keys { get; }

    bool IsOverStopper { get; }

    void StickerActivate(bool active);

    void StickerMove(int index);

    void StickerRelease();

    /// <summary>Returns whether the item was let go over its target, and has been used.</summary>
    bool TryDrop(PullOutSticker sticker);
}
