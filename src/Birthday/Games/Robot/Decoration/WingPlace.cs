using Birthday.Scripts.Common;

/// <summary>The robot's back, where the wings go.</summary>
public sealed class WingPlace : StickerPlace;
