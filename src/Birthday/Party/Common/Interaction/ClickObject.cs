using Tovix.Module.Input;

namespace Birthday.Scripts.Common;

/// <summary>Hands the press and release of an input to plain callbacks.</summary>
public sealed class ClickObject : Component, IPointerListener
{
    public required UserInput userInput;
    public Action? onPress;
    public Action? onRelease;

    /// <summary>A release counts only while <see cref="isOver"/> is set.</summary>
    public bool useClick;
    public bool isOver;

    void IPointerListener.OnPointerEnter()
    {
        isOver = true;
        onPress?.Invoke();
    }

    void IPointerListener.OnPointerExit() => isOver = false;

    protected override void OnStart()
    {
        userInput.onPress += _ =>
        {
            onPress?.Invoke();
            isOver = false;
        };
        userInput.onRelease += _ =>
        {
            if (isOver || !useClick) onRelease?.Invoke();
        };
    }
}
