namespace Tovix.Module.Native;

/// <summary>The way to the native bridge, which is made on first use and lives for the whole run.</summary>
public static class NativeManager
{
    public static INativeMessageBridge NativeBridge => Manager;

    public static NativeEvent NativeEvent => Manager;

    private static AndroidManager Manager =>
        App.Current.State<Slot>().Manager ??= App.Current.Scenes.Persistent.Add(nameof(AndroidManager)).Add(new AndroidManager());

    private sealed class Slot
    {
        public AndroidManager? Manager { get; set; }
    }
}
