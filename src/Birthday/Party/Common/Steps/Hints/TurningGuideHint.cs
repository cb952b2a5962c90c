namespace Birthday.Scripts.Common;

/// <summary>Shows a guide object for half a clockwise turn: "stir here".</summary>
public sealed class TurningGuideHint : HintEffect
{
    public required SceneObject nontouchGuide;

    protected override Tween Show()
    {
        nontouchGuide.SetActive(true);
        nontouchGuide.Angle = 0;
        return nontouchGuide.SpinTo(-180, seconds: 1);
    }

    protected override void Hide() => nontouchGuide.SetActive(false);
}
