/*
 * Compares the object under the pointer with the one of the last call and passes the differences
 * on to the listeners. _hovered decides enter and exit, while _pressed keeps the object that got
 * the down, so that held and up go there even after the pointer has left it.
 */
namespace Tovix.Engine;

/// <summary>Turns the pointer's state into the calls of <see cref="IPointerListener"/>.</summary>
internal sealed class PointerNotifier
{
    /// <summary>
    /// A copy of the target's components, so that a handler can add or remove some without
    /// upsetting the loop.
    /// </summary>
    private readonly List<Component> _telling = [];
    private SceneObject? _hovered, _pressed;

    public void Notify(InputState input, SceneObject? under)
    {
        // A finger arrives and presses in one frame; it enters first, as a mouse would.
        if (under != _hovered)
        {
            Tell(_hovered, static listener => listener.OnPointerExit(), evenIfHidden: true);
            Tell(_hovered = under, static listener => listener.OnPointerEnter());
        }

        if (input.Pressed) Tell(_pressed = under, static listener => listener.OnPointerDown());
        else if (input.Held) Tell(_pressed, static listener => listener.OnPointerHeld());
        else
        {
            Tell(_pressed, static listener => listener.OnPointerUp(), evenIfHidden: true);
            // Forgotten after the up, so that later frames without the button tell nobody.
            _pressed = null;
        }
    }

    private void Tell(SceneObject? target, Action<IPointerListener> call, bool evenIfHidden = false)
    {
        if (!target.Exists()) return;
        _telling.Clear();
        _telling.AddRange(target.Components);
        foreach (var component in _telling)
        {
            if (component is not IPointerListener listener || !(evenIfHidden ? component.Enabled : component.IsRunning)) continue;
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                target.App.Report(exception);
            }
        }
    }
}
