/*
 * Fits the panel to its title alone, so the title must be set before ResetPadding.
 */
namespace Tovix.Module.Popup.Scripts.Types;

/// <summary>A message with one button.</summary>
public sealed class SimpleOneButton : MessagePopup
{
    public override void ResetPadding()
    {
        FitPanel(titleText.Rect.Width + Spacing.BothSides, titleText.Rect.Height);
        titleText.Rect.AnchoredY = -Spacing.Top;
    }
}
