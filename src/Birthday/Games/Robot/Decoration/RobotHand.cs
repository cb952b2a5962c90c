using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>An arm in the pop-up. It slides up to the joint, and a swipe up or down of half a unit pushes it in.</summary>
public sealed class RobotHand : DraggedTool
{
    private const float ArrivedX = -7.49f;
    private const float SlideSeconds = 0.4f;
    private const float SwipeHeight = 0.5f;
    private const float Squash = 0.05f;
    private const float PunchSeconds = 0.5f;
    private const float BurstAfter = 1, DoneAfter = 1.5f;

    private static readonly Vec2 PlugTip = (1.7f, 0);

    /// <summary>The robot's side, which gives a little as the arm arrives.</summary>
    public required SceneObject transformBody;
    public required Template particleDone;

    private Action? _actionDone;

    private Skeleton SkeletonAnimation => Get<Skeleton>();

    /// <summary>Slides the arm in and lets the child take it; <paramref name="done"/> runs once it is in.</summary>
    public void Appear(Action done)
    {
        _actionDone = done;
        Sounds.Play("robot_2_hand_appear");
        Owner.LocalMoveXTo(ArrivedX, SlideSeconds, Ease.Linear).Then(() =>
        {
            var mirrored = transformBody.Scale.X < 0;
            transformBody.PunchScale((mirrored ? Squash : -Squash, Squash), PunchSeconds, vibrato: 1);
            Owner.PunchScale((-Squash, Squash), PunchSeconds, vibrato: 1).Then(Arm);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        var pull = Get<PullInPlace>();
        pull.Moved += _ =>
        {
            if (!IsDone && Math.Abs(pull.Pulled.Y) > SwipeHeight) Fit();
        };
    }

    private void Arm()
    {
        SetActive(true);
        Hint.StartCheck(isShort: true);
    }

    private void Fit()
    {
        Sounds.Play("robot_2_hand_stick");
        SkeletonAnimation.Speed = 1;
        SkeletonAnimation.Play("move");
        Retire();
        Tween.Delay(BurstAfter, () =>
        {
            particleDone.SpawnUnder(Owner, PlugTip);
            Owner.PunchScale((-Squash, Squash), PunchSeconds, vibrato: 1);
        });
        Tween.Delay(DoneAfter, _actionDone);
    }
}
