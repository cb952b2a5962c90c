namespace Tovix.Module.ScreenEffect;

/// <summary>The overlay whose "open" draws curtains over the screen and whose "close" takes them away.</summary>
public sealed class LoadingSkeleton : Component
{
    public required Skeleton _skeletonGraphic;

    public bool IsPlaying { get; private set; }

    public void PlayAnimation(string key, Action? endCallback)
    {
        IsPlaying = true;
        _skeletonGraphic.Play(key).Then(() => IsPlaying = false).Then(endCallback);
    }
}
