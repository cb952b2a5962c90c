namespace Tovix.Module.HandsGuide.Scripts;

/// <summary>A hand that appears, presses on the spot and fades away.</summary>
public abstract class PressingHandsGuide : HandsGuide
{
    public float afterDelay = 0.3f;

    /// <summary>In spite of its name, how long the hand takes to fade out.</summary>
    public float fadeInDuration = 0.3f;

    public required Sprite basicSpr;
    public required Sprite holdSpr;

    protected void ShowOpenHand()
    {
        // With no pause between passes the last fade may have a frame left.
        Tween.Kill(tweenId);
        (Hand.Alpha, Hand.Sprite) = (1, basicSpr);
    }

    protected void FadeOut(SpriteRenderer picture) => Curved(picture.FadeTo(0, fadeInDuration));
}
