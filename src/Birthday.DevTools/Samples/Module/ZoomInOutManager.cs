namespace Tovix.Module.Resolution;

/// <summary>Zooms the fitted camera in to twice the size and out again, one button press a second.</summary>
public sealed class ZoomInOutManager : Component
{
    private const float Seconds = 1;

    public required CameraAutoAspect cameraAutoAspect;
    public required UiButton zoomInOutButton;

    private Camera? _cam;
    private bool _isZoomIn = true;
    private float _startCamSize, _endCamSize;
    private UiLabel? _zoomInOutText;

    public void OnZoomInOut()
    {
        if (_cam is not { } camera) return;
        zoomInOutButton.Interactable = false;
        _endCamSize = _isZoomIn ? _startCamSize / 2 : _startCamSize;

        // The fitter sizes its camera in every frame; while zoomed, the sample holds the size instead.
        cameraAutoAspect.isRefreshPerUpdate = false;
        Tween.Value(() => camera.Size, size => camera.Size = size, _endCamSize, Seconds, target: this).Then(() =>
        {
            zoomInOutButton.Interactable = true;
            _isZoomIn = !_isZoomIn;
            cameraAutoAspect.isRefreshPerUpdate = _isZoomIn;
            ShowCaption();
        });
    }

    protected override void OnCreate()
    {
        _cam = cameraAutoAspect.Get<Camera>();
        _startCamSize = _cam.Size;
        _zoomInOutText = zoomInOutButton.Owner.FindInChildren<UiLabel>();
        zoomInOutButton.Clicked = OnZoomInOut;
        ShowCaption();
    }

    private void ShowCaption() => _zoomInOutText?.Text = _isZoomIn ? "Zoom In" : "Zoom Out";
}
