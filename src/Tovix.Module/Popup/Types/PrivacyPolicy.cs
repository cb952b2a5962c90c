namespace Tovix.Module.Popup;

/// <summary>Asks for consent, with links to the terms in its sub title. It keeps the size of its layout.</summary>
public sealed class PrivacyPolicy : MessagePopup
{
    public required UiLabel subTitleText;

    public override void SetSubTitleText(string contents) => subTitleText.Text = contents;
}
