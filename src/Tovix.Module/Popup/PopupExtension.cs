/*
 * Opens popups already filled with texts, pictures and callbacks, and returns them, or null when
 * none could be made. The public methods all end in Create, which has PopupManager spawn the popup
 * and put it on the stack, then runs a fill step on the popup's setters. Kinds with a confirm
 * button share SetConfirm, and some methods are only other names for the same popup. The class
 * keeps no state besides the manager.
 */
using Tovix.Module.Popup.Scripts.Types;

namespace Tovix.Module.Popup;

/// <summary>Ready-made popups. Texts come in finished; no button closes its popup unless its callback does.</summary>
public sealed class PopupExtension(PopupManager manager)
{
    /// <summary>
    /// Exception is the popup component here, not the System type, since Create takes only types
    /// derived from PopupBase. The icon is all that sets this popup apart from the RPC one.
    /// </summary>
    public Exception? CreateInternetExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        CreateException("wifi", titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    public Exception? CreateRPCExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        CreateException("warning_circle", titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    /// <summary>
    /// Gives the same popup as CreateRPCExceptionOrNull, icon included, so a change there shows
    /// here too.
    /// </summary>
    public Exception? CreateServiceExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        CreateRPCExceptionOrNull(titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    /// <summary>
    /// CreateAppExitOrNull and CreateNoMemory also come through here, so a change to this fill step
    /// reaches all three.
    /// </summary>
    public SimpleOneButton? CreateNotificationOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        Create<SimpleOneButton>(EType.SimpleOneButton, track, canRewind, popup =>
        {
            popup.SetTitleText(titleTextContents);
            SetConfirm(popup, buttonTextContents, buttonCallback);
        });

    public SimpleOneButton? CreateAppExitOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        CreateNotificationOrNull(titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    /// <summary>
    /// Can return null like the others, though its name does not say so.
    /// </summary>
    public SimpleOneButton? CreateNoMemory(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        CreateNotificationOrNull(titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    public Advertisement? CreateAdvertisementOrNull(Sprite? advertisementSprite, string popupTitle, string buttonTextContents,
        Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        Create<Advertisement>(EType.Advertisement, track, canRewind, popup =>
        {
            popup.SetPopUpTitle(popupTitle);
            // The sprite may be null; the picture the poster starts with is the sky from
            // PopupLayout.
            popup.SetSprite(advertisementSprite);
            SetConfirm(popup, buttonTextContents, buttonCallback);
        });

    public Affiliate? CreateAffiliateOrNull(
        Sprite? affiliateSprite, string buttonTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        Create<Affiliate>(EType.Affiliate, track, canRewind, popup =>
        {
            popup.SetSprite(affiliateSprite);
            SetConfirm(popup, buttonTextContents, buttonCallback);
        });

    /// <summary>
    /// There is no confirm button, and the callback gets a number instead of the popup, so closing
    /// from it goes through PopupManager.DestroyPopup.
    /// </summary>
    public ReviewStar? CreateReviewStarOrNull(string titleTextContents, Action<int>? starCallback, int track, bool canRewind) =>
        Create<ReviewStar>(EType.ReviewStar, track, canRewind, popup =>
        {
            popup.SetTitleText(titleTextContents);
            // Both looks are handed over because the template draws its stars with star_empty
            // only.
            popup.SetColorStarSprite(Icon("star_color"));
            popup.SetEmptyStarSpirte(Icon("star_empty"));
            popup.AddListenerStar(starCallback);
        });

    public ReviewInput? CreateReviewInputOrNull(string titleTextContents, string buttonTextContents,
        string placeholderTextContents, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        Create<ReviewInput>(EType.ReviewInput, track, canRewind, popup =>
        {
            popup.SetTitleText(titleTextContents);
            popup.SetPlaceholderText(placeholderTextContents);
            SetConfirm(popup, buttonTextContents, buttonCallback);
        });

    public Kidslock? CreateKidslockOrNull(string titleTextContents, string yellow, string green, string blue,
        Action<PopupBase>? successCallback, int track, bool canRewind) =>
        Create<Kidslock>(EType.Kidslock, track, canRewind, popup =>
        {
            // The colour words come in the order of the circles: yellow is circle 1, green is 2
            // and blue is 3. Keep words and sprites in step.
            popup.SetQuestion(titleTextContents, yellow, green, blue);
            popup.SetCircle1Sprite(Icon("kidslock_circle_yellow"));
            popup.SetCircle2Sprite(Icon("kidslock_circle_green"));
            popup.SetCircle3Sprite(Icon("kidslock_circle_blue"));
            popup.AddListenerSuccess(successCallback);
        });

    public Setting? CreateSettingOrNull(string likeButtonTextContents, string privacyTextContents, string gdprSettingText,
        Action<PopupBase>? likeButtonCallback, Action<PopupBase>? privacyButtonCallback,
        Action<PopupBase>? gdprSettingButtonCallback, int track, bool canRewind) =>
        Create<Setting>(EType.Setting, track, canRewind, popup =>
        {
            // The numbers start at 2: like is 2, privacy is 3 and consent is 4. A row's text and
            // callback must use the same number.
            popup.SetButton2Text(likeButtonTextContents);
            popup.SetButton3Text(privacyTextContents);
            popup.SetButton4Text(gdprSettingText);
            popup.AddListenerButton2(likeButtonCallback);
            popup.AddListenerButton3(privacyButtonCallback);
            popup.AddListenerButton4(gdprSettingButtonCallback);
            // Only two icons are set. The consent row keeps setting_consent from the template,
            // which does not hand that image to the popup.
            popup.SetLikeSprite(Icon("setting_like"));
            popup.SetPriavcySprite(Icon("setting_privacy"));
        });

    public Home? CreateHomeOrNull(string titleTextContents, string subTextContents, string buttonTextContents,
        Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        Create<Home>(EType.Home, track, canRewind, popup =>
        {
            popup.SetSprite(Icon("quit_nubo"));
            popup.SetTitleText(titleTextContents);
            popup.SetSubTitleText(subTextContents);
            SetConfirm(popup, buttonTextContents, buttonCallback);
        });

    public PrivacyPolicy? CreatePrivacyPolicyOrNull(string titleTextContents, string subTextContents, string buttonTextContents,
        Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        Create<PrivacyPolicy>(EType.PrivacyPolicy, track, canRewind, popup =>
        {
            popup.SetTitleText(titleTextContents);
            popup.SetSubTitleText(subTextContents);
            SetConfirm(popup, buttonTextContents, buttonCallback);
        });

    /// <summary>
    /// The name must be one in the popup/icons sheet, the same sheet that PopupLayout draws from.
    /// </summary>
    private static Sprite Icon(string name) => PopupParts.Icons[name];

    /// <summary>
    /// Meant for types that override both button 1 setters; the PopupBase versions change nothing
    /// and only log a warning.
    /// </summary>
    private static void SetConfirm(PopupBase popup, string text, Action<PopupBase>? callback)
    {
        popup.SetButton1Text(text);
        popup.AddListenerButton1(callback);
    }

    /// <summary>
    /// The icon takes the place of the warning_triangle that the template starts with.
    /// </summary>
    private Exception? CreateException(
        string icon, string title, string buttonText, Action<PopupBase>? buttonCallback, int track, bool canRewind) =>
        Create<Exception>(EType.Exception, track, canRewind, popup =>
        {
            popup.SetSprite(Icon(icon));
            popup.SetTitleText(title);
            SetConfirm(popup, buttonText, buttonCallback);
        });

    /// <summary>
    /// Both type and T must name the same popup, or the cast gives null and the fill step is
    /// skipped with the popup already on the stack. With two popups on track 2, the second hides
    /// the first; when the second closes, the first is shown again if its canRewind is true and is
    /// destroyed if not. PopupManager.NoTrack leaves the popup below visible.
    /// </summary>
    private T? Create<T>(EType type, int track, bool canRewind, Action<T> fill) where T : PopupBase
    {
        // No callback is passed, so filling happens once the popup is on the stack and has begun
        // to grow from zero, still within the same call.
        var popup = manager.CreatePopup(type, null, track, canRewind) as T;
        // For a type without a template the manager has already logged a warning, so null is
        // passed on quietly.
        if (popup is not null) fill(popup);
        return popup;
    }
}
