using Tovix.Module.Input;

/// <summary>A world button of the shop prototype: it shrinks while held and acts when let go over itself.</summary>
public sealed class TempBtnReward : Component
{
    private const float Seconds = 0.01f;

    public required UserInput _userInput;
    public float fRateBiggerClick = 0.85f;

    private bool _isOver;
    private Action? _actionClick;

    public void SetActionClick(Action? click) => _actionClick = click;

    public void SetActivate(bool active) => _userInput.Interactable = active;

    protected override void OnStart()
    {
        _userInput.onPress += _ =>
        {
            Owner.ScaleTo(fRateBiggerClick, Seconds);
            _isOver = true;
        };
        _userInput.onRelease += input =>
        {
            Owner.KillTweens();
            Owner.ScaleTo(1, Seconds);

            // Whether the pointer was let go over the button is all that its entering and leaving told.
            _isOver = input.IsEnter;
            Log.Info($"over : {_isOver}");
            if (_isOver) _actionClick?.Invoke();
            _isOver = false;
        };
    }
}
