namespace Tovix.Engine;

/// <summary>
/// A component that is told what the pointer does while a collider of its object is the nearest one under it
/// (<see cref="PhysicsWorld.ColliderAt"/>). Nothing on the UI shields it.
/// </summary>
public interface IPointerListener
{
    /// <summary>Also with the button held, and when the collider arrives under a still pointer.</summary>
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>In every frame between the down and the up, wherever the pointer has gone.</summary>
    void OnPointerHeld() { }

    /// <summary>Goes to whatever got the down, wherever the pointer has gone.</summary>
    void OnPointerUp() { }
}
