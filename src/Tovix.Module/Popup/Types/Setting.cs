/*
 * Maps the popup base's numbered texts and listeners, 2 to 4, onto named labels and buttons. The
 * pictures, and whether the consent button shows, are set by methods of its own. ResetPadding fits
 * the background around the container of the buttons.
 */
using Tovix.Module.Core;

namespace Tovix.Module.Popup.Scripts.Types;

/// <summary>The settings: button 2 rates the game, button 3 opens the privacy policy and button 4 the consent settings.</summary>
public sealed class Setting : PopupBase
{
    private const float SideMargin = 46, TopMargin = 104, BottomMargin = 88;

    public required UiImage backgroundImage, likeImage, privacyImage;
    public required UiLabel likeText, privacyText, gdprSettingText;
    public required CustomUIButton likeButton, privacyButton, gdprSettingButton;
    public required SceneObject GdprSettingButtonRoot;
    public required UiRect buttonsRectTr;

    public override void SetButton2Text(string contents) => likeText.Text = contents;

    public override void SetButton3Text(string contents) => privacyText.Text = contents;

    public override void SetButton4Text(string contents) => gdprSettingText.Text = contents;

    public override void AddListenerButton2(Action<PopupBase>? endCallback) => Listen(likeButton, endCallback);

    public override void AddListenerButton3(Action<PopupBase>? endCallback) => Listen(privacyButton, endCallback);

    public override void AddListenerButton4(Action<PopupBase>? endCallback) => Listen(gdprSettingButton, endCallback);

    public void SetLikeSprite(Sprite sprite) => likeImage.Sprite = sprite;

    public void SetPriavcySprite(Sprite sprite) => privacyImage.Sprite = sprite;

    /// <summary>
    /// Switches the root object, so whatever else stands under it goes with the button.
    /// </summary>
    public void GdprSettingButtonSetActive(bool enable) => GdprSettingButtonRoot.SetActive(enable);

    /// <summary>
    /// Adds 2 * 46 = 92 to the width and 104 + 88 = 192 to the height: buttons of 500 by 300 give a
    /// panel of 592 by 492.
    /// </summary>
    public override void ResetPadding() =>
        backgroundImage.Rect.Size = buttonsRectTr.Size + (2 * SideMargin, TopMargin + BottomMargin);
}
