namespace Birthday.Scripts.Common;

/// <summary>A card that zooms open over the dimmed scene for a close-up step, and shrinks away again.</summary>
public static class PopupCard
{
    private const float ZoomSeconds = 0.7f;
    private const float Dimming = 0.5f;

    extension(SceneObject card)
    {
        /// <summary>Shows the card from nothing as the scene behind dims; the tween ends when it is open.</summary>
        public Tween OpenOver(SpriteRenderer lightBox)
        {
            lightBox.FadeTo(Dimming, ZoomSeconds);
            card.SetActive(true);
            card.Scale = Vec2.Zero;
            return card.ScaleTo(1, ZoomSeconds, Ease.OutBack);
        }

        /// <summary>Shrinks the card to nothing as the scene clears; it stays active.</summary>
        public Tween CloseOver(SpriteRenderer lightBox)
        {
            lightBox.FadeTo(0, ZoomSeconds);
            return card.ScaleTo(0, ZoomSeconds, Ease.InBack);
        }
    }
}
