using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>A button in the world that shrinks while held and clicks when it is let go under the pointer.</summary>
public sealed class BtnClick : Component
{
    private const float ScaleSeconds = 0.01f;

    /// <summary>The scale while it is held.</summary>
    public float fRateBiggerClick = 0.85f;

    private Action? _actionClick;

    /// <summary>Adds a listener; they run in the order in which they were added.</summary>
    public void SetActionClick(Action callback) => _actionClick += callback;

    public void ClearActionClick() => _actionClick = null;

    public void SetActivate(bool active) => Get<UserInput>().Enabled = active;

    protected override void OnStart()
    {
        var input = Get<UserInput>();
        input.onPress += OnPress;
        input.onRelease += OnRelease;
    }

    private void OnPress(UserInput input)
    {
        Sounds.Play("reward_button_select");
        Owner.ScaleTo(fRateBiggerClick, ScaleSeconds);
    }

    // Other tweens run on: the shop waits for the end of the one that brings its button back.
    private void OnRelease(UserInput input)
    {
        Owner.ScaleTo(1, ScaleSeconds);
        if (input.IsEnter) _actionClick?.Invoke();
    }
}
