namespace Tovix.Module.Popup;

/// <summary>A message under a picture.</summary>
public abstract class IllustratedPopup : MessagePopup
{
    public required UiImage titleImage;

    /// <summary>The height of whatever stands between the title and the button.</summary>
    protected virtual float HeightBelowTitle => 0;

    public override void SetSprite(Sprite? sprite)
    {
        titleImage.Sprite = sprite;
        titleImage.TakeSpriteSize();
    }

    public override void ResetPadding()
    {
        var above = titleImage.Rect.Height + Spacing.Gap;
        FitPanel(titleText.Rect.Width + Spacing.BothSides, above + titleText.Rect.Height + HeightBelowTitle);
        titleImage.Rect.AnchoredY = -Spacing.Top;
        titleText.Rect.AnchoredY = -Spacing.Top - above;
    }
}
