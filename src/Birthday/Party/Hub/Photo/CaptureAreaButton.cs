using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>A button of the photo screen: it swells while held, and confirms when it is let go under the pointer.</summary>
public sealed class CaptureAreaButton : Component
{
    private const float HeldScale = 1.1f;

    private Action? _actionConfirm;

    public void SetActionConfirm(Action action) => _actionConfirm = action;

    protected override void OnStart()
    {
        var input = Get<UserInput>();
        input.onPress += OnPress;
        input.onRelease += OnRelease;
    }

    private void OnPress(UserInput userInput)
    {
        Sounds.Play("contents_2_album_select");
        Owner.Scaled(HeldScale);
    }

    private void OnRelease(UserInput userInput)
    {
        Owner.Scaled(1);
        if (userInput.IsEnter) _actionConfirm?.Invoke();
    }
}
