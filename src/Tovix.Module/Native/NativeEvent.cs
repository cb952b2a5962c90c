/*
 * Keeps the listeners for the intro's end and lets subclasses notify them.
 */
namespace Tovix.Module.Native;

/// <summary>The events that the plugin's answers raise.</summary>
public abstract class NativeEvent : Component
{
    private readonly List<Action> introVideoEvent = [];

    public void AddIntroVideoListener(Action callback) => introVideoEvent.Add(callback);

    public void RemoveIntroVideoListener(Action callback) => introVideoEvent.Remove(callback);

    protected void RaiseIntroVideoEvent()
    {
        // Iterates over a copy, because a listener may remove itself while it runs, and changing
        // the list during the loop would throw.
        foreach (var listener in introVideoEvent.ToArray()) App.Guard(listener);
    }
}
