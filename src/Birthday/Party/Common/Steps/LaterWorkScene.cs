using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>A scene that a game goes on to: it comes out of the white that the scene before has left.</summary>
/// <param name="theme">The game that it belongs to.</param>
/// <param name="whiteSeconds">How long the screen stays white before it starts to clear.</param>
public abstract class LaterWorkScene(WorkTheme theme, float whiteSeconds = 0) : WorkScene(theme)
{
    protected sealed override void OnStart()
    {
        Sounds.UseTable(Theme.SoundTable);
        Prepare();
        ScreenEffects.BlockTouches();
        if (whiteSeconds > 0) Tween.Delay(whiteSeconds, Reveal);
        else Reveal();
    }

    private void Reveal() => ScreenEffects.FadeOutWithWhite(StartFirstStep);
}
