namespace Tovix.Module.ScreenEffect;

/// <summary>Closes the spotlight on the pointer while the left button is held, and opens it while the right one is.</summary>
public sealed class FocusTest1 : Component
{
    private const float Seconds = 1;

    public required Texture focusTexture;
    public required Curve focusInAnimationCurve;

    private bool _isFocusing, _focusOut = true, _focusIn;

    private static ScreenExtension Effects => ScreenEffectManager.Instance.Extension;

    protected override void OnUpdate()
    {
        if (_isFocusing) return;
        var input = App.Input;
        // A press on the back button is no request for the spotlight.
        if (input.Held && _focusOut && !Input.Util.IsMouseOverUI())
        {
            _isFocusing = true;
            Effects.FocusIn(input.Position, Seconds, focusInAnimationCurve, focusTexture, () => (_focusIn, _isFocusing) = (true, false));
        }

        if (input.SecondaryHeld && _focusIn)
        {
            _isFocusing = true;
            Effects.FocusOut(input.Position, Seconds, Ease.Linear, focusTexture, () => (_isFocusing, _focusOut) = (false, true));
        }
    }

    // The spotlight outlives the scene; the next one must not open behind it.
    protected override void OnDestroy() => FocusSamples.Clear();
}

/// <summary>What the focus samples leave behind them.</summary>
internal static class FocusSamples
{
    public static void Clear()
    {
        if (!ScreenEffectManager.Exist) return;
        var effects = ScreenEffectManager.Instance;
        Tween.Kill(effects.Focus);
        effects.Focus.SetSize(Focus.Open);
        effects.SetTouchable(false);
    }
}
