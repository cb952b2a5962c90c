using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Letter;

/// <summary>
/// Lets the child stick as many stickers on the letter as wanted, up to fifty, and then closes the popup in which the
/// letter was drawn on.
/// </summary>
public sealed class LetterDecoStickerMNG() : FreeStickerStep<LetterLastDecoSticker>(
    new BarSounds("letter_5", "sticker") { CheckAppear = "letter_4_check_appear", CheckSelect = "letter_4_check_select" },
    MostStickers)
{
    public const int MostStickers = 50;

    /// <summary>Seen by the capture camera only until the letter is taken; this layer is not.</summary>
    public const int UnseenLayer = 10;

    private const float CloseAfter = 1;

    /// <summary>Where the finished letter lies, for its effect.</summary>
    private static readonly Vec2 LetterAt = (-0.49f, -0.1f);

    public required SceneObject transformPopup;
    public required SpriteRenderer lightBox;

    /// <summary>The sticker area, "stickerBarLastPlace"; the records hold positions in its space.</summary>
    public required SceneObject stickerArea;
    public required IReadOnlyList<Sprite> stickerSprites;

    /// <summary>What must be kept out of the picture of the letter.</summary>
    public required IReadOnlyList<SceneObject> objectsCover;
    public required Template particleLetterDone;

    /// <summary>The letter on the table, which comes back as the popup closes.</summary>
    public required SceneObject letterUnderPopup;

    protected override SceneObject StickerParent => stickerArea;

    public override void StickerConfirm()
    {
        base.StickerConfirm();
        Sounds.Play("letter_5_particle");
        particleLetterDone.Spawn(LetterAt);
    }

    protected override bool IsOverTarget(LetterLastDecoSticker sticker) => sticker.Touches(stickerArea.Name);

    protected override Renderer? Draw(SceneObject sticker, int index) =>
        stickerSprites.ElementAtOrDefault(index) is { } picture ? sticker.Sprite(picture).SpriteRenderer : null;

    protected override void Store(SaveData record) => record.letterLastDecoStickers = [.. Placed];

    protected override void OnBarLeft() => Tween.Delay(CloseAfter, Close);

    private void Close()
    {
        foreach (var cover in objectsCover) cover.OnLayer(UnseenLayer);
        Log.Info($"{stickerArea.Children.Count} stickers");
        foreach (var sticker in stickerArea.Children) sticker.OnLayer(UnseenLayer);
        letterUnderPopup.SetActive(true);
        Sounds.Play("letter_4_popup_close");
        EndStep();
        transformPopup.CloseOver(lightBox);
    }
}

/// <summary>A sticker in the bar; a copy of it stays wherever on the letter it is let go.</summary>
public sealed class LetterLastDecoSticker() : PullOutSticker(carriedScale: null);

/// <summary>Marks the part of the letter that takes stickers.</summary>
public sealed class LetterLastDecoPlace : Component;
