namespace Tovix.Engine;

/// <summary>
/// A component that is told, at the physics steps, what touches the colliders of its object, solid or not. If the object has
/// a <see cref="RigidBody"/>, or no collider of its own, the colliders of its children count as its own.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    /// <summary>At every later step for as long as the contact lasts, also at rest.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>Also when either side has been switched off or hidden, or the other side destroyed.</summary>
    void OnContactExit(Collider other) { }
}
