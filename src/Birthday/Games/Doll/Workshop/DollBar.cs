using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>What the doll's bars have in common.</summary>
public static class DollBar
{
    /// <summary>The scales of the heads and of the things to wear in their bars, at which the largest fits its box.</summary>
    public const float HeadScale = 0.21f, DressScale = 0.33f;

    public static readonly BarSounds Keys = new("doll_4", "sticker");

    /// <summary>Out of the bar, an item is as large as it will be on the doll.</summary>
    public static float CarriedScale(float pictureScale) => DollLayout.DollScale / pictureScale;
}
