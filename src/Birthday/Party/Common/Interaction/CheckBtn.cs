using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Common;

/// <summary>The round button that comes down from above the screen and confirms a choice.</summary>
public class CheckBtn : Component, IPointerListener
{
    public const float HiddenY = 5.6f;

    private const float ShownY = 2;
    private const float FromRightEdge = 3.2f;
    private const float PressDepth = 0.15f;
    private const float PressSeconds = 0.2f;

    /// <summary>Places the button relative to the right edge of the screen when the scene starts.</summary>
    public bool resolutionAdjust = true;

    private Action? _actionConfirm;
    private Action? _pressSoundAction;
    private bool _isOver;
    private bool _isAppear;

    public bool IsAppear() => _isAppear;

    /// <summary>Sets what runs at each press, in place of what was set before.</summary>
    public void AddPressSoundAction(Action? action) => _pressSoundAction = action;

    public void SetActivate(bool active) => Get<Collider>().Enabled = active;

    /// <summary>Does nothing while the button is shown: the first callback stays.</summary>
    public virtual void Appear(Action? confirm)
    {
        if (_isAppear) return;
        _isAppear = true;
        _actionConfirm = confirm;
        Owner.MoveYTo(ShownY, 1, Ease.OutBack).Then(() => SetActivate(true));
    }

    public void Disappear()
    {
        _isAppear = false;
        Owner.KillTweens();
        Owner.MoveYTo(HiddenY, 0.9f, Ease.InSine).Then(() => SetActivate(false));
    }

    void IPointerListener.OnPointerEnter() => _isOver = true;

    void IPointerListener.OnPointerExit() => _isOver = false;

    protected override void OnStart()
    {
        SetActivate(false);
        var input = Get<UserInput>();
        input.onPress += OnPress;
        input.onRelease += OnRelease;
        if (resolutionAdjust) Owner.X = PlayArea.Right - FromRightEdge;
    }

    private void OnPress(UserInput input)
    {
        MoveBy(-PressDepth);
        _pressSoundAction?.Invoke();
    }

    private void OnRelease(UserInput input)
    {
        if (_isOver) _actionConfirm?.Invoke();
        else MoveBy(PressDepth);
    }

    private void MoveBy(float height)
    {
        Owner.KillTweens(complete: true);
        Owner.MoveYTo(Owner.Y + height, PressSeconds);
    }
}
