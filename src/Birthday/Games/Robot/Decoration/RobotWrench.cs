using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>
/// The wrench, for both screws. It fits round the screw's head and is turned round it clockwise; only real clockwise
/// turning counts, and three whole turns drive the screw in. The wrench never follows the finger: it turns and sinks.
/// </summary>
public sealed class RobotWrench : ContinuousTool
{
    public const float Turns = 3;
    public const float FullTurning = -360 * Turns;

    /// <summary>How far the screw and the wrench sink over the whole turning.</summary>
    public const float Sinking = 0.65f;

    public const float HeadRaisedY = 0.58f, ShankRaisedY = 0.08f;

    private const float AwayX = 8.7f;
    private const float ArrivalY = 0.591f;
    private const float RiseSeconds = 1, ArriveSeconds = 1, LeaveSeconds = 1;
    private const float LeaveAfter = 0.5f;
    private const float HeldScrewScale = 1.1f;

    /// <summary>A step this large in one frame is the jump where the angle wraps round, or no turning at all.</summary>
    private const float LargestStep = 100;

    private static readonly float[] ScrewX = [0.52f, -0.46f];

    public required IReadOnlyList<SpriteRenderer> nailHeads, nailBodies;
    public required IReadOnlyList<SceneObject> masks, guides;
    public required Template particleDone;

    /// <summary>The sorting order at which a driven screw's head is clipped by the window, like the rest of the pop-up.</summary>
    public required int fittedHeadOrder;

    private Action? _actionDone;
    private int _index;
    private Vec2 _localPosOrg;
    private Vec2 mouseStartPosition;

    /// <summary>The screw being driven: 0, then 1.</summary>
    public int ScrewIndex => _index;

    /// <summary>Clockwise turning so far, from 0 down to <see cref="FullTurning"/> degrees.</summary>
    public float Angle => Rate * FullTurning;

    private SpriteRenderer NailHead => nailHeads[_index];

    private SpriteRenderer NailBody => nailBodies[_index];

    /// <summary>Raises the current screw and brings the wrench; <paramref name="done"/> runs once the screw is in and the
    /// wrench has gone. The wrench makes itself usable.</summary>
    public override void Appear(Action done)
    {
        _actionDone = done;
        Owner.SetActive(true);
        NailHead.Owner.SetActive(true);
        NailBody.Owner.SetActive(true);

        // Its joint's mask comes first, or the screw would show below the joint while it rises.
        masks[_index].SetActive(true);
        Sounds.Play("robot_2_screw_appear");
        NailHead.Owner.LocalMoveYTo(HeadRaisedY, RiseSeconds, Ease.OutBack);
        NailBody.Owner.LocalMoveYTo(ShankRaisedY, RiseSeconds, Ease.OutBack).Then(() =>
        {
            Owner.LocalPosition = (AwayX, ArrivalY);
            Owner.LocalMoveXTo(ScrewX[_index], ArriveSeconds, Ease.OutBack).Then(() =>
            {
                _localPosOrg = Owner.LocalPosition;
                Activate();
            });
        });
    }

    public override void Disappear(Action? gone)
    {
        Sounds.Play("robot_2_wrench_disappear");
        Owner.LocalMoveXTo(AwayX, LeaveSeconds, Ease.InBack).Then(() =>
        {
            if (_index == 0)
            {
                // The first screw stays behind in its joint and pans away with the pop-up.
                NailHead.SortingOrder = fittedHeadOrder;
                NailBody.Owner.SetActive(false);
                masks[0].SetActive(false);
                (Owner.Angle, _index) = (0, 1);
                Get<TurningGuideHint>().nontouchGuide = guides[_index];
                Restart();
            }
            else Owner.SetActive(false);

            gone?.Invoke();
            _actionDone?.Invoke();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        Finished += Tightened;
        Owner.SetActive(false);
        foreach (var part in nailHeads.Concat(nailBodies)) part.Owner.SetActive(false);
    }

    protected override void OnPress()
    {
        base.OnPress();
        NailHead.Owner.Scale = NailBody.Owner.Scale = Vec2.All(HeldScrewScale);
        mouseStartPosition = InputManager.Instance.GetInputWorldPosition();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        NailHead.Owner.Scale = NailBody.Owner.Scale = Vec2.One;
        if (dragSound is not null) Sounds.Stop(dragSound);
    }

    protected override float Advance()
    {
        var (screw, pointer) = (NailHead.Owner.Position, InputManager.Instance.GetInputWorldPosition());
        var step = AngleFromUp(pointer - screw) - AngleFromUp(mouseStartPosition - screw);
        mouseStartPosition = pointer;
        return step is > -LargestStep and < 0 ? step / FullTurning : 0;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        var sunk = Rate * -Sinking;
        Owner.WorldAngle = NailHead.Owner.WorldAngle = Angle;
        Owner.LocalPosition = _localPosOrg + (0, sunk);
        NailHead.Owner.LocalPosition = (NailHead.Owner.LocalX, HeadRaisedY + sunk);
        NailBody.Owner.LocalPosition = (NailBody.Owner.LocalX, ShankRaisedY + sunk);
    }

    /// <summary>Counterclockwise from straight up, in degrees from -180 to 180.</summary>
    private static float AngleFromUp(Vec2 direction) => MathF.Atan2(-direction.X, direction.Y) * 180 / MathF.PI;

    private void Tightened()
    {
        Sounds.Play("robot_2_wrench_particle");
        particleDone.SpawnUnder(Owner);
        Tween.Delay(LeaveAfter, () => Disappear(null));
    }
}
