namespace Tovix.Module.Popup;

/// <summary>Asks a question under a character's picture, with a smaller line below it.</summary>
public sealed class Home : IllustratedPopup
{
    public required UiLabel subTitleText;

    /// <summary>The gap between the title and the sub title.</summary>
    public required float textInterval;

    protected override float HeightBelowTitle => textInterval + subTitleText.Rect.Height;

    public override void SetSubTitleText(string contents) => subTitleText.Text = contents;

    public override void ResetPadding()
    {
        base.ResetPadding();
        subTitleText.Rect.AnchoredY = titleText.Rect.AnchoredY - titleText.Rect.Height - textInterval;
    }
}
