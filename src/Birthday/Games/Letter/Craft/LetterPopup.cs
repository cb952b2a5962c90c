namespace Birthday.Scripts.Letter;

/// <summary>The letter's popups grow out of the middle over a dimmed table, and shrink back into it.</summary>
public static class LetterPopup
{
    private const float Seconds = 0.7f, Dimming = 0.5f;

    public static Tween Open(SceneObject popup, SpriteRenderer lightBox)
    {
        lightBox.FadeTo(Dimming, Seconds);
        popup.SetActive(true);
        popup.Scale = Vec2.Zero;
        return popup.ScaleTo(1, Seconds, Ease.OutBack);
    }

    public static Tween Close(SceneObject popup, SpriteRenderer lightBox)
    {
        lightBox.FadeTo(0, Seconds);
        return popup.ScaleTo(0, Seconds, Ease.InBack);
    }
}
