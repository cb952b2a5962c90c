namespace Tovix.Module.Popup;

/// <summary>Shows another app of the maker under its title.</summary>
public sealed class Advertisement : PosterPopup
{
    public required UiImage advertisementImage;
    public required UiLabel titleText;

    protected override UiImage Poster => advertisementImage;

    public void SetPopUpTitle(string contents) => titleText.Text = contents;
}
