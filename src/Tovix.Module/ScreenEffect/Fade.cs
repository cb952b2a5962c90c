namespace Tovix.Module.ScreenEffect;

/// <summary>The plain cover over the whole screen. It keeps its colour and alpha from scene to scene.</summary>
public sealed class Fade : Component
{
    public float Alpha => Image.Alpha;

    private UiImage Image => Owner.UiImage;

    public void SetColor(Color color) => Image.Tint = color.WithAlpha(Alpha);

    public void SetAlpha(float alpha) => Image.Alpha = alpha;

    public void Change(float fadeValue, float fadeDuration, Ease easeType, Action? endCallback) =>
        Image.FadeTo(fadeValue, fadeDuration, easeType).Then(endCallback);
}
