/*
 * PopupLayout chooses a builder by these values; None and Length have none, so they open nothing.
 */
namespace Tovix.Module.Popup;

/// <summary>The kinds of popup.</summary>
public enum EType
{
    None = -1,
    SimpleOneButton,
    Exception,
    Advertisement,
    Affiliate,
    ReviewStar,
    ReviewInput,
    Kidslock,
    Setting,
    Home,
    Image4Button,
    PrivacyPolicy,
    Length,
}
