/*
 * Runs the strawberry step: the plate slides in, and only then can the strawberry be taken.
 * OnStart wires its press and release to the guide, whose landing callback sends the plate out and
 * ends the step.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>Brings the child's strawberry in on its plate, to be put on top of the jellies.</summary>
public sealed class DecoStrawberryMNG : SceneStep
{
    public const float GoneX = 9.35f;

    private const float PlateX = 4.43f;

    public required SceneObject transformPlate;
    public required DecoStrawberry decoStrawberry;
    public required DecoStrawberryGuide decoStrawberryGuide;

    protected override void Begin()
    {
        transformPlate.SlideInX(PlateX, "jelly_7_strawberry_appear").Then(decoStrawberry.Activate);
    }

    protected override void OnStart()
    {
        decoStrawberry.toppings.SetStrawberryTopping();
        decoStrawberryGuide.toppings.SetStrawberryTopping();
        decoStrawberryGuide.SetActionDone(StrawberryDone);
        decoStrawberry.SetActions(Pressed, Release);
    }

    private void Pressed() => decoStrawberryGuide.ShowGuide();

    private void Release() => decoStrawberryGuide.HideGuide();

    /// <summary>
    /// EndStep waits until the plate has slid out, so the next step does not start over it.
    /// </summary>
    private void StrawberryDone() => transformPlate.SlideOutX(GoneX, "jelly_7_strawberry_disappear").Then(EndStep);
}
