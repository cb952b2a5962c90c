namespace Birthday.Scripts.Common;

/// <summary>Shows a guide object, such as a moving hand, for a while.</summary>
public sealed class GuideHint : HintEffect
{
    public required SceneObject nontouchGuide;
    public required float seconds;

    protected override Tween Show()
    {
        nontouchGuide.SetActive(true);
        return Tween.Sequence(this).Wait(seconds).Unscaled();
    }

    protected override void Hide() => nontouchGuide.SetActive(false);
}
