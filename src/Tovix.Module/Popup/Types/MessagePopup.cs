namespace Tovix.Module.Popup;

/// <summary>A panel with a title above and the confirm button at its foot.</summary>
public abstract class MessagePopup : ConfirmPopup
{
    public required UiImage backgroundImage;
    public required UiLabel titleText;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    /// <summary>Sizes the panel around content of that height, and puts the button under it.</summary>
    protected void FitPanel(float width, float contentHeight)
    {
        var height = Spacing.Top + contentHeight + Spacing.Gap + ConfirmRect.Height + Spacing.Bottom;
        backgroundImage.Rect.Size = (width, height);
        FitButtonToText();
        ConfirmRect.AnchoredY = -(height / 2 - ConfirmRect.Height / 2 - Spacing.Bottom);
    }
}
