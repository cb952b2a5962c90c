namespace Tovix.Module.ScreenEffect;

/// <summary>Follows the pointer with the spotlight, which the mouse wheel widens and narrows.</summary>
public sealed class FocusTest2 : Component
{
    private const float StartSize = 0.3f, LargestSize = 3;

    /// <summary>How far one notch of a wheel turns an axis of mouse movement.</summary>
    private const float AxisPerNotch = 0.1f;

    public float wheelSpeed = 10;
    public required Texture texture2D;

    // As wide as the spotlight starts, or the first frame would close it.
    private float _scroll = StartSize;

    private static Focus Focus => ScreenEffectManager.Instance.Focus;

    protected override void OnStart()
    {
        Focus.Change(StartSize, 0, null);
        Focus.SetAlpah(1);
        Focus.SetTexture2D(texture2D);
    }

    protected override void OnUpdate()
    {
        _scroll = Math.Clamp(_scroll + App.Input.Wheel * AxisPerNotch * wheelSpeed, 0, LargestSize);
        Focus.SetSize(_scroll);

        // Until the pointer first comes over the window, it is nowhere.
        var pointer = App.Input.Position;
        if (pointer is { X: >= 0, Y: >= 0 } && pointer.X <= App.ScreenSize.X && pointer.Y <= App.ScreenSize.Y) Focus.SetPosition(pointer);
    }

    protected override void OnDestroy() => FocusSamples.Clear();
}
