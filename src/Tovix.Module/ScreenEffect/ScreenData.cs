namespace Tovix.Module.ScreenEffect;

/// <summary>Which effect covers a scene change, for a scene that has to take away what the one before it put up.</summary>
public static class ScreenData
{
    public enum ScreenEffectType { None = -1, Fade, LoadingSkeleton, LoadingProgress, LoadingAnimation, Length }

    public static ScreenEffectType curScreenEffectType
    {
        get => App.Current.State<Choice>().Type;
        set => App.Current.State<Choice>().Type = value;
    }

    private sealed class Choice
    {
        public ScreenEffectType Type { get; set; }
    }
}
