/*
 * Puts together the hidden photo screen that BirthdayCamera runs: a viewfinder part for shooting,
 * a developed part with the print and two choices, a flash, and a separate camera that takes the
 * picture. The screen sits on a layer which that camera leaves out, so viewfinder and buttons do
 * not appear in the photo.
 */
using _01.Common.Scripts.Core;
using Tovix.Module.Input;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Builds the photo screen.</summary>
internal static class PhotoLayout
{
    /// <summary>What is on this layer stays out of the photo.</summary>
    public const int UnseenLayer = 8;

    /// <summary>
    /// The base for the whole screen, above the dimmed room's stage at 30. From back to front:
    /// dimming 40, card 41, print 42, tapes 43, choices 44, album icon 45, flash 49.
    /// </summary>
    private const int Order = 40;
    private const float PhotoHalfHeight = 3.55f;
    /// <summary>
    /// Follows the captured picture's pixel size, so the print keeps its proportions if that size
    /// changes.
    /// </summary>
    private static readonly Vec2 PrintSize = new Vec2(CaptureCamera.Width, CaptureCamera.Height) * 1.5f / Sprite.PixelsPerUnit;

    public static BirthdayCamera Build(SceneObject parent)
    {
        var art = Art.Sheet("hub/photo");
        var screen = parent.Add("PhotoScreen").OnLayer(UnseenLayer).Hidden();
        var shooting = screen.Add("Shooting").Skeleton(Art.Rig("hub/viewfinder"), Order, play: "idle");
        var developed = screen.Add("Developed");
        // Card and tapes leave order 42 free between them for the print, which is thus held down
        // by the tapes.
        var photo = developed.Add("Photo", at: (0, 0.85f)).Turned(2)
            .Sprite(art["card"], Order + 1).Sprite(art["tapes"], Order + 3);
        return screen.Add(new BirthdayCamera
        {
            captureCamera = Lens(screen),
            objectCapturePart = shooting,
            objectPicturePart = developed,
            photo = photo,
            spriteRendererPicture = photo.Add("Print").Sprite(null, Order + 2, size: PrintSize).SpriteRenderer,
            spriteRendererLightBox = Veil(developed.Add("Dimming"), Color.Black.WithAlpha(LightBox.Dimmed), Order),
            spriteFlash = Veil(screen.Add("Flash"), Color.White.WithAlpha(0), Order + 9),
            shutterButton = Button(shooting.Add("Shutter", at: (0, -2.66f))
                .Skeleton(Art.Rig("hub/shutter"), Order, play: "idle")),
            keepButton = Button(developed.Add("Keep", at: (-1.4f, -2.62f)).Sprite(art["keep"], Order + 4)),
            decorateButton = Button(developed.Add("Decorate", at: (1.4f, -2.62f)).Sprite(art["decorate"], Order + 4)),
            transformIcon = screen.Add("AlbumIcon").Sprite(art["album"], Order + 5).Hidden(),
            particlePictureDone = HubArt.Effect("celebration", scale: 1.7f),
            particleMoveDone = HubArt.Effect("sparkle"),
        });
    }

    /// <summary>
    /// Disabled, so that it does not draw to the display by itself. The mask has every bit set but
    /// bit 8, the unseen layer.
    /// </summary>
    private static CaptureCamera Lens(SceneObject screen) => screen.Add("CaptureCamera").AtDepth(-10)
        .With(new Camera { Enabled = false, Size = PhotoHalfHeight, LayerMask = ~(1 << UnseenLayer) }).Add(new CaptureCamera());

    /// <summary>
    /// The colour's alpha sets the starting state: the dimming is at 0.5 from the first, the flash
    /// at 0 until a photo is taken.
    /// </summary>
    private static SpriteRenderer Veil(SceneObject veil, Color colour, int order) =>
        veil.Sprite(Sprite.White, order, size: RoomLayout.WallSize).Tinted(colour).SpriteRenderer;

    /// <summary>
    /// The collider and the touch input have to be there too: CaptureAreaButton fetches the input
    /// when it starts, and BirthdayCamera switches the collider off once a choice is made.
    /// </summary>
    private static CaptureAreaButton Button(SceneObject button) => button.Circle(0.9f).Tappable().Add(new CaptureAreaButton());
}
