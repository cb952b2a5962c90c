/*
 * Runs the backdrop and the two buttons around an enlarged picture. Show fades the backdrop in
 * and, if asked, pops the buttons up; from then on OnUpdate turns presses and releases into
 * onClose or onTrash. The events only report the choice: the popup stays until Hide is called,
 * which hands control back through its callback.
 */
namespace Birthday.Scripts.Album;

/// <summary>What surrounds an enlarged picture: a dark backdrop, a close button and a delete button.</summary>
public sealed class BookPopUp : Component
{
    private const float BackdropAlpha = 0.6f;
    private const float FadeSeconds = 0.1f;
    private const float HeldScale = 0.8f, PeakScale = 1.1f;
    private const float LongSeconds = 0.2f, ShortSeconds = 0.1f;

    public required SpriteRenderer objPopUpBack;
    public required SceneObject objPopUpClose, objPopUpTrash;

    private SceneObject? _held;

    public event Action? onClose, onTrash;

    /// <summary>The buttons are there, and no choice has been made yet.</summary>
    public bool IsAsking { get; private set; }

    private SceneObject[] Buttons => [objPopUpClose, objPopUpTrash];

    public void Show(bool withButtons)
    {
        objPopUpBack.FadeTo(BackdropAlpha, FadeSeconds);
        IsAsking = withButtons;
        if (!withButtons) return;
        foreach (var button in Buttons)
        {
            // Starts from nothing, so the button grows to 1.1 and settles at 1.
            button.Scaled(0).SetActive(true);
            button.Sequence().Append(button.ScaleTo(PeakScale, LongSeconds)).Append(button.ScaleTo(1, ShortSeconds));
        }
    }

    /// <summary>Calls back when the buttons have gone, or at once if there are none.</summary>
    public void Hide(Action then)
    {
        objPopUpBack.FadeTo(0, FadeSeconds);
        // Shown without buttons, as for a new picture, there is nothing to wait for but the
        // backdrop's fade, which goes on by itself.
        if (!IsAsking)
        {
            then();
            return;
        }

        (IsAsking, _held) = (false, null);
        // IsAsking is already false here, so input during the animation can't choose again. Both
        // buttons take 0.3 seconds, so the callback hangs on one alone.
        Vanish(objPopUpClose);
        Vanish(objPopUpTrash).Then(then);
    }

    protected override void OnUpdate()
    {
        if (!IsAsking) return;
        if (App.Input.WasReleased(Key.Escape)) onClose?.Invoke();
        else if (App.Input.Pressed) Press(PictureBook.UnderPointer);
        else if (App.Input.Released && _held is { } button) Release(button);
    }

    private static Tween Vanish(SceneObject button)
    {
        button.KillTweens();
        return button.Sequence().Append(button.ScaleTo(PeakScale, ShortSeconds)).Append(button.ScaleTo(0, LongSeconds))
            .Then(() => button.SetActive(false));
    }

    private static void PopUpButtonScaleAnimation(SceneObject button, bool isDown)
    {
        button.KillTweens();
        button.ScaleTo(isDown ? HeldScale : 1, LongSeconds);
    }

    private void Press(SceneObject? target)
    {
        // A press beside the buttons clears the held one, and the release that follows does
        // nothing.
        _held = Buttons.Contains(target) ? target : null;
        if (_held is not null) PopUpButtonScaleAnimation(_held, isDown: true);
    }

    private void Release(SceneObject button)
    {
        _held = null;
        // Only a release over the button that was pressed counts; sliding off it or a cancelled
        // touch just restores its size.
        if (App.Input.Cancelled || PictureBook.UnderPointer != button) PopUpButtonScaleAnimation(button, isDown: false);
        else (button == objPopUpClose ? onClose : onTrash)?.Invoke();
    }
}
