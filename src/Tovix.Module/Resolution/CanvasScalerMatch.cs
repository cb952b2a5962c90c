namespace Tovix.Module.Resolution;

/// <summary>Has its canvas keep the design width on tall screens and the design height on wide ones.</summary>
public sealed class CanvasScalerMatch : Component
{
    protected override void OnUpdate()
    {
        var pixels = ResolutionManager.Instance.GameRealResolution;
        Get<UiCanvas>().Match = pixels.X / pixels.Y < ResolutionManager.DEFAULT_ASPECT ? 0 : 1;
    }
}
