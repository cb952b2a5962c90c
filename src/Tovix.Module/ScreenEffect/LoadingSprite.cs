namespace Tovix.Module.ScreenEffect;

/// <summary>A loading overlay that is only its pictures, on a white background if wanted.</summary>
public sealed class LoadingSprite : LoadingOverlay
{
    public void StartAnimation(float frameRate, bool acitveBackground)
    {
        ActiveBackground(acitveBackground);
        StartFrames(frameRate);
    }

    public void ActiveBackground(bool active)
    {
        var alpha = active ? 1 : 0;
        if (Owner.UiImage.Alpha != alpha) Owner.UiImage.Tint = Color.White.WithAlpha(alpha);
        else Log.Warn(active ? "이미 Background가 활성화 되어 있습니다." : "이미 Background가 비활성화 되어 있습니다.");
    }
}
