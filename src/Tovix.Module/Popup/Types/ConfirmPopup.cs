/*
 * Backs the popup base's button 1 calls with one label and one button, and gives derived popups
 * that button's rectangle to place.
 */
using Tovix.Module.Core;

namespace Tovix.Module.Popup;

/// <summary>A popup whose first button confirms it.</summary>
public abstract class ConfirmPopup : PopupBase
{
    public required UiLabel confirmText;
    public required CustomUIButton confirmButton;

    protected UiRect ConfirmRect => confirmButton.Get<UiRect>();

    public override void SetButton1Text(string contents) => confirmText.Text = contents;

    public override void AddListenerButton1(Action<PopupBase>? endCallback) => Listen(confirmButton, endCallback);

    /// <summary>
    /// Reads the label's width as it is now, so a later text needs another call.
    /// </summary>
    protected void FitButtonToText() => ConfirmRect.Width = confirmText.Rect.Width + Spacing.AroundButtonText;
}
