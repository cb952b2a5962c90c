namespace Tovix.Module.Popup;

/// <summary>A downloaded picture with the confirm button hanging from its lower edge.</summary>
public abstract class PosterPopup : ConfirmPopup
{
    private const float ButtonOverlap = 20;

    // A larger picture would push the buttons off the screen, and the popup could never be closed.
    private static readonly Vec2 LargestPicture = (1100, 540);

    protected abstract UiImage Poster { get; }

    public override void SetSprite(Sprite? sprite)
    {
        if (sprite is null) return;
        Poster.Sprite = sprite;
        Poster.TakeSpriteSize();
        var size = Poster.Rect.Size;
        Poster.Rect.Size = size * Math.Min(1, Math.Min(LargestPicture.X / size.X, LargestPicture.Y / size.Y));
    }

    public override void ResetPadding()
    {
        FitButtonToText();
        ConfirmRect.AnchoredY = -(ConfirmRect.Height / 2 + Poster.Rect.Height / 2 - ButtonOverlap);
    }
}
