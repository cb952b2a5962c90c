using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// The needle, with its thread hanging back to the last stitch. Touching the next stitch point it takes over, dips through
/// the cloth and comes out on the other side; after the last point it flies off.
/// </summary>
public sealed class Needle : DraggedTool
{
    private const float SagPerLength = 0.8f, LeastSag = 1, MostSag = 3;
    private const float DipSeconds = 0.2f, ThroughSeconds = 0.5f, TurnSeconds = 0.5f, FlyOffSeconds = 2;
    private const float SagFallsAfter = 0.5f, DoneAfter = 1;

    /// <summary>Its angle while it comes out on the left; on the right it points right, at 0.</summary>
    private const float LeftwardAngle = -160;

    private const string RunSound = "doll_3_needle_particle_01";

    private static readonly Vec2 RightwardOffset = (0.65f, 0), LeftwardOffset = (-0.52f, -0.19f);
    private static readonly Vec2 FlyOff = (2, 1);

    public required LineRenderer thread;

    /// <summary>Where the thread leaves the needle.</summary>
    public required SceneObject transformLinePosition;

    /// <summary>In stitching order; each is named by its place in the list.</summary>
    public required IReadOnlyList<SceneObject> points;

    /// <summary>Stitch k joins point k and point k + 1.</summary>
    public required IReadOnlyList<SewingLine> sewingLines;

    /// <summary>At the tip, which finds the points.</summary>
    public required ColliderChecker colliderChecker;

    /// <summary>Mark k shows the way from point k to point k + 1.</summary>
    public required IReadOnlyList<SpriteRenderer> guidePoints;
    public required Template particleDonePrefab;
    public required ParticlePlayer particleTail;

    private readonly Vec2[] _values = new Vec2[SewingLine.PointCount];
    private Action? _actionDone;
    private float _centerGap;
    private float _gapRate;

    /// <summary>The last point that has been stitched.</summary>
    public int ConnectedNow { get; private set; }

    /// <summary>It is making a stitch by itself, and takes no input.</summary>
    public bool IsAutoMoving { get; private set; }

    /// <summary>The side on which it comes out at the next point; the sides take turns.</summary>
    public Vec2 StitchOffset => ConnectedNow % 2 == 0 ? RightwardOffset : LeftwardOffset;

    /// <summary>How far the thread hangs below the straight line, for a thread of that length.</summary>
    public static float SagFor(float length) => Math.Clamp(SagPerLength * length, LeastSag, MostSag);

    public void Appear(Action done)
    {
        _actionDone = done;
        Owner.SetActive(true);
        thread.Owner.SetActive(true);
        ShowPoint(ConnectedNow);
        guidePoints[ConnectedNow].Enabled = true;
        Activate();
        SetNontouchEffect();
    }

    public void Disappear()
    {
        Owner.SetActive(false);
        thread.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        colliderChecker.onEnter += Reached;
        particleTail.Stop();
        RenderLine();
    }

    protected override void OnPress()
    {
        // A nudge that the press cut short has just put the needle back: it is held from there.
        var input = InputManager.Instance;
        input.SetTargetOffset(Owner.Position - input.GetInputWorldPosition());
        StartRunning();
    }

    protected override void OnRelease() => StopRunning();

    protected override void OnUpdate()
    {
        // It waits wherever it was let go, and the sewing cannot end without it: its grip, beside the tip, stays within reach.
        if (!IsAutoMoving && !IsDone && !IsPressing()) KeepWithinReach();
        if (_gapRate == 0) return;
        _centerGap += _gapRate * DeltaTime;
        if (_centerGap < 0) (_centerGap, _gapRate) = (0, 0);
    }

    protected override void OnLateUpdate() => RenderLine();

    private void Reached(SceneObject other)
    {
        // A nudge never stitches, even when it brings the needle onto the point.
        if (!IsAutoMoving && !Get<NeedleNudge>().IsShowing && other.Name == $"{ConnectedNow + 1}") SetMove();
    }

    private void SetMove()
    {
        (IsAutoMoving, _centerGap) = (true, 1);
        SetActive(false);
        InputManager.Instance.InputRelease();
        Hint.StopCheck();
        StartRunning();

        var (next, side) = (points[ConnectedNow + 1].Position, StitchOffset);
        guidePoints[ConnectedNow].Enabled = false;
        Owner.Sequence()
            .Append(Owner.MoveTo(next - side * 2, DipSeconds))
            .Append(Owner.MoveTo(next + side, ThroughSeconds, Ease.InBack))
            .Then(Stitched);
    }

    private void Stitched()
    {
        sewingLines[ConnectedNow].SetLine();
        ShowPoint(++ConnectedNow);
        (_centerGap, _gapRate) = (0, SewingLine.SagSpeed);
        Sounds.Play("doll_3_needle_particle_02");
        particleDonePrefab.Spawn(points[ConnectedNow].Position);
        if (ConnectedNow < points.Count - 1) Owner.TurnTo(ConnectedNow % 2 == 1 ? LeftwardAngle : 0, TurnSeconds).Then(AwaitNext);
        else FlyAway();
    }

    private void AwaitNext()
    {
        guidePoints[ConnectedNow].Enabled = true;
        (_gapRate, IsAutoMoving) = (0, false);
        SetActive(true);
        Hint.StartCheck();
        StopRunning();
    }

    private void FlyAway()
    {
        Retire();
        Hint.StopCheck();
        StopRunning();
        Owner.MoveTo(points[^1].Position + FlyOff, FlyOffSeconds).Then(Disappear);
        Tween.Delay(SagFallsAfter, () => _gapRate = -SewingLine.SagSpeed);
        Tween.Delay(DoneAfter, _actionDone);
    }

    private void StartRunning()
    {
        Sounds.Play(RunSound);
        particleTail.Play();
    }

    private void StopRunning()
    {
        Sounds.Stop(RunSound);
        particleTail.Stop();
    }

    private void ShowPoint(int index) => points[index].SpriteRenderer.Enabled = true;

    private void RenderLine()
    {
        var (anchor, point) = (transformLinePosition.Position, points[ConnectedNow].Position);
        SewingLine.Hang(_values, anchor, point, IsAutoMoving ? _centerGap : SagFor(anchor.DistanceTo(point)));
        thread.SetPoints(_values);
    }
}
