using Tovix.Module.Core;

namespace Tovix.Module.Resolution;

/// <summary>Publishes how much of the world is visible, for whatever clings to the edges of the screen.</summary>
public sealed class ResolutionManager : PersistentSingleton<ResolutionManager>
{
    public const int PPU = 100;
    public const float MAX_ASPECT = 2.1666667f;
    public const float MIN_ASPECT = 1.3333334f;
    public const float DEFAULT_ASPECT = 1.7777778f;
    public const int DEFAULT_SAFETY_AREA_WIDTH = 1280;
    public const int DEFAULT_SAFETY_AREA_HEIGHT = 720;

    /// <summary>The design area in pixels, which is always fully visible.</summary>
    public Vec2 currentSafetyArea = (DEFAULT_SAFETY_AREA_WIDTH, DEFAULT_SAFETY_AREA_HEIGHT);

    /// <summary>Raised just before either value changes.</summary>
    public event Action? OnChangedResolution;

    /// <summary>Half the width and height of the play area in world units: (6.4, 3.6) at 16:9.</summary>
    public Vec2 GameRealSize { get; internal set => field = Announced(field, value); }

    /// <summary>The play area in pixels.</summary>
    public Vec2 GameRealResolution { get; internal set => field = Announced(field, value); }

    private Vec2 Announced(Vec2 stored, Vec2 value)
    {
        if (value != stored) OnChangedResolution?.Invoke();
        return value;
    }
}
