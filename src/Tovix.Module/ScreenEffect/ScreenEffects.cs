namespace Tovix.Module.ScreenEffect;

/// <summary>The short way for game code to reach the <see cref="ScreenEffectManager"/>.</summary>
public static class ScreenEffects
{
    public static bool TouchesBlocked => ScreenEffectManager.Instance.IsBlocking;

    public static void BlockTouches() => ScreenEffectManager.Instance.SetTouchable(true);

    public static void AllowTouches() => ScreenEffectManager.Instance.SetTouchable(false);

    /// <inheritdoc cref="ScreenExtension.FadeInWithWhite"/>
    public static void FadeInWithWhite(Action? then) => ScreenEffectManager.Instance.Extension.FadeInWithWhite(then);

    /// <inheritdoc cref="ScreenExtension.FadeOutWithWhite"/>
    public static void FadeOutWithWhite(Action? then = null) => ScreenEffectManager.Instance.Extension.FadeOutWithWhite(then);
}
