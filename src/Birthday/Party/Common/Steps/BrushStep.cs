using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A bowl brings a brush, and the child paints a surface with it until nearly all of it is painted; then the rest fills
/// in, the brush leaves, and the step ends.
/// </summary>
/// <param name="narration">Said as the bowl comes.</param>
public abstract class BrushStep(string narration) : SceneStep
{
    /// <summary>The surface counts as painted beyond this share, and the rest fills in by itself.</summary>
    public const float ClearShare = 0.95f;

    public required BrushBowl sauceBowl;
    public required BowlBrush sauceBrush;
    public required SketchBookObject sketchbook;

    protected override void Begin()
    {
        Sounds.Play(narration);
        sauceBowl.Appear(sauceBrush.Activate);
        sketchbook.CheckDone(ClearShare, () => sauceBrush.Done(EndStep));
    }
}
