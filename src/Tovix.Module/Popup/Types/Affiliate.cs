/*
 * Hands its image to PosterPopup through Poster, adding no behaviour.
 */
namespace Tovix.Module.Popup;

/// <summary>Shows a partner's event.</summary>
public sealed class Affiliate : PosterPopup
{
    public required UiImage affiliateImage;

    protected override UiImage Poster => affiliateImage;
}
