namespace Birthday.Scripts.Common;

/// <summary>Where one item of a bar is put. Its object has the collider that the item must touch.</summary>
/// <param name="punch">How much the item is squashed as it lands.</param>
public abstract class StickerPlace(float punch = 0.1f) : Component
{
    private const float PunchSeconds = 0.5f;

    /// <summary>The placed item by index.</summary>
    public required IReadOnlyList<Sprite> sprites;

    /// <summary>The blinking outline by index, or one for all, or none.</summary>
    public IReadOnlyList<Sprite> guideSprites = [];
    public Template? particle;

    /// <summary>The item that was dropped last; -1 while there is none.</summary>
    public int StickerIndex { get; private set; } = -1;

    public bool IsEmpty => StickerIndex < 0;

    /// <summary>Shows the placed item.</summary>
    public SpriteRenderer Item => Owner.Children[0].SpriteRenderer;

    private SpriteRenderer Guide => Owner.Children[1].SpriteRenderer;

    public virtual void SetSticker(int index)
    {
        StickerIndex = index;
        Item.Sprite = sprites[index];
        Item.Owner.KillTweens(complete: true);
        if (punch > 0) Item.Owner.PunchScale((punch, -punch), PunchSeconds, vibrato: 1);
        particle?.Spawn(Owner.Position);
    }

    public virtual void ShowGuide(int index)
    {
        if (guideSprites.Count > 0) Guide.Blink(guideSprites[index % guideSprites.Count]);
    }

    public void HideGuide() => Guide.StopBlinking();
}
