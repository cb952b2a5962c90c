/*
 * Brings in the pan, then the dough, and only then lets the base step bring in the rolling stick's
 * stage. Rolling itself is left to ContinuousStep and DoughStick.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The third step: the pan and the ball of dough come, and the child rolls the dough flat.</summary>
public sealed class DoughPanMNG() : ContinuousStep<DoughStick>(leaveAfter: 0.5f)
{
    public required SceneObject doughPan;
    public required SceneObject dough;
    public required DoughStick doughStick;

    private const float PanY = -0.89f, DoughY = -0.57f;
    private const float PanSeconds = 0.8f, DoughSeconds = 0.7f, DoughSquash = 0.2f, SquashSeconds = 0.4f;

    protected override DoughStick Tool => doughStick;

    /// <summary>
    /// The nested callbacks keep the order: the pan takes 0.8 seconds, the dough's fall 0.7 and its
    /// squash 0.4, so the base call comes after about 1.9. Calling it sooner would start the stage
    /// before the dough has landed.
    /// </summary>
    protected override void BringIn(Action ready)
    {
        Sounds.Play("pizza_3_tool_appear");
        doughPan.MoveYTo(PanY, PanSeconds, Ease.OutBack).Then(() =>
        {
            Sounds.Play("pizza_3_dough_appear");
            dough.MoveYTo(DoughY, DoughSeconds, Ease.InQuad)
                .Then(() => dough.PunchScale((DoughSquash, -DoughSquash), SquashSeconds, vibrato: 1)
                    .Then(() => base.BringIn(ready)));
        });
    }
}
