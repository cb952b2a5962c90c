using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The first step: the brush comes out of the oil bowl, and the child brushes the raw steak until it shines.</summary>
public sealed class OilMNG : SceneStep
{
    /// <summary>The steak counts as oiled beyond this share, and the rest shines up by itself.</summary>
    public const float ClearShare = 0.95f;

    public required SauceBowl sauceBowl;
    public required SauceBrush sauceBrush;

    /// <summary>The shine of the oil over the steak.</summary>
    public required SketchBookObject sketchbook;

    protected override void Begin()
    {
        Sounds.Play("narr_birthday_53");
        sauceBowl.Appear(sauceBrush.Activate);
    }

    // The check runs from the start; nothing can paint before the brush is out.
    protected override void OnStart() => Tween.Delay(1, () => sketchbook.CheckDone(ClearShare, () => sauceBrush.Done(EndStep)));
}
