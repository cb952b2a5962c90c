using Tovix.Module.Input;

namespace Birthday.Scripts.Common;

/// <summary>Hands the press, drag and release of its object to the callbacks that a tool sets.</summary>
public sealed class DragObject : Component
{
    public Action? onPress;
    public Action? onRelease;
    public Action? onDrag;

    /// <summary>The input of the same object, unless a layout names another.</summary>
    public UserInput userInput { get => field ??= Get<UserInput>(); set; }

    protected override void OnStart()
    {
        userInput.onPress += _ => onPress?.Invoke();
        userInput.onRelease += _ => onRelease?.Invoke();
        userInput.onDrag += _ => onDrag?.Invoke();
    }
}
