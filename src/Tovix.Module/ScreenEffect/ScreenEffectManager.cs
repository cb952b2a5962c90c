using Tovix.Module.Core;

namespace Tovix.Module.ScreenEffect;

/// <summary>Owns the canvas in front of the game: the touch blocker, the fade and the other overlays.</summary>
public sealed class ScreenEffectManager : PersistentSingleton<ScreenEffectManager>
{
    public const string CANVAS_PREFAB_PATH = "Prefabs/canvas";
    public const string FADE_PREFAB_PATH = "Prefabs/Fade";
    public const string FOCUS_PREFAB_PATH = "Prefabs/Focus";
    public const string LOADINGPROGRESS_PREFAB_PATH = "Prefabs/LoadingProgress";
    public const string LOADINGSPRITE_PREFAB_PATH = "Prefabs/LoadingSprite";
    public const string LOADINGSKELETON_PREFAB_PATH = "Prefabs/LoadingSkeleton";

    public ScreenExtension Extension { get; } = new();

    public Fade Fade => Overlay(ref field, FADE_PREFAB_PATH);

    public Focus Focus => Overlay(ref field, FOCUS_PREFAB_PATH);

    public LoadingProgress LoadingProgress => Overlay(ref field, LOADINGPROGRESS_PREFAB_PATH);

    public LoadingSprite LoadingSprite => Overlay(ref field, LOADINGSPRITE_PREFAB_PATH);

    public LoadingSkeleton LoadingSkeleton => Overlay(ref field, LOADINGSKELETON_PREFAB_PATH);

    /// <summary>The touch blocker is raised.</summary>
    public bool IsBlocking => BlockImage.CatchesPointer;

    private SceneObject Canvas => field ??= ScreenEffectLayout.Templates[CANVAS_PREFAB_PATH].SpawnUnder(Owner);

    // Overlays go in before it, so the blocker stays the last child.
    private UiImage BlockImage => Canvas.Children[^1].UiImage;

    /// <summary>Mind the sense: true raises the blocker, so that no touch reaches a button or a world object.</summary>
    public void SetTouchable(bool enable) => BlockImage.CatchesPointer = enable;

    /// <summary>Lays the canvas over the current main camera at once; it follows by itself in every frame.</summary>
    public void SetCanvasCamera() => Canvas.Get<UiCanvas>().CoverView();

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Add("Extension").Add(Extension);
        SetCanvasCamera();
    }

    private T Overlay<T>(ref T? overlay, string path) where T : Component
    {
        if (overlay.Exists()) return overlay;
        var made = ScreenEffectLayout.Templates[path].SpawnUnder(Canvas);
        made.SiblingIndex = 0;
        return overlay = made.Get<T>();
    }
}
