namespace Tovix.Module.ScreenEffect;

/// <summary>A loading overlay with a bar, which slides by itself or is moved by whoever showed it.</summary>
public sealed class LoadingProgress : LoadingOverlay
{
    public required UiSlider slider;
    public float SliderMoveAmount = 0.05f;

    public UiSlider StartAnimation(float frameRate, float sliderMoveAmount, bool autoSliding)
    {
        SliderMoveAmount = sliderMoveAmount;
        StartFrames(frameRate);
        if (autoSliding) StartRoutine(CEveryFrame(() => slider.Value = slider.Value + SliderMoveAmount is < 1 and var next ? next : 0));
        return slider;
    }

    public override void Reset()
    {
        base.Reset();
        (slider.Value, SliderMoveAmount) = (0, 0);
    }
}
