/*
 * Builds the letter's layers as children of the given object and hands their renderers to a
 * LetterDone. The cut-out, decorations and drawing start without a sprite; LetterDone.Rebuild
 * fills them from the saved record and the stored picture.
 */
using Birthday.Scripts.ContentsSelectScene.Clear;

namespace Birthday.Scripts.Letter;

/// <summary>The pictures of the letter on the party table.</summary>
public static class LetterDoneLayout
{
    /// <summary>
    /// Higher orders cover lower ones, so each shadow lies on the paper but under every decoration,
    /// and the drawing covers everything.
    /// </summary>
    private const int PaperOrder = 0, CutoutOrder = 1, ShadowOrder = 2, DecoOrder = 3, DrawingOrder = 4;
    private static readonly Vec2 ShadowOffset = (0.06f, -0.08f);
    private static readonly Color Shadow = new(0, 0, 0, 0.3f);

    /// <summary>
    /// Each place adds its decoration first and its shadow second, because Rebuild addresses them
    /// as 2 * place and 2 * place + 1.
    /// </summary>
    public static LetterDone Build(SceneObject creation)
    {
        var papers = LetterArt.Papers;
        return creation.Add(new LetterDone
        {
            letterRenderer = creation.Add("Paper").Sprite(papers[0], PaperOrder).SpriteRenderer,
            letterSprites = papers,
            birthdayRenderers =
                [creation.Add("Cutout", LetterArt.CutoutAt).Scaled(LetterArt.CutoutScale).Sprite(null, CutoutOrder).SpriteRenderer],
            birthdaySprites = LetterArt.Cutouts,
            decoRenderers = [.. LetterArt.DecoPlaces.SelectMany(at => new[]
            {
                creation.Add("Deco", at).Scaled(LetterArt.DecoScale).Sprite(null, DecoOrder).SpriteRenderer,
                creation.Add("DecoShadow", at + ShadowOffset).Scaled(LetterArt.DecoScale).Sprite(null, ShadowOrder).Tinted(Shadow)
                    .SpriteRenderer,
            })],
            decoSprites = LetterArt.Decorations,

            // The picture is taken at a smaller size than the paper has.
            drawingRenderer = creation.Add("Drawing").Scaled(LetterArt.PaperSize.X / CaptureCameraWidth)
                .Sprite(null, DrawingOrder).SpriteRenderer,
        });
    }

    /// <summary>
    /// Width in units at 100 pixels each. A capture 800 wide counts as 8, so a paper 12 wide would
    /// scale the drawing by 1.5.
    /// </summary>
    private static float CaptureCameraWidth => _01.Common.Scripts.Core.CaptureCamera.Width / 100f;
}
