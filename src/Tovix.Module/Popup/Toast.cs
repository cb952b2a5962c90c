/*
 * Shows one message, waits, fades out and destroys its own object. OnCreate finds the background
 * and label and applies the defaults from Define; the setters return the toast so that calls can
 * be chained. Call Build, then any setters, then Show, which reads the durations when it sets up
 * the tween.
 */
namespace Tovix.Module.Popup;

/// <summary>A short message near the bottom of the screen that fades away by itself.</summary>
public sealed class Toast : Component
{
    private UiImage? _background;
    private UiLabel? _msgText;
    private float _showDuration = Define.TOAST_DURATION;
    private float _fadeOutDuration = Define.TOAST_FADEOUT_DURATION;
    private bool _isInit;

    /// <summary>
    /// Creates nothing: it checks that OnCreate found both parts and marks the toast as ready.
    /// </summary>
    public void Build()
    {
        if (_background is null || _msgText is null)
        {
            Log.Warn("Toast 생성에 실패 했습니다.");
            return;
        }

        if (_isInit) Log.Warn("이미 생성되었습니다.");
        _isInit = true;
    }

    public void Show(string message, float duration, Action? endCallback) => SetDuration(duration).Show(message, endCallback);

    public void Show(string message, Action? endCallback)
    {
        // A missing Build only brings a warning; missing parts stop the toast, and then
        // endCallback does not run.
        if (!_isInit) Log.Warn("Toast를 생성후 호출하세요.");
        if (_background is null || _msgText is null) return;

        _msgText.Text = message;
        Log.Info("show toast");
        // With the defaults the toast waits 2 seconds and fades for 0.3, background and text
        // together, so it is gone after 2.3.
        Tween.Sequence().Wait(_showDuration)
            .Append(_background.FadeTo(0, _fadeOutDuration)).Join(_msgText.FadeTo(0, _fadeOutDuration))
            .WithId(this)
            .Then(() =>
            {
                // Runs before Destroy, so the toast's object still exists during the callback.
                App.Guard(endCallback);
                Owner.Destroy();
            });
    }

    public Toast SetBackgroundColor(Color color)
    {
        _background?.Tint = color;
        return this;
    }

    public Toast SetTextColor(Color color)
    {
        _msgText?.Tint = color;
        return this;
    }

    public Toast SetFontSize(int size)
    {
        _msgText?.FontSize = size;
        return this;
    }

    public Toast SetDuration(float duration)
    {
        _showDuration = duration;
        return this;
    }

    public Toast SetFadeOutDuration(float duration)
    {
        _fadeOutDuration = duration;
        return this;
    }

    protected override void OnCreate()
    {
        (_background, _msgText) = (Find<UiImage>(), Owner.FindInChildren<UiLabel>());
        SetBackgroundColor(Define.TOAST_BACKGROUND_COLOR);
        SetTextColor(Define.TOAST_TEXT_COLOR).SetFontSize(Define.TOAST_FONT_SIZE);
    }
}
