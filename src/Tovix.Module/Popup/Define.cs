/*
 * Fixed look and timing for popups: toasts take their default durations, font size and colours
 * from here, and layouts take caption and counter colours.
 */
namespace Tovix.Module.Popup;

/// <summary>The colours and measures that popups and toasts share.</summary>
public static class Define
{
    public const float TOAST_DURATION = 2;
    public const float TOAST_FADEOUT_DURATION = 0.3f;
    public const int TOAST_FONT_SIZE = 26;
    public const float TOAST_BOTTOM_PADDING = 48.5f;

    public static readonly Color ACTIVE_TEXT_COLOR = Color.Hex(0x482A14);
    public static readonly Color INACTIVE_TEXT_COLOR = Color.Hex(0x818181);
    public static readonly Color TOAST_TEXT_COLOR = Color.White;
    /// <summary>
    /// An alpha of 178 out of 255 is about 0.7.
    /// </summary>
    public static readonly Color TOAST_BACKGROUND_COLOR = Color.Black.WithAlpha(178 / 255f);
}
