namespace Tovix.Module.Resolution;

/// <summary>The edges of the visible play area, for behaviour that slides things in and out.</summary>
public static class PlayArea
{
    public static float Right => ResolutionManager.Instance.GameRealSize.X;

    public static float Top => ResolutionManager.Instance.GameRealSize.Y;

    public static float Left => -Right;

    public static float Bottom => -Top;

    /// <summary>Adds the main camera that fits the play area to the screen. Every scene's layout begins with it.</summary>
    public static Camera AddFittedCamera(this Scene scene) => scene.AddMainCamera().Owner.With(new CameraAutoAspect()).Get<Camera>();

    /// <summary>Keeps the object's distance to that edge or corner when the window is resized: (1, -1) is bottom right.</summary>
    public static SceneObject KeptAt(this SceneObject owner, Vec2 edge) => owner.With(new EdgeFollower { edge = edge });
}
