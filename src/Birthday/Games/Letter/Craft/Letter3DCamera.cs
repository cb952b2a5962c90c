using Tovix.Module.Resolution;

namespace Birthday.Scripts.Letter;

/// <summary>
/// The letter's perspective camera. It frames the world as the main camera does, and stands further back on screens
/// narrower than 16:9.
/// </summary>
public sealed class Letter3DCamera : Component
{
    private const float DesignHalfHeight = 3.6f, Pull = -3;

    private Vec2 _deviceSafetyArea;
    private Camera? _camera;

    public void SetSafetyArea(Vec2 area)
    {
        _deviceSafetyArea = area;
        ResolutionManager.Instance.currentSafetyArea = area;
    }

    /// <summary>How far back it stands on a screen of this shape.</summary>
    public float DistanceFor(float aspect) => ResolutionManager.DEFAULT_ASPECT >= aspect
        ? (_deviceSafetyArea.X / ResolutionManager.PPU * 0.5f / aspect - DesignHalfHeight) * Pull
        : 0;

    protected override void OnCreate()
    {
        _camera = Get<Camera>();
        SetSafetyArea((ResolutionManager.DEFAULT_SAFETY_AREA_WIDTH, ResolutionManager.DEFAULT_SAFETY_AREA_HEIGHT));
    }

    protected override void OnUpdate()
    {
        (Owner.LocalPosition, Owner.LocalZ) = (Vec2.Zero, DistanceFor(App.ScreenSize.X / App.ScreenSize.Y));
        if (Camera.Main is { } main && _camera is { } own) (own.Size, own.Viewport) = (main.Size, main.Viewport);
    }
}
