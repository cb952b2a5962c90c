namespace Tovix.Module.ScreenEffect;

/// <summary>Shows and hides the screen effects. A callback given as <c>onSceneLoaded</c> runs once, after the next load.</summary>
public sealed class ScreenExtension : Component
{
    private const float FadeSeconds = 1, BlackFadeSeconds = 3;

    private Action? _onSceneLoaded;
    private bool _isSkeletonPlaying;

    private static ScreenEffectManager Manager => ScreenEffectManager.Instance;

    /// <summary>Turns the screen white in a second, with touches blocked. It stays white until the next fade.</summary>
    public void FadeInWithWhite(Action? endCallback = null, Action? onSceneLoaded = null)
    {
        Log.Info("called FadeInWithWhite");
        Manager.Fade.SetColor(Color.White);
        FadeTo(1, FadeSeconds, endCallback, onSceneLoaded);
    }

    public void FadeInWithBlack(Action? endCallback = null, Action? onSceneLoaded = null)
    {
        Log.Info("called FadeInWithBlack");
        Manager.Fade.SetColor(Color.Black);
        FadeTo(1, BlackFadeSeconds, endCallback, onSceneLoaded);
    }

    /// <summary>Goes from white to clear in a second, and then lets touches through.</summary>
    public void FadeOutWithWhite(Action? endCallback = null, Action? onSceneLoaded = null)
    {
        Manager.Fade.SetColor(Color.White);
        FadeOut(endCallback, onSceneLoaded);
    }

    public void FadeOutWithBlack(Action? endCallback = null, Action? onSceneLoaded = null)
    {
        Manager.Fade.SetColor(Color.Black);
        FadeOut(endCallback, onSceneLoaded);
    }

    public void FadeOut(Action? endCallback = null, Action? onSceneLoaded = null)
    {
        Log.Info("called FadeOut");
        Manager.Fade.SetAlpha(1);
        FadeTo(0, FadeSeconds, endCallback, onSceneLoaded);
    }

    /// <summary>Closes a hole on a point of the screen, in pixels. The blocker stays raised.</summary>
    public void FocusIn(Vec2 focusPosition, float duration, FocusEase ease, Texture? maskTextrue2D = null, Action? endCallback = null)
    {
        Log.Info("called FocusIn");
        PrepareFocus(focusPosition, Focus.Open, ease, maskTextrue2D).Change(0, duration, () =>
        {
            Log.Info("end");
            endCallback?.Invoke();
        });
    }

    /// <summary>Opens a hole from a point of the screen, in pixels. The blocker stays raised.</summary>
    public void FocusOut(Vec2 focusPosition, float duration, FocusEase ease, Texture? texture2D = null, Action? endCallback = null)
    {
        Log.Info("called FocusOut");
        PrepareFocus(focusPosition, 0, ease, texture2D).Change(Focus.Open, duration, () =>
        {
            Manager.Fade.SetColor(Color.White);
            endCallback?.Invoke();
        });
    }

    /// <summary>Returns the bar, for a caller that moves it itself; null when the overlay is up already.</summary>
    public UiSlider? ShowLoadingProgress(bool autoSliding, float frameRate, float sliderMoveAmount, Action? onSceneLoaded = null) =>
        TryShow(Manager.LoadingProgress, onSceneLoaded)
            ? Manager.LoadingProgress.StartAnimation(frameRate, sliderMoveAmount, autoSliding)
            : null;

    public void HideLoadingProgress(float delay) => Hide(Manager.LoadingProgress, delay);

    public void ShowLoadingSprite(float frameRate, bool activeBackground, Action? onSceneLoaded = null)
    {
        if (TryShow(Manager.LoadingSprite, onSceneLoaded)) Manager.LoadingSprite.StartAnimation(frameRate, activeBackground);
    }

    public void HideLoadingSprite(float delay) => Hide(Manager.LoadingSprite, delay);

    /// <summary>Draws the curtains. Unlike the other overlays it lets touches through.</summary>
    public void ShowLoadingSkeleton(Action? onAnimationEnd = null, Action? onSceneLoaded = null)
    {
        if (_isSkeletonPlaying)
        {
            Log.Warn("이미 LoadingSkeleton은 애니메이션 출력중입니다.");
            return;
        }

        (_onSceneLoaded, _isSkeletonPlaying) = (onSceneLoaded, true);
        Manager.SetTouchable(false);
        Manager.LoadingSkeleton.Owner.SetActive(true);
        Manager.LoadingSkeleton.PlayAnimation("open", onAnimationEnd);
    }

    public void HideLoadingSkeleton(float delay, Action? onAnimationEnd = null) =>
        Tween.Sequence().Wait(delay).Call(() => Manager.LoadingSkeleton.PlayAnimation("close", () =>
        {
            _isSkeletonPlaying = false;
            onAnimationEnd?.Invoke();
        }));

    protected override void OnCreate() => App.Scenes.Loaded += CallOnce;

    protected override void OnDestroy() => App.Scenes.Loaded -= CallOnce;

    private static Focus PrepareFocus(Vec2 position, float size, FocusEase ease, Texture? shape)
    {
        Manager.SetTouchable(true);
        var focus = Manager.Focus;
        focus.SetAlpah(1);
        focus.SetPosition(position);
        focus.SetSize(size);
        if (shape is not null) focus.SetTexture2D(shape);
        focus.SetEase(ease);
        return focus;
    }

    private static void Hide(LoadingOverlay overlay, float delay)
    {
        if (!overlay.Owner.ActiveSelf)
        {
            Log.Warn($"이미 {overlay.Owner.Name}가 비활성화 되어 있습니다.");
            return;
        }

        Tween.Sequence().Wait(delay).Call(() =>
        {
            Manager.SetTouchable(false);
            overlay.StopAnimation();
            overlay.Owner.SetActive(false);
        });
    }

    private bool TryShow(LoadingOverlay overlay, Action? onSceneLoaded)
    {
        if (overlay.Owner.ActiveSelf)
        {
            Log.Warn($"이미 {overlay.Owner.Name}가 활성화 되어 있습니다.");
            return false;
        }

        _onSceneLoaded = onSceneLoaded;
        Manager.SetTouchable(true);
        overlay.Reset();
        overlay.Owner.SetActive(true);
        return true;
    }

    private void FadeTo(float alpha, float seconds, Action? endCallback, Action? onSceneLoaded)
    {
        _onSceneLoaded = onSceneLoaded;
        Manager.SetTouchable(true);
        Manager.Fade.Change(alpha, seconds, Ease.Linear, () =>
        {
            Manager.SetTouchable(false);
            endCallback?.Invoke();

            // A back button pressed behind the cover would kill the next scene's fade and leave the screen covered for good.
            if (alpha > 0 && App.Scenes.IsLoading) Manager.SetTouchable(true);
        });
    }

    private void CallOnce(Scene _)
    {
        var callback = _onSceneLoaded;
        _onSceneLoaded = null;
        callback?.Invoke();
    }
}
