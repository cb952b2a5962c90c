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

    /// <summary>
    /// The drawing and the stickers on the letter on the table, kept out of the picture: they show the child the whole letter
    /// from the moment the popup closes until the scene leaves.
    /// </summary>
    public required SpriteRenderer finishedDrawing;
    public required SceneObject finishedStickers;

    /// <summary>What the child drew, in the popup.</summary>
    public required SpriteRenderer drawing;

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
        LayOnLetter();
        letterUnderPopup.SetActive(true);
        Sounds.Play("letter_4_popup_close");
        EndStep();
        transformPopup.CloseOver(lightBox);
    }

    // The letter on the table shares the popup's paper coordinates, so the stickers keep their places as they move over.
    private void LayOnLetter()
    {
        finishedDrawing.Sprite = drawing.Sprite;
        foreach (var sticker in stickerArea.Children.ToList()) sticker.SetParent(finishedStickers, keepWorldPose: false);
    }
}

/// <summary>A sticker in the bar; a copy of it stays wherever on the letter it is let go.</summary>
public sealed class LetterLastDecoSticker() : PullOutSticker(carriedScale: null);

/// <summary>Marks the part of the letter that takes stickers.</summary>
public sealed class LetterLastDecoPlace : Component;
