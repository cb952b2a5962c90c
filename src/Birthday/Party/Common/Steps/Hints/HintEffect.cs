using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>How an object shows its hint. A tool plays the one on its object; it also serves as a target by itself.</summary>
public abstract class HintEffect : Component, IHintTarget
{
    public string? sound;

    private Tween? _showing;

    /// <summary>The effect is under way.</summary>
    public bool IsShowing => _showing is { IsActive: true };

    public void SetNontouchEffect()
    {
        StopNontouchEffect();
        if (sound is not null) Sounds.Play(sound);
        _showing = Show().Then(Hide);
    }

    public void StopNontouchEffect()
    {
        if (_showing is not { IsActive: true } showing) return;
        showing.Kill();
        Hide();
    }

    /// <summary>Starts the effect; it lasts as long as the tween.</summary>
    protected abstract Tween Show();

    protected abstract void Hide();
}
