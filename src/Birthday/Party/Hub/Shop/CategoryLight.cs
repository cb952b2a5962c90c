namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Makes the objects of the chosen category pulse with light.</summary>
public sealed class CategoryLight : Component
{
    private const float Brightest = 2;

    // Faint enough for the child to judge the colours of what is lit.
    private const float Unlit = 1.3f;
    private const float GlowPerIntensity = 0.26f;

    private IReadOnlyList<Renderer> _lit = [];
    private float _intensity;

    public void Pulse(IReadOnlyList<Renderer> renderers, float intensity)
    {
        SwitchOff();
        _lit = renderers;
        SetIntensity(intensity);
        Tween.Value(() => _intensity, SetIntensity, Brightest, 1, Ease.OutQuad, this).Loops(Tween.Forever, Loop.Yoyo);
    }

    public void SwitchOff()
    {
        this.KillTweens();
        SetIntensity(Unlit);
    }

    private void SetIntensity(float intensity)
    {
        _intensity = intensity;
        for (var i = 0; i < _lit.Count; i++) _lit[i].Glow = (intensity - Unlit) * GlowPerIntensity;
    }
}
