namespace Tovix.Module.Core;

/// <summary>The word for layouts that makes an image a pressable button.</summary>
public static class ButtonLayout
{
    /// <summary>With <paramref name="backKey"/>, the back key completes it too.</summary>
    public static CustomUIButton PressButton(
        this SceneObject target, Action? onComplete = null, bool backKey = false, bool once = false)
    {
        var button = target.Add(new CustomUIButton { scaleTarget = target.UiImage, isBasedScale = true, once = once });
        button.onComplete = onComplete;
        if (backKey) target.Add(new BackKey());
        return button;
    }
}
