namespace Tovix.Module.Input;

/// <summary>Whether the UI lies between the pointer and the world.</summary>
public static class Util
{
    public static bool IsMouseOverUI() => UiPointer.IsOverUi;

    /// <summary>Only the first finger is ever a pointer, so every index gets its answer.</summary>
    public static bool IsTouchOverUI(int touchIndex) => IsMouseOverUI();
}
