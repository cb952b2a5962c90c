namespace Birthday.Scripts.Letter;

/// <summary>Shows in the popup what a part of the letter shows, once the popup opens.</summary>
public sealed class LetterCover : Component
{
    public required SpriteRenderer original;

    protected override void OnEnable()
    {
        var copy = Get<SpriteRenderer>();
        (copy.Sprite, copy.Tint) = (original.Sprite, original.Tint);
    }
}
