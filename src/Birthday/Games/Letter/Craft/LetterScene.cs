using _01.Common.Scripts.Core;
using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Letter;

/// <summary>
/// The birthday letter: a paper, the birthday child's picture cut out, two decorations, a drawing and stickers. The
/// drawing and the stickers are kept as a picture, which the party table lays over the rest.
/// </summary>
public sealed class LetterScene() : FirstWorkScene(LetterGame.Theme)
{
    /// <summary>What the capture camera sees.</summary>
    public const int CapturedLayer = 9;

    /// <summary>The stickers are rebuilt for the picture a little further from the middle, up and down.</summary>
    private const float StickerStretch = 1.05f;

    private const float EndingAfter = 1;

    /// <summary>From the controller, and the steps on its object, to where the finished cut's effect is spawned.</summary>
    public static readonly Vec2 CutEffectOffset = (0, 0.35f);

    public required CommonEndingMNG commonEndingMng;

    /// <summary>Drawn by <see cref="camera3D"/>, and kept out of the picture.</summary>
    public required IReadOnlyList<SceneObject> objects3D;
    public required SpriteRenderer rendererLetter;
    public required IReadOnlyList<Sprite> lastDecoStickerSprites;
    public required Camera camera3D;
    public required CaptureCamera captureCamera;

    /// <summary>What the capture frames.</summary>
    public required DrawingSketchbook drawing;

    protected override void StartFirstStep() => RunSteps(
        [
            new(Get<PaperMNG>(), "PaperDone"),
            new(Get<CuttingMNG>(), "CuttingDone"),
            new(Get<LetterDecoMNG>(), "DecoDone"),
            new(Get<LetterNewDrawMNG>(), "DrawDone"),
            new(Get<LetterDecoStickerMNG>(), "StickerDone"),
        ],
        finished: StickerDone);

    // The stickers are rebuilt in one delayed call and taken in the next, which runs in the same update.
    private void StickerDone()
    {
        Tween.Delay(0, SetUpCapture);
        Tween.Delay(0, Capture);
        Tween.Delay(EndingAfter, () => commonEndingMng.Finish(Work.Letter, narration: "narr_birthday_77"));
    }

    private void SetUpCapture()
    {
        foreach (var thing in objects3D) thing.OnLayer(LetterDecoStickerMNG.UnseenLayer);
        camera3D.Depth = 0;
        rendererLetter.Owner.SetActive(true);
        var saved = DataMNG.Instance.saveData.letterLastDecoStickers
            .Select(sticker => new PizzaToppingData(sticker.index, (sticker.localPosition.x, sticker.localPosition.y * StickerStretch)));
        rendererLetter.Owner.RedrawStickers(saved, (sticker, index) =>
        {
            sticker.Layer = CapturedLayer;
            sticker.WorldAngle = 0;
            return lastDecoStickerSprites.ElementAtOrDefault(index) is { } picture ? sticker.Sprite(picture).SpriteRenderer : null;
        });
    }

    // The picture is written before the old one is given up, so a failed write leaves the letter of the last birthday;
    // the parent is told, and the ending goes on.
    private void Capture()
    {
        var (camera, sheet) = (captureCamera.Get<Camera>(), drawing.Owner);
        captureCamera.Owner.SetActive(true);
        camera.Owner.Position = sheet.ToWorld(drawing.sketchLocalPos);
        camera.Size = sheet.WorldScale.Y * drawing.sketchTexture.Height / drawing.pixelsPerUnit / 2;
        try
        {
            captureCamera.SaveLetterByCamera();
        }
        catch (IOException error)
        {
            Log.Error($"the letter was not saved: {error.Message}");
            CaptureCamera.ShowError();
        }
    }
}
