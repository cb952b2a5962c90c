namespace Tovix.Module.Input;

/// <summary>Words for layouts that make an object with a collider answer to the pointer.</summary>
public static class InputLayout
{
    public static SceneObject Tappable(this SceneObject target) => target.With(new UserInput { useClick = true });

    /// <summary>The object follows the pointer, by default no further than the edge of the screen.</summary>
    public static SceneObject Draggable(this SceneObject target, bool staysOnScreen = true) =>
        target.With(new UserInput { useDrag = true, boundraryScreen = staysOnScreen });
}
