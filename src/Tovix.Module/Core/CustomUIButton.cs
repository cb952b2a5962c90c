namespace Tovix.Module.Core;

/// <summary>The button of every screen and popup: it clicks, shrinks while held, and ignores hammering.</summary>
public sealed class CustomUIButton : UIButtonState
{
    public const float INACTIVE_SIZE = 1;
    public const float ACTIVE_SIZE = 0.8f;
    public const float SCALING_DURATION = 0.3f;

    private const string ClickClip = "PopupResources/Sound/DefaultButton";

    public required UiImage scaleTarget;
    public SoundPlayer? audioSource;

    /// <summary>Shrinks by scaling the target, children and all, instead of resizing its rectangle.</summary>
    public bool isBasedScale;

    /// <summary>Completes only once each time it is enabled.</summary>
    public bool once;

    public bool Interactouble = true;
    public float inactiveSize = INACTIVE_SIZE;
    public float activeSize = ACTIVE_SIZE;
    public int pressAllowElapsedMilliSec = 1000;

    /// <summary>The action is <see cref="onComplete"/>; <see cref="onRelease"/> also follows an ignored press.</summary>
    public Action? onPress, onRelease, onComplete;

    private bool _isPressed;
    private bool _isEnter = true;
    private double _lastPressTime = double.NegativeInfinity;
    private Vec2 _originTargetSize, _originTargetScale, _originTargetPivot;

    public bool PlayedOnce { get; set; }

    public override void OnPointerEnter(UiPointerEvent pointer)
    {
        if (Interactouble) _isEnter = true;
    }

    public override void OnPointerExit(UiPointerEvent pointer)
    {
        if (!Interactouble) return;
        _isEnter = false;
        if (_isPressed) AnimateTo(inactiveSize);
    }

    public override void OnPointerDown(UiPointerEvent pointer)
    {
        if (!Interactouble) return;
        if ((App.Clock.UnscaledTime - _lastPressTime) * TimeSpan.MillisecondsPerSecond < pressAllowElapsedMilliSec)
        {
            Log.Info("연타하지마세요");
            return;
        }

        _lastPressTime = App.Clock.UnscaledTime;
        PlayClick();
        onPress?.Invoke();
        _isPressed = true;
        if (_isEnter) AnimateTo(activeSize);
    }

    public override void OnPointerUp(UiPointerEvent pointer)
    {
        if (!Interactouble) return;
        onRelease?.Invoke();
        var completes = _isEnter && _isPressed;
        _isPressed = false;
        if (!completes) return;
        OnComplete();
        if (scaleTarget.Exists()) AnimateTo(inactiveSize);
    }

    public void OnComplete()
    {
        if (once && PlayedOnce) return;
        if (once) PlayedOnce = true;
        onComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        var rect = scaleTarget.Rect;
        (_originTargetSize, _originTargetScale, _originTargetPivot) = (rect.Size, rect.Owner.Scale, rect.Pivot);
    }

    protected override void OnEnable() => PlayedOnce = false;

    // A hidden button never hears the release.
    protected override void OnDisable()
    {
        if (_isPressed && scaleTarget.Exists()) AnimateTo(inactiveSize);
        _isPressed = false;
    }

    private void AnimateTo(float factor)
    {
        // Shrinking away from under a finger on its rim must not count as the finger leaving.
        scaleTarget.PointerReach = inactiveSize / factor;

        var rect = scaleTarget.Rect;
        if (!isBasedScale)
        {
            rect.ResizeTo(_originTargetSize * factor, SCALING_DURATION);
            return;
        }

        rect.Pivot = Anchor.Center;
        rect.Owner.ScaleTo(_originTargetScale * factor, SCALING_DURATION).Then(() => rect.Pivot = _originTargetPivot);
    }

    // The click is heard whatever the sound manager's channels are set to, and also when the button leaves the scene.
    private void PlayClick()
    {
        if (SoundClip.Named(ClickClip) is not { } clip) return;
        audioSource = App.Scenes.Persistent.Add("CustomUI Button Instance SoundSource").Add(new SoundPlayer { Clip = clip });
        audioSource.Play();
        audioSource.Owner.Destroy(delay: clip.Length + 1);
    }
}
