namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>How the tutorial, the calendar and the clear show use the one black sheet that dims the room.</summary>
public static class LightBox
{
    public const int RestingOrder = 7;
    public const int RaisedOrder = 27;

    /// <summary>The sorting order of what is shown in the dimmed room.</summary>
    public const int StageOrder = 30;

    public const float Dimmed = 0.5f;

    private const float FadeSeconds = 0.7f;

    public static Tween Dim(SpriteRenderer lightBox) => lightBox.FadeTo(Dimmed, FadeSeconds);

    public static Tween Lift(SpriteRenderer lightBox) => lightBox.FadeTo(0, FadeSeconds);
}
