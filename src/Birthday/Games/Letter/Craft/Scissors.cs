using Birthday.Scripts.Common;

namespace Birthday.Scripts.Letter;

/// <summary>
/// The scissors of the cutting popup. Their blades snip while they are held, and turn to point along the cut once its way
/// round is chosen.
/// </summary>
public sealed class Scissors : CurveCutter
{
    /// <summary>The blades' turn, from their rest pose pointing down and to the left, to point ahead on either way.</summary>
    private const float ClockwiseTurn = 130, CounterClockwiseTurn = 310;
    private const float BladeShift = 0.1f;

    /// <summary>Its part above the sheet, then its part below it.</summary>
    public required IReadOnlyList<Skeleton> skeletonAnimations;
    public required IReadOnlyList<ParticlePlayer> particleSystems;

    /// <summary>Where the lower blade is drawn once the sheet no longer lies between the blades.</summary>
    public int cutOrder = 3;

    protected override void OnStart()
    {
        base.OnStart();
        SetMoveScissor(false);
        Cut += () =>
        {
            if (Follower.Direction == 1) skeletonAnimations[1].SortingOrder = cutOrder;
        };
    }

    protected override void OnPress()
    {
        base.OnPress();
        SetMoveScissor(true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        SetMoveScissor(false);
    }

    protected override void ShowWay(int direction)
    {
        foreach (var blade in skeletonAnimations)
        {
            blade.Owner.LocalPosition = (-BladeShift * direction, 0);
            blade.Owner.Angle = direction == 1 ? ClockwiseTurn : CounterClockwiseTurn;
        }
    }

    private void SetMoveScissor(bool moving)
    {
        foreach (var skeleton in skeletonAnimations) skeleton.Play(moving ? "cut" : "idle", loop: true);
        foreach (var particles in particleSystems)
        {
            if (moving) particles.Play();
            else particles.Stop();
        }
    }
}
