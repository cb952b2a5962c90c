using static Tovix.Module.Resolution.ResolutionManager;

namespace Tovix.Module.Resolution;

/// <summary>Sizes its camera to show the whole design area, and more of the world from 4:3 to 19.5:9; beyond that, bars.</summary>
public sealed class CameraAutoAspect : Component
{
    public bool isRefreshPerUpdate = true;

    private Vec2 _deviceSafetyArea;

    /// <summary>Before even the managers, so that everything reads a fitted size from its first hook on.</summary>
    public override int ExecutionOrder => -500;

    public void SetSafetyArea(Vec2 area) => ResolutionManager.Instance.currentSafetyArea = _deviceSafetyArea = area;

    public void RefreshResolution()
    {
        var screen = App.ScreenSize;
        var aspect = screen.X / screen.Y;
        var design = _deviceSafetyArea / PPU / 2;
        var halfHeight = aspect <= DEFAULT_ASPECT ? design.X / aspect : design.Y;
        var seen = new Vec2(halfHeight * aspect, halfHeight);
        var playArea = Boxed(seen, aspect);
        var share = new Vec2(playArea.X / seen.X, playArea.Y / seen.Y);

        var camera = Get<Camera>();
        camera.Size = aspect <= MIN_ASPECT ? design.X / MIN_ASPECT : halfHeight;
        camera.Viewport = Rect.Around((0.5f, 0.5f), share);
        ResolutionManager.Instance.GameRealSize = playArea;
        ResolutionManager.Instance.GameRealResolution = Boxed(screen, aspect);
    }

    protected override void OnCreate()
    {
        SetSafetyArea((DEFAULT_SAFETY_AREA_WIDTH, DEFAULT_SAFETY_AREA_HEIGHT));
        RefreshResolution();
    }

    protected override void OnUpdate()
    {
        if (isRefreshPerUpdate) RefreshResolution();
    }

    private static Vec2 Boxed(Vec2 size, float aspect) =>
        aspect > MAX_ASPECT ? (size.Y * MAX_ASPECT, size.Y) : aspect < MIN_ASPECT ? (size.X, size.X / MIN_ASPECT) : size;
}
