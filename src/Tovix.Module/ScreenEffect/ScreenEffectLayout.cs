/*
 * Pairs each prefab path of ScreenEffectManager with a name and a function that builds the object.
 * The manager looks up a template when it first needs the canvas or an overlay, spawns it and
 * reads the component off the spawned object, so a builder has to put that component on its root.
 * Most overlays begin with Covering, and the two with wheel pictures share AddFrames.
 */
using static Tovix.Module.ScreenEffect.ScreenEffectManager;

namespace Tovix.Module.ScreenEffect;

/// <summary>The looks of the effect canvas and its overlays, by resource path.</summary>
internal static class ScreenEffectLayout
{
    /// <summary>
    /// The blocker is the canvas's own child from the start. The manager inserts overlays before it
    /// and finds it as the last child, so nothing may be added after it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Template> Templates = new Dictionary<string, Template>
    {
        [CANVAS_PREFAB_PATH] = new("Canvas", root => root.Canvas(CanvasOrder)
            .AddStretched("Blocker").Plate(Color.Clear, catchesPointer: false)),
        [FADE_PREFAB_PATH] = new("Fade", root => Covering(root).Plate(Color.White.WithAlpha(0), catchesPointer: false).Add(new Fade())),
        [FOCUS_PREFAB_PATH] = new("Focus", root => Covering(root).Add(new Focus { shape = Pictures["hole"], Tint = Color.Black })),
        [LOADINGPROGRESS_PREFAB_PATH] = new("LoadingProgress", BuildProgress),
        [LOADINGSPRITE_PREFAB_PATH] = new("LoadingSprite", BuildSprite),
        [LOADINGSKELETON_PREFAB_PATH] = new("LoadingSkeleton", BuildSkeleton),
    };

    // Behind the popups, so that a popup can always be answered.
    private const int CanvasOrder = 30_000;
    private const float SkeletonScale = 0.1f;

    /// <summary>
    /// Read inside the builders, so the sheet is asked for when an overlay is built, not when the
    /// dictionary is made.
    /// </summary>
    private static Sheet Pictures => Art.Sheet("module/loading");

    private static SceneObject Covering(SceneObject root)
    {
        root.Add(new UiRect()).SetAnchors(Vec2.Zero, Vec2.One);
        return root;
    }

    private static UiImage AddFrames(SceneObject root, float y) => root.AddUi("Frames", (0, y)).Image(Pictures["wheel0"], false).UiImage;

    private static void BuildProgress(SceneObject root)
    {
        Covering(root).Plate(Color.Hex(0xFFF6E5)).Hidden();
        // The groove lies 5 pixels inside the bar, so its corner radius is 22 - 5 = 17 and the rim
        // keeps an even width round the corners.
        var groove = root.AddUi("Bar", (0, -150), (560, 44)).Plate(UiLayout.Ink, cornerRadius: 22)
            .AddStretched("Groove", (5, 5)).Plate(Color.White, cornerRadius: 17);
        var fill = groove.AddStretched("Fill").Plate(Color.Hex(0xFF8FA3), cornerRadius: 17);
        root.Add(new LoadingProgress
        {
            animationSprites = Pictures.Series("wheel"),
            animationImage = AddFrames(root, 50),
            slider = groove.Add(new UiSlider { Fill = fill.UiRect }),
        });
    }

    /// <summary>
    /// The plate starts clear; LoadingSprite.ActiveBackground turns it opaque when a background is
    /// wanted.
    /// </summary>
    private static void BuildSprite(SceneObject root) => Covering(root).Plate(Color.White.WithAlpha(0)).Hidden()
        .Add(new LoadingSprite { animationSprites = Pictures.Series("wheel"), animationImage = AddFrames(root, 0) });

    private static void BuildSkeleton(SceneObject root)
    {
        // The two scales multiply to Sprite.PixelsPerUnit, so SkeletonScale cancels out for the
        // curtains; changing it in only one place would resize them.
        var curtains = root.Scaled(SkeletonScale).Hidden().Add("Curtains").Scaled(Sprite.PixelsPerUnit / SkeletonScale);
        root.Add(new LoadingSkeleton { _skeletonGraphic = curtains.Skeleton(Art.Rig("module/loading")).Get<Skeleton>() });
    }
}
