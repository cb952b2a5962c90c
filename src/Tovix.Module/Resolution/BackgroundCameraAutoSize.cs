/*
 * Copies the main camera's size at the start, and then in each frame while isRefreshUpdate is set;
 * with that off, a size given to FollowCameraSize stays.
 */
namespace Tovix.Module.Resolution;

/// <summary>Keeps a second camera at the main camera's size.</summary>
public sealed class BackgroundCameraAutoSize : Component
{
    public bool isRefreshUpdate = true;

    public void FollowCameraSize(float size) => Get<Camera>().Size = size;

    public void SetRefreshUpdate(bool enable) => isRefreshUpdate = enable;

    protected override void OnStart() => FollowMainCamera();

    protected override void OnUpdate()
    {
        if (isRefreshUpdate) FollowMainCamera();
    }

    private void FollowMainCamera()
    {
        // Without a main camera the size is left as it was.
        if (Camera.Main is { } main) FollowCameraSize(main.Size);
    }
}
