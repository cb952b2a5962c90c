using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The fourth step: a bowl of sauce brings the brush, and the child paints the sauce onto the rolled dough.</summary>
public sealed class PizzaSauceMNG : SceneStep
{
    /// <summary>The share of the sauce that the brush must paint; the rest then fills in by itself.</summary>
    private const float Painted = 0.95f;

    public required SauceBowl sauceBowl;
    public required SauceBrush sauceBrush;
    public required PizzaSauceSketchbook sketchbook;

    protected override void Begin()
    {
        Sounds.Play("narr_birthday_47");
        sauceBowl.Appear(sauceBrush.Activate);
        sketchbook.sketchBookObject.CheckDone(Painted, SauceDone);
    }

    private void SauceDone() => sauceBrush.Done(EndStep);
}

/// <summary>The sauce on the dough, which the brush paints in.</summary>
public sealed class PizzaSauceSketchbook : Component
{
    public const string SurfaceName = "SauceSketchbook";

    public required SketchBookObject sketchBookObject;
}
