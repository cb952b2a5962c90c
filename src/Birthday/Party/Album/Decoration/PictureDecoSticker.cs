using Birthday.Scripts.Common;

namespace Birthday.Scripts.DecoPicture;

/// <summary>A sticker in the bar.</summary>
public sealed class PictureDecoSticker() : PullOutSticker(carriedScale: null);
