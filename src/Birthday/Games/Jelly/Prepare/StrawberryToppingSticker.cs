/*
 * Turns the contacts of a carried shaker into sprinkles: entering the strawberry starts the
 * shaking and the rattle, leaving it stops both, and each touched spot is offered the shaker's
 * index as its kind. A miss returns the shaker to idle.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>A shaker. Over the strawberry it shakes, and sprinkles the spots of its kind that it passes.</summary>
public sealed class StrawberryToppingSticker() : PullOutSticker(carriedScale: 1 / 0.55f)
{
    public const string StrawberryName = "skeletonStrawberry";

    private const string Rattle = "jelly_4_sprinkle";

    private Skeleton Drawing => Picture.Get<Skeleton>();

    protected override void OnStart()
    {
        base.OnStart();
        Checker.onEnter += OnEnter;
        Checker.onExit += OnExit;
    }

    protected override void OnPulledOut() => HoldStill();

    protected override void OnMiss()
    {
        Loop("idle");
        Sounds.Stop(Rattle);
    }

    private void OnEnter(SceneObject other)
    {
        if (!IsMoving) return;
        if (other.Name == StrawberryName)
        {
            Loop("move");
            Sounds.Play(Rattle);
        }

        // Runs for whatever was entered; objects without a spot are passed over, and the spot
        // itself refuses a wrong kind.
        other.Find<StrawberrySprinkle>()?.SetSprinkle(_index);
    }

    private void OnExit(SceneObject other)
    {
        // Once the shaker is no longer moving, an exit must not replace the idle loop that OnMiss
        // started.
        if (!IsMoving || other.Name != StrawberryName) return;
        HoldStill();
        Sounds.Stop(Rattle);
    }

    private void HoldStill() => Drawing.Scrub("move", 0);

    private void Loop(string animation)
    {
        Drawing.Speed = 1;
        Drawing.Play(animation, loop: true);
    }
}
